/*
 * Tests the figures behind the wallet: when a pot's conversion is due, how long a price quote
 * holds, and what the currency table knows and prints. The pot test runs a signed-in app on
 * rewritten product dates, while the quote and currency tests build their objects by hand and feed
 * them answers as JSON text or data objects. Time comes from the test world's clock, so a
 * remaining life can be checked to the second.
 */
using System.Text.RegularExpressions;
using QorvRest;
using VOXA;
using VOXA.Platform;

namespace Viro.Tests.Economy;

public sealed class EconomyModelTests
{
    /// <summary>
    /// The conversion is due shortly after a pot ends or a new one starts. An end 30 seconds ago
    /// counts and one 200 seconds ago does not; a start 85 seconds ago still counts one second
    /// later, but not after six. An empty last pot is pending without being calculated, and missing
    /// dates give neither.
    /// </summary>
    [Theory]
    [InlineData(-86400, -30, 5, 1, true, true)]
    [InlineData(-86400, -200, 5, 1, false, false)]
    [InlineData(-10, 86400, 5, 1, true, true)]
    [InlineData(-10, 86400, 0, 1, false, true)]
    [InlineData(-85, 86400, 5, 1, true, true)]
    [InlineData(-85, 86400, 5, 6, false, false)]
    [InlineData(-3600, 86400, 5, 1, false, false)]
    [InlineData(-86400, null, 5, 1, false, false)]
    [InlineData(null, null, 5, 1, false, false)]
    public void The_pot_counts_as_calculating_only_while_its_conversion_is_due(
        int? startsIn, int? endsIn, long lastPotTokens, float secondsLater, bool isCalculating, bool isPending) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        // A missing end date is sent as the first day of year one, a missing start date as empty
        // text.
        string Dated(int? seconds) => seconds is { } shift
            ? DateHelper.ToServerTime(app.World.Clock.GetUtcNow().UtcDateTime.AddSeconds(shift))
            : "0001-01-01T00:00:00.000Z";
        // The dates are worked out when the answer is given, so the shifts count from that moment
        // and not from the set-up.
        app.Network.Spoil("/product/", Fault.Rewritten(body => Regex.Replace(Regex.Replace(body,
            "\"start_date\":\"[^\"]*\"", $"\"start_date\":\"{(startsIn is null ? "" : Dated(startsIn))}\""),
            "\"end_date\":\"[^\"]*\"", $"\"end_date\":\"{Dated(endsIn)}\"")));
        // Signing in used the untouched answer, so the product is requested again and given a few
        // frames to arrive.
        app.Find<RESTAPIConnector>().GetProductInfo(AppSettings.AppProductName);
        app.Step(5);
        PassPair.Platform.Store(PlatformConstants.LAST_REPORTED_CURRENT_TOKEN_KEY, lastPotTokens);

        app.Skip(TimeSpan.FromSeconds(secondsLater));

