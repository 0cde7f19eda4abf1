/*
 * Drives the wallet through its screens against a sandbox server and checks what the player is
 * shown, what the client sent and what was booked. AtWallet sets up the account through its
 * callback and returns the app with the wallet at hand; the steps after it fill in forms, press
 * buttons and read receipts. Faults are put on app.Network before the action they are to hit. The
 * expected amounts rest on the sandbox's rates: a token is worth 500 i, 20 sat or one cent, so
 * 1200 tokens give 600,000 i, 24,000 sat or $ 12.
 */
using System.Globalization;
using Viro.Tests.Screens;
using VOXA.Platform;
using static Viro.Tests.Economy.WalletSteps;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Economy;

public sealed class WalletTests
{
    private const string Conversions = "POST /v1/credit/convert";

    /// <summary>
    /// A null amount marks the dollar rows, where no amount is typed and the payout is $ 10, so $
    /// 12 leaves $ 2. The other rows type the amount in the currency's small unit: 24,000 sat less
    /// 6000 leaves 18,000. The de-DE rows repeat two cases with the other group and decimal marks.
    /// </summary>
    [Theory]
    [InlineData("IOTA", "en-US", "600,000 i", "200000", "400,000 i")]
    [InlineData("BTC", "en-US", "24,000 sat", "6000", "18,000 sat")]
    [InlineData("ETH", "en-US", "4,800,000 gwei", "1000000", "3,800,000 gwei")]
    [InlineData("SOL", "en-US", "120,000,000 lamport", "30000000", "90,000,000 lamport")]
    [InlineData("USD", "en-US", "$ 12.0000", null, "$ 2.0000")]
    [InlineData("IOTA", "de-DE", "600.000 i", "200000", "400.000 i")]
    [InlineData("USD", "de-DE", "$ 12,0000", null, "$ 2,0000")]
    public void Tokens_are_converted_and_withdrawn_as_the_ledger_has_it(
        string currency, string culture, string converted, string? amount, string left) => Fresh.Run(() =>
    {
        // Has to come before the app starts, since the texts on screen and the n0 format below
        // both follow the current culture: 1200 reads 1,200 or 1.200.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        using var app = AtWallet(account => account.Credit(1200));
        var (code, name) = (currency.ToLowerInvariant(), $"{currency}-{culture}");
        // Asks for the account's balance anew at each call, so the same function serves after the
        // conversion and again after the withdrawal. It uses the client's own Format, which ties
        // the booked number to the literal text in the test data.
        string Booked() => Enum.Parse<CurrencyType>(currency).Format(app.Account.Balance(code), longUnit: true);
        app.Screenshot("wallet/empty");

        app.OpenConvertForm(currency);
        app.Wait(5);
        app.Screenshot($"wallet/convert-{name}");
        app.Click("Convert");
        app.ReadReceipt($"converted-{name}", converted, $"{1200:n0}");
        Assert.Equal((0, converted, true), (app.ServerTokens, Booked(), app.IsShown(converted)));

        app.OpenWithdrawForm(currency);
        app.Screenshot($"wallet/withdraw-{name}");
        app.Withdraw(amount, AddressFor(code));
        // The dollar rows go straight from Withdraw to the receipt, so a click on Confirm there
        // would find nothing to press.
        if (amount is not null)
            app.Click("Confirm");
        app.ReadReceipt($"sent-{name}", AddressFor(code));
        Assert.Equal((left, true), (Booked(), app.IsShown(left)));

        app.Wait(6);
        app.Click("Refresh");
        app.Wait(1);
        app.Screenshot($"wallet/history-{name}");
        app.Click($"Withdraw - {currency}");
        // The cast gives the conditional a type, which two bare collection expressions would lack.
        // A crypto payout must read Confirmed by now; for dollars just the address is looked for.
        app.ReadReceipt($"booked-{name}", [AddressFor(code), .. amount is null ? [] : (string[])["Confirmed"]]);
        app.Click($"Instant conversion - {currency}");
        app.ReadReceipt($"converted-{name}", converted);
    });

