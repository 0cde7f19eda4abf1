/*
 * Follows tokens through crediting, conversion, payout and history, and checks that refused or
 * repeated requests move no money. A typical test credits games, converts the tokens at a quote
 * and then asks for a payout, which needs a verified mail address. The clock stands still unless a
 * test advances it, so quotes, pots and pending payouts change state at known moments. Expected
 * balances follow from fixed rates per token, such as 20 sat or 500 i. An empty error text stands
 * for success.
 */
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Sandbox;

/// <summary>Tokens on their way from a finished game to a payout.</summary>
public sealed class MoneyTests : SandboxTest
{
    /// <summary>
    /// Each value is 1001 tokens at the currency's rate: 1001 × 20 = 20,020 sat, of which a payout
    /// of 5000 leaves 15,020. The payouts equal the currency's minimum, except for eth, where the
    /// whole balance goes and 0 is left.
    /// </summary>
    [Theory]
    [InlineData("usd", 1, "usd_value", 10.01, 10, 0.01, 0)]
    [InlineData("iota", 2, "iota_value", 500_500, 106_500, 394_000, 0)]
    [InlineData("eth", 3, "eth_value_in_gwei", 4_004_000, 4_004_000, 0, 42_000)]
    [InlineData("btc", 4, "btc_value_in_sat", 20_020, 5000, 15_020, 250)]
    [InlineData("sol", 5, "sol_value_in_lamport", 100_100_000, 25_000_000, 75_100_000, 5000)]
    public void A_player_earns_converts_verifies_and_withdraws(
        string currency, int number, string quoteKey, double value, long payout, double left, double fee)
    {
        var ada = Player().Credit(1001);
        Assert.Equal(value, ada.Quote().Json.GetProperty(quoteKey).GetDouble());

        var converted = ada.Convert(currency);
        Assert.Equal((0, 1001, value), (converted.CurrentCredit, converted.LifetimeCredit, converted.Balance(currency)));

        // Converting needs no verified address, but paying out does. The refusal must leave the
        // balance whole, or the sum after the next payout would be wrong.
        Assert.Equal("auth/unverified-account", ada.PayOut(currency, payout).Error);
        ada.VerifyEmail();
        // The amount leaves the balance at once, while the payout itself is still pending with
        // status 0.
        Assert.Equal(left, ada.PayOut(currency, payout).As<SandboxAccount>().Balance(currency));

        var (pending, conversion) = (ada.History()[0], ada.History()[1]);
        Assert.Equal(
            ("credit_conversion", number, 1, 1001, value, ""),
            (conversion.Type, conversion.CurrencyType, conversion.ConversionType, conversion.Credits, conversion.Received,
                conversion.PayoutId));
        Assert.Equal(
            ("payout", 0, payout, AddressFor(currency), "", "2030-03-14T12:00:00.000Z"),
            (pending.Type, pending.Status, pending.Sent, pending.Address, pending.ExchangeMessageId, pending.Created));

        // Five seconds complete the payout. The same entry changes to status 1 under its old id,
        // and only now has a message id and a fee.
        Clock.Advance(TimeSpan.FromSeconds(5));
        var done = ada.History()[0];
        Assert.Equal((1, pending.PayoutId, fee), (done.Status, done.PayoutId, done.NetworkFee));
        Assert.NotEmpty(done.ExchangeMessageId);
        Assert.Contains(AddressFor(currency), Open(new Uri(done.MessageUrl)).Ok().Text);
    }

    [Fact]
    public void A_play_is_credited_once_for_each_event_and_player()
    {
        var (ada, bob) = (Player(), Player("bob"));
        // The third record repeats both play id and event of the first and is skipped, while the
        // ad shares the id but has another event: 75 + 1 = 76.
        object[] game = [Play(75, "play-1"), Play(1, "play-1", AdEvent), Play(75, "play-1")];

        Assert.Equal(76, ada.Post("/credit", game).As<SandboxAccount>().CurrentCredit);
        // Post gives each request its own address, so this is not refused as a replay. It succeeds
        // and adds nothing, because the plays are already known. Bob can still use the same ids,
        // as they count per player.
        Assert.Equal(76, ada.Post("/credit", game).As<SandboxAccount>().CurrentCredit);
        Assert.Equal(76, bob.Post("/credit", game).As<SandboxAccount>().CurrentCredit);
    }