        var reporter = app.Find<EconomyReporter>();
        var history = app.Find<UserAccountManager>().UserTransactionsManager;
        Assert.Equal((isCalculating, isPending), (reporter.PotIsCalculating(history), reporter.IsPendingAutoConversionTime()));
    });

    [Fact]
    public void A_quote_holds_until_three_seconds_past_its_expiry_and_a_bad_one_for_ten() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // The reporter is built by hand and reads the shared Clock, which must be the one that
        // Skip moves.
        Clock.Provider = app.World.Clock;
        var reporter = new EconomyReporter(new SceneObject());
        var quote = reporter.tokenConversionData;
        string Answer(string expiry, double price = 0.01) =>
            Wire.Write(new TokenValueData { voxa_credit_value_usd = price, voxa_credit_value_expiry = expiry, usd_value = 7 });

        // Before any answer the quote has ten seconds to live, so after twelve it stands at −2.
        app.Skip(TimeSpan.FromSeconds(12));
        Assert.Equal(-2, quote.GetConversionExpireTimeDiff(), 0.01);

        // The clock shows 12:00:12. To 12:01:00 there are 48 seconds, and the three seconds of
        // grace make 51.
        reporter.OnGetCurrentTokenValue(Answer("2027-03-04T12:01:00.000Z"));
        Assert.Equal((51f, 0.01, 7.0), (quote.GetConversionExpireTimeDiff(), quote.VoxaTokenValueInUSD,
            reporter.GetCurrentTokensValueForCurrency("usd")));

        // Neither expiry has the full form with both milliseconds and Z. The earlier expiry
        // therefore stays at 51 seconds, while the new price is taken and both flags are cleared.
        foreach (var (expiry, price) in (ValueTuple<string, double>[])[("2027-03-04T12:05:00Z", 0.02), ("2027-03-04T12:05:00.000", 0.03)])
        {
            quote.NeedNewConversionRates = quote.ErrorInCurrentData = true;
            reporter.OnGetCurrentTokenValue(Answer(expiry, price));
            Assert.Equal((51f, price, false, false), (quote.GetConversionExpireTimeDiff(), quote.VoxaTokenValueInUSD,
                quote.NeedNewConversionRates, quote.ErrorInCurrentData));
        }

        // This expiry can be read, but three more seconds would pass the largest DateTime, so the
        // quote falls back to ten seconds.
        reporter.OnGetCurrentTokenValue(Answer("9999-12-31T23:59:59.999Z"));
        Assert.Equal(10f, quote.GetConversionExpireTimeDiff());

        // An empty answer raises no error, whereas broken JSON does. The broken one also sets the
        // life to ten seconds and leaves the last price, 0.01, in place.
        reporter.OnGetCurrentTokenValue("");
        Assert.False(quote.ErrorInCurrentData);
        reporter.OnGetCurrentTokenValue("{\"voxa_credit_value_usd\":");
        Assert.Equal((10f, true, 0.01), (quote.GetConversionExpireTimeDiff(), quote.ErrorInCurrentData, quote.VoxaTokenValueInUSD));

        // Four seconds are used up first, so a result of 10 proves that the logout starts a fresh
        // life instead of keeping the remaining 6.
        app.Skip(TimeSpan.FromSeconds(4));
        reporter.ClearDataOnUserLogout(PanelTypes.None);
        Assert.Equal((10f, 0.0, 0.0, false), (quote.GetConversionExpireTimeDiff(), quote.VoxaTokenValueInUSD,
            reporter.GetCurrentTokensValueForCurrency("usd"), quote.ErrorInCurrentData));
    });

    [Fact]
    public void The_currency_table_takes_each_answer_only_for_the_currency_it_names() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var table = new CurrenciesManager();
        var eth = table.GetCurrency("eth")!;
        // Holds before any answer has arrived. The fee is checked as a range and the minimum as
        // twice whatever the fee is.
        Assert.Equal((true, 2 * eth.EstimatedNetworkFee), (eth.EstimatedNetworkFee is >= 50_000 and < 80_000,
            eth.MinimumWithdrawAmount));

        // The second entry has no name and a number where a truth value belongs; the first must
        // take effect all the same. Its minimum of 5 is not adopted, as the check against 2 ×
        // 650,000 shows.
        table.OnReceiveCurrenciesInfo("[{\"currency_name\":\"btc\",\"min_withdraw_amount\":5,\"active\":false},{\"active\":7}]");
        table.OnReceivePayoutEstimate(
            "{\"currency\":\"sol\",\"estimatedNetworkFee\":110000,\"minWithdrawAmount\":250000,\"transactionAllowed\":true}");
        // The data names sol, so the eth entry must ignore it and keep its minimum at twice its
        // own fee.
        eth.SetData(new PayoutEstimateResponseData { currency = "sol", estimatedNetworkFee = 1, minWithdrawAmount = 1 });

        Assert.Equal([true, true, true, false, true], new[] { "usd", "iota", "eth", "btc", "sol" }.Select(table.IsCurrencyActive));
        Assert.Equal((110000.0, 250000.0, 2 * eth.EstimatedNetworkFee),
            (table.GetEstimateFeeFor("sol"), table.GetMinWithdrawalFor("sol"), table.GetMinWithdrawalFor("eth")));
        Assert.True(table.GetMinWithdrawalFor("btc") >= 2 * 650_000);
        // Unknown and empty names get a fixed minimum of 106,500 instead of an exception, and an
        // unknown speed is 0.
        Assert.Equal((106500.0, 106500.0, false, 0.0), (table.GetMinWithdrawalFor("doge"), table.GetMinWithdrawalFor(""),
            table.IsCurrencyActive("BTC"), table.SpeedToWithdrawDouble("doge")));
    });

    [Fact]
    public void Amounts_are_written_with_their_currency_in_the_players_number_format() => Fresh.Run(() =>
    {
        var table = new CurrenciesManager();
        table.OnUpdateCurrentTokenValue(new TokenValueData { usd_value = 1234.5, sol_value_in_lamport = 98765 });
        (string Expected, string Actual)[] cases =
        [
            ("$ 1,234.5000", CurrenciesManager.GetValueString(1234.5, "usd", false)),
            ("1,234 i", CurrenciesManager.GetValueString(1234, "iota", false)),
            ("1,234 gwei", CurrenciesManager.GetValueString(1234, "eth", true)),
            ("1,234 sat", CurrenciesManager.GetValueString(1234.4, "btc", false)),
            ("1,234 lam", CurrenciesManager.GetValueString(1234, "sol", false)),
            ("1,234 lamport", CurrenciesManager.GetValueString(1234, "sol", true)),
            ("1234.5", CurrenciesManager.GetValueString(1234.5, "doge", false)),
            ("$ 1,234.5000", table.GetCurrentTokensValueWithSymbols("usd", longPostSymbol: false)),
            ("98,765 lam", table.GetCurrentTokensValueWithSymbols("sol", longPostSymbol: false)),
            ("98,765 lamport", table.GetCurrentTokensValueWithSymbols("sol", longPostSymbol: true)),
            ("", table.GetCurrentTokensValueWithSymbols("doge", longPostSymbol: true)),
            ("", CurrenciesManager.GetCurrencySymbolString(CurrencyType.NONE)),
            ("lamport", CurrenciesManager.GetCurrencySymbolString(CurrencyType.SOL, useLongPostSymbol: true)),
        ];
        // Assert.All checks every pair before it fails, so one run lists all wrong texts.
        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual));
    });
}