    /// <summary>
    /// The account holds 300 * 500 = 150,000 i, so 150001 is one over the balance and 106499 one
    /// under the minimum. The twenty-digit amount does not fit a 64-bit integer and is refused like
    /// an empty one.
    /// </summary>
    [Fact]
    public void Each_refusal_says_why_and_sends_nothing() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(300).Convert("iota"));
        (string? Amount, string Address, string Message)[] refusals =
        [
            ("", AddressFor("iota"), "Enter the amount"),
            ("99999999999999999999", AddressFor("iota"), "Enter the amount"),
            ("110000", "", "Enter the address"),
            ("110000", "iota1short", "isn’t a valid address"),
            ("150001", AddressFor("iota"), "balance is less than 150,001 i"),
            ("106499", AddressFor("iota"), "smallest withdrawal is 106,500 i"),
        ];

        app.OpenWithdrawForm("IOTA");
        foreach (var (amount, address, message) in refusals)
        {
            app.Withdraw(amount, address);
            app.WaitUntilShown(message);
            app.Click("OK");
        }
        // Nothing was converted to dollars, so this withdrawal is refused for lack of cash. It
        // brings up a different message from the crypto refusals above, hence Acknowledge in place
        // of the OK button.
        app.Click("USD");
        app.Withdraw(null, AddressFor("usd"));
        app.Acknowledge("cash_withdrawal_not_enough");

        Assert.Empty(Payouts(app));
    });

    /// <summary>
    /// The first attempt asks for the whole balance of 150,000 i and must leave it untouched, or
    /// the second attempt for the same amount would fail and the final balance would not be zero.
    /// </summary>
    [Fact]
    public void An_unverified_member_is_sent_to_verify_and_can_then_withdraw() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(300).Convert("iota"), new TestOptions { Verified = false });
        app.OpenWithdrawForm("IOTA");
        app.Withdraw("150000", AddressFor("iota"));
        app.Click("Confirm");
        app.Acknowledge("unverified_withdrawal_error");

        app.WaitUntilShown("Verify your e-mail");
        app.Account.VerifyEmail();
        app.Click("I’ve opened the link");
        app.WaitUntilGone("Verify your e-mail");
        app.Click(app.Find<ButtonOpenPlatform>());
        app.OpenWithdrawForm("IOTA");
        // The same amount and address as before the verification, but this time the receipt
        // follows without a click on Confirm.
        app.Withdraw("150000", AddressFor("iota"));
        app.ReadReceipt("sent-after-verifying", "150,000 i");

        Assert.Equal(0, app.Account.Balance("iota"));
    });

    /// <summary>
    /// Covers a late success and a late failure. 1500 tokens are $ 15, so an accepted payout of $
    /// 10 leaves 5 and a failed one leaves 15.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slow_payout_cannot_be_sent_twice_and_its_outcome_is_shown(bool isAccepted) => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(1500).Convert("usd"));
        app.Network.Spoil("POST /v1/payout", (isAccepted ? new Fault() : Fault.Answer(500)) with { Delay = 8 });
        app.OpenWithdrawForm("USD");
        app.Withdraw(null, AddressFor("usd"));

        // One second short of the delay of 8, so the payout is still under way when Enter is
        // pressed. A form that still listened would send a second request and break the
        // Assert.Single below.
        app.Wait(7);
        app.Press(Key.Enter);
        Assert.False(app.CanClick("Withdraw") || app.CanClick("Close"));

        if (isAccepted)
            app.ReadReceipt("sent-slowly", AddressFor("usd"));
        else
            app.Acknowledge("withdraw_failed");
        Assert.Single(Payouts(app));
        Assert.Equal(isAccepted ? 5 : 15, UserAccountData.CashBalance);
    });

    /// <summary>
    /// The older conversion is worth 5,000 i and the new one 35,000 i. With the history request
    /// failing, a receipt that fell back on known transactions would show the older amount.
    /// </summary>
    [Fact]
    public void A_receipt_never_shows_an_older_conversion_and_an_expired_quote_gives_none() => Fresh.Run(() =>
    {
        using var app = AtWallet(account =>
        {
            account.Credit(10).Convert("iota");
            account.Credit(70);
        });
        app.Network.Spoil("conversionsandpayouts", Fault.Answer(500));
        app.OpenConvertForm("IOTA");
        app.Click("Convert");
        app.ReadReceipt("converted-without-history", "35,000 i");

        app.Account.Credit(5);
        // The tokens were credited on the server's side, so the client has to fetch the user data
        // before the form can offer them.
        app.Find<RESTAPIConnector>().GetUserData();
        app.OpenConvertForm("IOTA");
        // Long enough for the quote on the open form to run out.
        app.Wait(250);
        app.Click("Convert");
        app.Acknowledge("sorry_try_again");
        app.Wait(4);
        Assert.Empty(Scene.FindAll<Layer>());
        // The one request is the conversion of the 70 tokens: the click on the expired quote sent
        // nothing. The click that follows uses a new quote, and 5 tokens give 2,500 i.
        Assert.Single(app.Network.SentTo(Conversions));

        app.Click("Convert");
        app.ReadReceipt("converted-at-a-new-rate", "2,500 i");
    });

    [Fact]
    public void A_failing_quote_is_asked_for_once_a_second() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(70));
        // Requests made while the wallet was opening are counted first and subtracted, so the
        // range covers just the five seconds of failures. One request a second gives about 5, with
        // one either way for timing.
        var before = app.Network.SentTo("/credit/value").Count;
        app.Network.Spoil("/credit/value", Fault.Answer(500));

        app.Click("Convert now");
        app.Wait(5);

        Assert.InRange(app.Network.SentTo("/credit/value").Count - before, 4, 6);
    });

    [Fact]
    public void A_pot_that_ends_while_the_wallet_is_open_turns_the_tokens_into_a_balance() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // Thirty seconds before midnight UTC, so the pot ends within the 40 seconds allowed below.
        // The clock is set before the app is created in this world.
        world.Clock.SetUtcNow(new DateTimeOffset(2027, 3, 4, 23, 59, 30, TimeSpan.Zero));
        using var app = AtWallet(account => account.Credit(70).Update("default_currency", "iota"), new() { World = world });

        app.WaitUntilShown("Converting 70 tokens automatically", seconds: 40);
        app.WaitUntilGone("Converting 70 tokens automatically", seconds: 120);
        app.Wait(1);

        // The 70 tokens become 70 * 500 = 35,000 i in the account's default currency, booked as a
        // single transaction. The countdown text checked last shows that the next pot is already
        // running.
        Assert.Equal((0, 35_000, 1), (UserAccountData.CurrentTokens, UserAccountData.IOTABalance, app.ListedTransactions));
        Assert.Equal(2, app.ShownTexts.Count(text => text == "35,000 i"));
        Assert.True(app.IsShown("Auto conversion - IOTA") && app.IsShown("Converts automatically in"));
    });

    /// <summary>
    /// Twenty-three conversions come in pages of ten: 10 rows at the start, then 20, then 23. The
    /// third refresh finds nothing more and must not add rows twice.
    /// </summary>
    [Fact]
    public void A_long_history_comes_page_by_page_and_leaves_no_row_behind() => Fresh.Run(() =>
    {
        using var app =
            AtWallet(account => Enumerable.Range(1, 23).ToList().ForEach(each => account.Credit(each).Convert("btc")));
        List<int> listed = [app.ListedTransactions];
        for (var page = 0; page < 3; page++)
        {
            app.Click("Refresh");
            app.Wait(1.5f);
            listed.Add(app.ListedTransactions);
        }
        Assert.Equal([10, 20, 23, 23], listed);
        app.Click("Transactions");
        app.Wait(1);
        app.Screenshot("wallet/long-history");

        var wallet = app.Find<PanelBalance>();
        // Clearing the data leaves the rows on screen to UpdateTransactions, which has to remove
        // the rows of earlier pages as well.
        wallet.UserTransactionsManager.ClearData();
        wallet.UpdateTransactions();
        Assert.Equal(0, app.ListedTransactions);
    });

    /// <summary>
    /// The receipt is built from a hand-made transaction, so the address can be one that the
    /// sandbox would not send. The link can be clicked in both cases; what differs is whether a
    /// page opens.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/transfer", true)]
    [InlineData("file:///etc/passwd", false)]
    public void A_receipt_opens_only_a_web_address(string address, bool opens) => Fresh.Run(() =>
    {
        using var app = AtWallet(_ => { });
        var payout = new TransactionData { payoutID = "1", payoutMessageID = "abc", payoutMessageURL = address };
        app.Find<PanelBalance>().InitLayerWithDraw(payout, CurrencyType.ETH);

        app.Click("Transfer link");

        Assert.Equal(opens, app.Host.OpenedPages.Count > 0);
    });

    /// <summary>
    /// Compares the whole path, so requests for a fee estimate, which go to a longer path, are not
    /// counted as payouts.
    /// </summary>
    private static IEnumerable<SentRequest> Payouts(TestApp app) =>
        app.Network.Sent.Where(request => request.Path == "/v1/payout");
}
