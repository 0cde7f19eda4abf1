/*
 * Keeps tokens, wallets and the entries that explain them in step. Convert, PayOut and SettlePot
 * each check their own conditions, build an Entry and pass it to Book, which inserts it and then
 * moves tokens and balance by the same figures. Book does not check that the player has enough, so
 * a new caller must do so first. Its three statements belong in one transaction, as a balance
 * without its entry would be wrong.
 */
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.Money;

/// <summary>The only place where tokens and balances change.</summary>
internal sealed class Ledger(Database database, TimeProvider clock)
{
    public long Tokens(long player) => database.Number($"SELECT tokens FROM players WHERE id = {player}");

    public Dictionary<Currency, Wallet> Wallets(long player) => database
        .Query(
            $"SELECT * FROM wallets WHERE player_id = {player}",
            row => (Currency.Numbered(row.Int("currency")), new Wallet(row.Long("balance"), row.Text("address"))))
        .ToDictionary();

    /// <summary>
    /// Must run once for a new player before anything is booked: Book and PayOut look wallets up by
    /// currency and throw when one is missing.
    /// </summary>
    public void OpenWallets(long player)
    {
        foreach (var currency in Currency.All)
            database.Execute($"INSERT INTO wallets (player_id, currency) VALUES ({player}, {currency.Number})");
    }

    public void SetAddress(long player, Currency currency, string address)
    {
        if (!currency.Accepts(address))
            throw Refusal.Invalid("invalid-address", "Payouts cannot be sent to this address.");
        database.Execute($"UPDATE wallets SET address = {address} WHERE player_id = {player} AND currency = {currency.Number}");
    }

    public void AddTokens(long player, long tokens)
    {
        // A referrer is paid while away, and may still hold the tokens of an earlier pot.
        SettlePot(player);
        // Book later takes from tokens alone, so lifetime_tokens goes on counting what was earned
        // after it is converted.
        database.Execute(
            $"UPDATE players SET tokens = tokens + {tokens}, lifetime_tokens = lifetime_tokens + {tokens} WHERE id = {player}");
    }

    /// <summary>
    /// Converts the tokens of a pot that has ended, dated at its end. Done whenever an account is touched, it needs no timer
    /// and covers the nights on which the sandbox was not running.
    /// </summary>
    public void SettlePot(long player)
    {
        var today = clock.Today();
        var (potDay, tokens, currency) = database.Query(
            $"SELECT pot_day, tokens, default_currency FROM players WHERE id = {player}",
            row => (row.Int("pot_day"), row.Long("tokens"), Currency.Numbered(row.Int("default_currency")))).Single();
        // Moving pot_day to today makes a second call on the same day do nothing. With pot_day
        // 100, today 103 and 40 tokens, one entry for all 40 is dated at the end of day 100; the
        // days between get none. The day moves even without tokens, so that those earned next
        // belong to today's pot.
        if (potDay >= today)
            return;

        database.Execute($"UPDATE players SET pot_day = {today} WHERE id = {player}");
        if (tokens > 0)
            Book(player, Conversion(EntryKind.PotConversion, Calendar.EndOf(potDay), currency, tokens), request: null);
    }

    public void Convert(long player, Currency currency, long tokens, string request)
    {
        if (tokens > Tokens(player))
            throw Refusal.Conflict("insufficient-tokens", "You do not have that many tokens.");
        Book(player, Conversion(EntryKind.Conversion, clock.GetUtcNow(), currency, tokens), request);
    }

    /// <param name="amount">In the unit that clients count in.</param>
    public void PayOut(long player, Currency currency, long amount, string request)
    {
        var wallet = Wallets(player)[currency];
        if (wallet.Address.Length == 0)
            throw Refusal.Invalid("invalid-address", "Save an address before asking for a payout.");
        // Division rounds down, so 1,999 cents allow a payout of 19 dollars. Dividing the balance,
        // rather than multiplying the amount, also keeps a huge request from overflowing before it
        // is refused.
        if (amount > wallet.Balance / currency.Scale)
            throw Refusal.Conflict("insufficient-balance", "Your balance is too small for this payout.");

        var payout = new Entry(EntryKind.Payout, clock.GetUtcNow(), currency, amount * currency.Scale);
        Book(player, payout with { Fee = currency.Fee, Address = wallet.Address }, request);
    }

    private static Entry Conversion(EntryKind kind, DateTimeOffset time, Currency currency, long tokens) =>
        new(kind, time, currency, tokens * currency.PerToken) { Tokens = tokens };

    /// <param name="request">The digest of the request that asked for the entry. Sent again, it is refused.</param>
    private void Book(long player, Entry entry, string? request)
    {
        var opening = Wallets(player);
        // The insert goes first because its row count reveals a repeated request before any
        // balance has moved. Pot conversions pass a null request, which never conflicts in a
        // unique key; pot_day guards them instead.
        var added = database.Execute($"""
            INSERT INTO entries
                (player_id, request, id, kind, created, currency, amount, tokens, fee, address, opening_cash, opening_iota)
            VALUES ({player}, {request}, {entry.Id}, {entry.Kind}, {entry.Created}, {entry.Currency.Number}, {entry.Amount},
                {entry.Tokens}, {entry.Fee}, {entry.Address}, {opening[Currency.Usd].Balance}, {opening[Currency.Iota].Balance})
            ON CONFLICT (player_id, request) DO NOTHING
            """);
        if (added == 0)
            throw Refusal.Conflict("duplicate-request", "This request has been carried out already.");

        // Amounts are stored as positive numbers, so the kind decides the sign. A payout's fee is
        // already inside its amount and must not be taken again; its tokens are 0, which makes the
        // next update harmless.
        var change = entry.Kind == EntryKind.Payout ? -entry.Amount : entry.Amount;
        database.Execute($"UPDATE players SET tokens = tokens - {entry.Tokens} WHERE id = {player}");
        database.Execute(
            $"UPDATE wallets SET balance = balance + {change} WHERE player_id = {player} AND currency = {entry.Currency.Number}");
    }
}
