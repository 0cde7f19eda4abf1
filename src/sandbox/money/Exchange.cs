/*
 * Prices a player's tokens in five currencies and turns tokens into a balance. Quote stores an
 * expiry in the player's row and sends it along with the fixed prices. Convert wants that expiry
 * still running and the same prices back, then hands over to Ledger, which checks the number of
 * tokens and books the entry.
 */
using Viro.Sandbox.Api;
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Money;

/// <summary>Quotes the value of a player's tokens, and converts them while that quote holds.</summary>
internal sealed class Exchange(Database database, Ledger ledger, TimeProvider clock)
{
    private static readonly TimeSpan QuoteLifetime = TimeSpan.FromSeconds(60);

    // Clients go on using a quote for three seconds after its expiry.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    public object Quote(long player)
    {
        var tokens = ledger.Tokens(player);
        var expires = clock.GetUtcNow() + QuoteLifetime;
        database.Execute($"UPDATE players SET quote_expires = {expires} WHERE id = {player}");
        return new
        {
            CurrentCredit = tokens,
            VoxaCreditValueUsd = Currency.TokenPrice,
            IotaTokenValueUsd = Currency.Iota.CoinPrice,
            EthTokenValueUsd = Currency.Eth.CoinPrice,
            BtcTokenValueUsd = Currency.Btc.CoinPrice,
            SolTokenValueUsd = Currency.Sol.CoinPrice,
            UsdValue = ValueIn(Currency.Usd),
            IotaValue = ValueIn(Currency.Iota),
            EthValueInGwei = ValueIn(Currency.Eth),
            BtcValueInSat = ValueIn(Currency.Btc),
            SolValueInLamport = ValueIn(Currency.Sol),
            VoxaCreditValueExpiry = Wire.Time(expires),
        };

        // For 250 tokens, cash gives 250 cents, shown as 2.5 dollars, and IOTA gives 250 * 500 =
        // 125,000.
        double ValueIn(Currency currency) => currency.Shown(tokens * currency.PerToken);
    }

    public void Convert(Call call, ConvertRequest request)
    {
        var currency = Currency.Named(request.Currency);
        if (request.Num < 1)
            throw Refusal.Invalid("invalid-amount", "Convert at least one token.");
        // Exact comparison of doubles works because a client returns the very constants that Quote
        // sent. Converting leaves the expiry alone, so one quote can serve several conversions.
        if (!HoldsQuote(call.Player) || request.TokenPrice != Currency.TokenPrice || request.CoinPrice != currency.CoinPrice)
            throw Refusal.Conflict("expired_voxa_credit_or_iota_token", "These rates are no longer valid. Ask for a new quote.");

        ledger.Convert(call.Player, currency, request.Num, call.Digest);
    }

    /// <summary>
    /// A quote made at 12:00:00 expires for clients at 12:01:00 but is honoured here until just
    /// before 12:01:05.
    /// </summary>
    private bool HoldsQuote(long player) =>
        database.Number($"SELECT quote_expires > {clock.GetUtcNow() - Grace} FROM players WHERE id = {player}") == 1;
}