    [Fact]
    public void A_conversion_needs_the_players_own_fresh_and_unaltered_quote()
    {
        const string Expired = "expired_voxa_credit_or_iota_token";
        var (ada, bob) = (Player().Credit(100), Player("bob").Credit(100));
        var body = Conversion("btc", ada.Quote());

        // Bob has 100 tokens as well, so only the quote's owner can be the reason for this
        // refusal.
        Assert.Equal(Expired, bob.Post("/credit/convert", body).Error);
        Assert.Equal(Expired, ConvertWith("voxa_credit_value_usd", 1.0));
        Assert.Equal(Expired, ConvertWith("btc_token_value_usd", 1.0));
        Assert.Equal("insufficient-tokens", ConvertWith("num", 101));
        Assert.Equal("insufficient-tokens", ConvertWith("num", long.MaxValue));
        Assert.Equal("invalid-amount", ConvertWith("num", -100));

        // The quote names an expiry of 60 seconds, yet is still taken after 63 and refused after
        // 65. The amount is not tied to it: 40 of the 100 quoted tokens convert, giving 40 × 20 =
        // 800 sat and leaving 60.
        Clock.Advance(TimeSpan.FromSeconds(63));
        Assert.Equal("", ConvertWith("num", 40));
        Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(Expired, ConvertWith("num", 60));
        Assert.Equal((60, 800, 100), (ada.Tokens, ada.Balance("btc"), bob.Tokens));

        // Works on a copy, so each call alters one field and the next starts again from the
        // genuine quote.
        string ConvertWith(string key, object value) =>
            ada.Post("/credit/convert", new Dictionary<string, object>(body) { [key] = value }).Error;
    }

    [Fact]
    public void A_payout_needs_an_address_the_minimum_and_the_balance()
    {
        var ada = Player(verified: true).Credit(999);
        var before = ada.Convert("usd");

        // Posted directly because PayOut would save an address first. The balance in btc is 0 too,
        // so the address is judged before the balance.
        var toNowhere = new { amount = 5000, productName = ProductName, currency = "btc" };
        Assert.Equal("invalid-address", ada.Post("/payout", toNowhere).Error);
        Assert.Equal("below-minimum", ada.PayOut("usd", 9).Error);
        Assert.Equal("below-minimum", ada.PayOut("usd", -10).Error);
        // 999 tokens are worth 9.99 dollars: the amount meets the minimum of 10 but exceeds the
        // balance by a cent.
        Assert.Equal("insufficient-balance", ada.PayOut("usd", 10).Error);
        Assert.Equal("insufficient-balance", ada.PayOut("usd", long.MaxValue).Error);
        // Records compare by value, so this covers all the account's fields. It works because
        // payouts in usd carry their address along, while for a coin PayOut would have changed the
        // account.
        Assert.Equal(before, ada.Account());
    }

    /// <summary>
    /// The minimum is inclusive, and the fraction counts: 999,999.5 is too little, though 957,999.5
    /// would arrive after the fee of 42,000. An amount of 0 arrives as 0, not as a negative sum.
    /// The player owns nothing, so an estimate does not depend on the balance.
    /// </summary>
    [Theory]
    [InlineData(999_999.5, false, 957_999.5)]
    [InlineData(1_000_000, true, 958_000)]
    [InlineData(0, false, 0)]
    public void An_estimate_names_the_fee_and_the_minimum(double amount, bool allowed, double arrives)
    {
        var estimate = Player().Post("/payout/estimate", new { amount, productName = ProductName, currency = "eth" });

        Assert.Equal(
            ("eth", "42000", "1000000"), (estimate["currency"], estimate["estimatedNetworkFee"], estimate["minWithdrawAmount"]));
        Assert.Equal((long)amount, estimate.Json.GetProperty("requestedAmount").GetInt64());
        Assert.Equal(allowed, estimate.Json.GetProperty("transactionAllowed").GetBoolean());
        Assert.Equal(arrives, estimate.Json.GetProperty("estimatedActualAmount").GetDouble());
    }

