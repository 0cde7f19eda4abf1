/*
 * Tests the wallet when something goes wrong: refused or unanswered conversions and payouts,
 * expired quotes, a wrong device clock, and a logout while a payout is under way. Each test opens
 * the wallet, spoils a route of the server, and acts through buttons and fields with the help of
 * WalletSteps. It then checks the messages shown, the requests sent or the balance on the server.
 * A fault with times: 1 hits one request, so the next attempt meets a working server again.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Viro.Tests.Screens;
using VOXA.Platform;
using static Viro.Tests.Economy.WalletSteps;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Economy;

public sealed class WalletFailureTests
{
    private const string SaveAccount = "POST /v1/user/me";

    /// <summary>
    /// The message is a map from language to text written in single quotes; the player must see the
    /// English entry and not the map.
    /// </summary>
    private static Fault ClosedForToday =>
        Refusal("closed", "{'en': 'Closed for today', 'fr': 'x', 'de': 'x', 'it': 'x', 'es': 'x', 'th': 'x'}");

    [Fact]
    public void A_refused_conversion_says_why_and_can_be_tried_again() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(70));
        List<POPUP_TYPE> reported = [];
        // Conversions report their outcome here. A changed rate has its own kind, other failures
        // share one, and success is reported as NONE.
        PlatformEconomyEvents.onCompletedConversion.Subscribe(reported.Add);
        (Fault Fault, string Message)[] refusals =
        [
            (Refusal("expired_voxa_credit_or_iota_token"), "The rate has changed"),
            (ClosedForToday, "Closed for today"),
            (Refusal("other", "Not meant for players"), "that didn’t work"),
            (Fault.Stalled, "that didn’t work"),
        ];

        app.OpenConvertForm("BTC");
        foreach (var (fault, message) in refusals)
        {
            app.Network.Spoil("POST /v1/credit/convert", fault, times: 1);
            app.Click("Convert");
            app.WaitUntilShown(message);
            app.Click("OK");
        }
        // No fault is left, so the same form now succeeds: 70 tokens at 20 sat make 1,400.
        app.Click("Convert");
        app.ReadReceipt("converted-at-last", "1,400 sat");

        var failed = POPUP_TYPE.CONVERT_TOKEN_FAIL;
        Assert.Equal([POPUP_TYPE.CONVERT_RATE_CHANGE, failed, failed, failed, POPUP_TYPE.NONE], reported);
    });

    /// <summary>
    /// Six seconds past expiry is beyond the three seconds of grace, so the app keeps asking, six
    /// times in this span. Thirty seconds past is put down to the device clock: one request, then a
    /// message.
    /// </summary>
    [Theory]
    [InlineData(-6, 6, null)]
    [InlineData(-30, 1, "device_time_error_message")]
    public void A_quote_that_arrives_expired_is_not_offered(int secondsToLive, int requests, string? popUp) => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(70));
        var before = app.Network.SentTo("/credit/value").Count;
        // Worked out anew for every answer, so a repeated request gets an expired quote as well.
        string Expiry() => DateHelper.ToServerTime(Clock.UtcNow.AddSeconds(secondsToLive));
        app.Network.Spoil("/credit/value", Fault.Rewritten(quote => Regex.Replace(quote, @"\d{4}-[\d-]+T[\d:.]+Z", Expiry())));

        app.Click("Convert now");
        app.Wait(10);
        if (popUp is not null)
            app.Acknowledge(popUp);

        Assert.Equal(requests, app.Network.SentTo("/credit/value").Count - before);
        Assert.False(app.CanClick("Convert"));
    });

    [Fact]
    public void A_pot_that_the_device_clock_has_left_far_behind_is_not_polled_for() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(null, account => account.Credit(70));
        // Group 1 keeps the key and the opening quote, and just the date after it is replaced. The
        // pot ends up 200 seconds past its end, too long ago for its conversion to count as due.
        string Moved(string info, string key, int days) => Regex.Replace(info, $"(\"{key}\":\")[^\"]+", found =>
            found.Groups[1].Value + DateHelper.ToServerTime(Clock.UtcNow.AddSeconds(-200).AddDays(days)));
        app.Network.Spoil("/product/", Fault.Rewritten(info => Moved(Moved(info, "end_date", 0), "start_date", -1)));
        app.Find<RESTAPIConnector>().GetProductInfo(AppSettings.AppProductName);
        app.Click(app.Find<ButtonOpenPlatform>());
        app.Acknowledge("device_time_error_message");
        // Requests up to here belong to opening the wallet; those of the next 12 seconds are the
        // ones examined.
        var before = app.Network.Sent.Count;
        app.Wait(12);

        Assert.True(app.IsShown("Converts automatically in 1 day"));
        Assert.DoesNotContain(
            app.Network.Sent.Skip(before), sent => sent.Path.Contains("/product/") || sent.Path == "/v1/user/me");
    });

    [Fact]
    public void A_new_address_is_saved_under_lock_and_only_a_refused_one_is_held_against_the_player() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(600).Convert("btc"));
        var (good, bad) = (AddressFor("btc"), AddressFor("btc") + "!");
        app.OpenWithdrawForm("BTC");
        app.Withdraw("5000", bad);
        app.Click("Confirm");
        app.Acknowledge("crypto_withdrawal_incorrect_address");
        // No Confirm comes this time: the refused address is remembered and turned down at once.
        app.Click("Withdraw");
        app.Acknowledge("crypto_withdrawal_incorrect_address");

        // Here the saving fails, not the address. The next attempt must therefore reach Confirm
        // again instead of being turned down.
        app.Network.Spoil(SaveAccount, Fault.Dead, times: 1);
        app.Withdraw("5000", good);
        app.Click("Confirm");
        app.Acknowledge("withdraw_failed");

        app.Network.Spoil(SaveAccount, Fault.Delayed(4), times: 1);
        app.Click("Withdraw");
        app.Click("Confirm");
        // The save takes four seconds, so after three it is still under way, and button, amount
        // and currency choice must all be locked.
        app.Wait(3);
        Assert.False(app.CanClick("Withdraw") || app.CanClick("Amount field") || app.CanClick("ETH"));
        app.ReadReceipt("sent-to-a-new-address", "5,000 sat", good);
        // 600 tokens at 20 sat gave 12,000, and one payout of 5,000 leaves 7,000. The failed
        // attempts cost nothing.
        Assert.Equal(7000, app.Account.Balance("btc"));
    });

    [Fact]
    public void A_payout_whose_answer_is_lost_still_shows_up_in_the_wallet() => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(1500).Convert("usd"));
        app.OpenWithdrawForm("USD");
        foreach (var (address, term) in new[] { ("", "cash_withdrawal_email_missing"), ("me@", "cash_withdrawal_invalid_email") })
        {
            app.Withdraw(null, address);
            app.Acknowledge(term);
        }
        app.Network.Spoil("POST /v1/payout", ClosedForToday);
        app.Withdraw(null, AddressFor("usd"));
        app.WaitUntilShown("Closed for today");
        app.Click("OK");

        app.Network.Spoil("POST /v1/payout", Fault.Stalled);
        app.Click("Withdraw");
        // Books the payout on the server while the app's own request hangs, as if the money had
        // gone out and the answer had been lost.
        app.Account.PayOut("usd", 10).Ok();
        app.Acknowledge("withdraw_failed");
        app.Click("Close");

        // The app reported a failure, yet the wallet must pick up the transaction and the 5
        // dollars left after the payout of 10.
        app.WaitUntil(() => app.IsShown("Withdraw - USD") && app.IsShown("$ 5.0000"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_logout_in_mid_payout_leaves_the_next_player_a_working_wallet_of_their_own(bool isAccepted) => Fresh.Run(() =>
    {
        using var app = AtWallet(account => account.Credit(1500).Convert("usd"));
        var next = app.NewClient().CreateAccount("next@example.com", tutorial: "{1:[-1,-1,-1,-1,-1]}");
        // A plain Fault lets the request through, so both cases differ in the answer alone. The
        // five seconds make it arrive after the logout.
        app.Network.Spoil("POST /v1/payout", (isAccepted ? new Fault() : Fault.Answer(500)) with { Delay = 5 });
        app.OpenWithdrawForm("USD");
        app.Withdraw(null, AddressFor("usd"));

        app.Find<PlatformGlobalEvents>().LogoutUser("test", PanelTypes.Login);
        // Outlasts the delay, so the late answer has come in and must not have opened a pop-up
        // over the login.
        app.Wait(6);
        Assert.False(app.CanClick("OK"));
        app.Click("Log in with e-mail");
        app.SubmitCredentials(next.Email);
        app.WaitUntilGone("Welcome back");
        app.Click(app.Find<ButtonOpenPlatform>());
        app.WaitUntilShown("IOTA BALANCE");
        // Neither the first player's transactions nor a receipt for their payout may appear; the
        // address field is checked for the same reason.
        Assert.Equal((0, false), (app.ListedTransactions, Scene.FindAll<Layer>().Any()));
        app.OpenWithdrawForm("USD");
        Assert.Equal("", Scene.FindAll<ContentWithdraw>().Single().InputFieldAddress.Value);
        app.Click("Close");

        // A change of currency has to reach the new player's account, which shows that saving
        // still works after the interrupted payout.
        app.Click("SOL");
        app.Click("Close");
        app.Wait(1);
        Assert.Equal((int)CurrencyType.SOL, next.Account().DefaultCurrency);
    });

    private static Fault Refusal(string code, string message = "") =>
        Fault.Answer(409, JsonSerializer.Serialize(new { error = new { code, message } }));
}