    [Fact]
    public void A_replayed_payout_is_refused_though_the_balance_would_cover_it()
    {
        // 500 tokens give 10,000 sat, enough for two payouts of 5000, so only the repetition can
        // cause the refusal.
        var ada = Player(verified: true).Credit(500);
        ada.Convert("btc");
        ada.Update("btc_address", AddressFor("btc"));

        Assert.Equal(["", "duplicate-request"], [SendPayout(), SendPayout()]);
        Assert.Equal(5000, ada.Balance("btc"));

        // Goes round Post, which would make each address unique. With the clock at rest, both
        // requests have the same time, body, address and therefore digest.
        string SendPayout() =>
            Send(ada.Signed(HttpMethod.Post, "/payout", """{"amount":5000,"productName":"ViroMerge","currency":"btc"}""")).Error;
    }

    [Fact]
    public async Task Of_racing_payouts_only_one_gets_the_balance()
    {
        var ada = Player(verified: true).Credit(300);
        ada.Convert("iota");

        // PayOut blocks its thread, so LongRunning asks for a separate thread for each call
        // instead of waiting for the pool to grow. The balance of 300 × 500 = 150,000 covers
        // exactly one of them.
        var errors = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ =>
            Task.Factory.StartNew(() => ada.PayOut("iota", 150_000).Error, TaskCreationOptions.LongRunning)));

        // Sorting puts the one empty error first, whichever call won. The history holds the
        // conversion and a single payout.
        Assert.Equal(["", .. Enumerable.Repeat("insufficient-balance", 7)], errors.Order());
        Assert.Equal((0, 2), (ada.Balance("iota"), ada.History().Length));
    }

    [Fact]
    public void A_pot_ends_with_one_conversion_also_while_the_sandbox_is_stopped()
    {
        // The default currency decides what the tokens become when their pot ends without the
        // player.
        Player().Credit(30).Update("default_currency", "sol");
        Restart(() => Clock.Advance(TimeSpan.FromDays(3)));
        var ada = Guest().SignIn("ada@example.com").Credit(7);

        // The entry is dated at the midnight that ended the pot, not at the restart on 17 March,
        // and the empty days between add no entries. 30 tokens at 100,000 lamport make 3,000,000.
        var entry = Assert.Single(ada.History());
        Assert.Equal(
            (2, 30, 3_000_000, "2030-03-15T00:00:00.000Z"), (entry.ConversionType, entry.Credits, entry.Received, entry.Created));
        Assert.Equal((7, 3_000_000), (ada.Tokens, ada.Balance("sol")));

        var pot = ada.Get($"/product/{ProductName}").Json.GetProperty("pot");
        Assert.Equal("2030-03-17T00:00:00.000Z", pot.GetProperty("start_date").GetString());
        Assert.Equal("2030-03-18T00:00:00.000Z", pot.GetProperty("end_date").GetString());
    }

    [Fact]
    public void The_history_is_the_players_own_newest_first_in_pages()
    {
        var ada = Player();
        // Each round converts everything, so the number of tokens identifies its entry. All twelve
        // bear the same time, so the order cannot rest on the time alone.
        for (var tokens = 1; tokens <= 12; tokens++)
            ada.Credit(tokens).Convert("usd");

        Assert.Equal([12, 11, 10, 9, 8, 7, 6, 5, 4, 3], ada.History(limit: 10).Select(entry => entry.Credits));
        Assert.Equal([2, 1], ada.History(limit: 10, offset: 10).Select(entry => entry.Credits));
        Assert.Empty(ada.History(offset: 12));
        Assert.Empty(Player("bob").History());
    }
}
