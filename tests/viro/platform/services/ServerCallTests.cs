/*
 * Runs the REST connector against the sandbox server and checks three things together: the
 * callback, the hub event raised and the resulting account state. Ask turns a callback pair into
 * one awaited result, and ListenToHub records event names in a list that tests clear or search.
 * Fault tests spoil the network after sign-in, so that signing in itself gets normal answers. The
 * remaining tests cover request signing, path escaping, paging and answers that arrive out of
 * order.
 */
using System.Linq.Expressions;
using QorvRest;
using VOXA.Platform;
using static Viro.Tests.Sandbox.SandboxClient;
using Callback = System.Action<string>;
using Hub = VOXA.Platform.WebRequestDataResponseHandler;

namespace Viro.Tests.Platform.Services;

public sealed class ServerCallTests
{
    /// <summary>
    /// The steps build on one another: addresses are saved before conversions, conversions fill the
    /// balances that the payouts spend, and the history is counted last. Moving a step can break
    /// later ones.
    /// </summary>
    [Fact]
    public void Every_call_is_answered_by_the_sandbox_and_reaches_its_event() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(arrange: account => account.Credit(100));
        var api = app.Find<RESTAPIConnector>();
        var heard = ListenToHub();
        void Check(Action<Callback, Callback> call, string hubEvent = nameof(Hub.OnRESTCallSuccess))
        {
            // Clearing first means that the event must come from this call and not from an earlier
            // one.
            heard.Clear();
            var (isSuccess, text) = Ask(app, call);
            Assert.True(isSuccess, $"{app.Network.Sent[^1].Path}: {text}");
            Assert.Contains(hubEvent, heard);
        }

        Check(api.GetUserData, nameof(Hub.OnGetUserDataSuccessEvent));
        Check(api.AutoLoginUser, nameof(Hub.OnGetUserDataSuccessEvent));
        Check(api.GetSystemStatus, nameof(Hub.OnGetSystemStatusSuccessEvent));
        Check(api.GetUserStreaks, nameof(Hub.OnGetUserStreakSuccessEvent));
        Check(api.GetEventAmounts);
        Check((ok, bad) => api.GetEventData(AdEvent, ok, bad));
        Check((ok, bad) => api.ConfirmUserWithDB(ProductName, "device", ok, bad));
        Check((ok, bad) => api.GetProductInfo(ProductName, ok, bad), nameof(Hub.OnProductInfoSuccessEvent));
        Check((ok, bad) => api.GetCrossPromoInfo(ProductName, ok, bad), nameof(Hub.OnCrossPromoInfoSuccessEvent));
        Check((ok, bad) => api.GetGameInfo(Game, ok, bad), nameof(Hub.OnGameInfoSuccessEvent));
        Check((ok, bad) => api.CheckRecaptchaStatus("a&b", "play", 2, ok, bad), nameof(Hub.OnGetRecaptchStatusSuccessEvent));
        Check((ok, bad) => api.ClaimUserStreaks(ProductName, ok, bad), nameof(Hub.OnUpdateStreaksUIEvent));
        app.Skip(TimeSpan.FromMinutes(2));
        Check(api.GetCurrenciesInfo, nameof(Hub.OnGetCurrenciesInfoSuccessEvent));

        Action<Callback, Callback>[] updates =
        [
            (ok, bad) => api.UpdateUserIOTAAddress(AddressFor("iota"), ok, bad),
            (ok, bad) => api.UpdateUserETHAddress(AddressFor("eth"), ok, bad),
            (ok, bad) => api.UpdateUserBTCAddress(AddressFor("btc"), ok, bad),
            (ok, bad) => api.UpdateUserSOLAddress(AddressFor("sol"), ok, bad),
            (ok, bad) => api.UpdateUserDefaultCurrency("sol", ok, bad),
            (ok, bad) => api.UpdateAcceptedPolicyVersion(PlatformConstants.CURRENT_POLICY_VERSION, ok, bad),
        ];
        // Each update must raise the same event, and the state left behind is read afterwards: the
        // default currency set to sol, and the btc address.
        Array.ForEach(updates, update => Check(update, nameof(Hub.OnUpdateUserDataEvent)));
        Check((ok, bad) => api.UpdateUserCashEmail(AddressFor("usd"), ok, bad));
        Assert.Equal((CurrencyType.SOL, AddressFor("btc")), (UserAccountData.UserCurrencyType, UserAccountData.BTCAddress));

        // IOTA and USD conversions send the shared set of prices, while ETH, BTC and SOL send only
        // the credit price and that coin's own.
        Action<TokenValueData, Callback, Callback>[] conversions =
        [
            (quote, ok, bad) => api.ConvertTokensToIOTA(AllPrices(quote, "iota"), ok, bad),
            (quote, ok, bad) => api.ConvertTokensToUSD(AllPrices(quote, "usd"), ok, bad),
            (q, ok, bad) => api.ConvertTokensToETH(
                new(q.current_credit, ProductName, "eth", q.voxa_credit_value_usd, q.eth_token_value_usd), ok, bad),
            (q, ok, bad) => api.ConvertTokensToBTC(
                new(q.current_credit, ProductName, "btc", q.voxa_credit_value_usd, q.btc_token_value_usd), ok, bad),
            (q, ok, bad) => api.ConvertTokensToSOL(
                new(q.current_credit, ProductName, "sol", q.voxa_credit_value_usd, q.sol_token_value_usd), ok, bad),
        ];
        foreach (var (index, convert) in conversions.Index())
        {
            // The index gives each round its own play id, from play-0 to play-4, so that no two
            // score records are alike.
            var record = Wire.Write(new AddTokensData(90, ProductName, Game, ScoreEvent, $"play-{index}", 60, 90));
            Check((ok, bad) => api.AddVoxaTokens(record, ok, bad), nameof(Hub.OnUpdateUserTokenDataEvent));
            app.Account.Credit(2000);
            Check(api.GetCurrentTokenValue, nameof(Hub.OnGetCurrentTokenValueEvent));
            // Check discards the answer text, so the value is asked for a second time to obtain
            // the quote that the conversion sends back.
            Assert.True(Wire.TryRead<TokenValueData>(Ask(app, api.GetCurrentTokenValue).Text, out var quote));
            Check((ok, bad) => convert(quote, ok, bad), nameof(Hub.OnConvertCompleteUpdateUserEvent));
            Assert.Equal(0, UserAccountData.CurrentTokens);
        }

        // The bodies copy the balances at this point, so they must be built after the conversions
        // and before any payout. Asking for the whole IOTA balance is what brings it to 0 below.
        var coins = new RequestCryptoPayoutBody(UserAccountData.IOTABalance, ProductName, "iota");
        var cash = new RequestCashPayoutBody((long)UserAccountData.CashBalance, ProductName, "usd", AddressFor("usd"));
        var estimate = new RequestPayoutEstimateBody(coins.amount, ProductName, "iota");
        Check((ok, bad) => api.RequestPayoutEstimate(estimate, ok, bad), nameof(Hub.OnGetPayoutEstimateSuccessEvent));
        Check((ok, bad) => api.RequestPayout(coins, ok, bad), nameof(Hub.OnPayoutCompleteUpdateUserEvent));
        Check((ok, bad) => api.RequestPayout(cash, ok, bad), nameof(Hub.OnPayoutCompleteUpdateUserEvent));
        Check(api.GetMostRecentListOfTransactions, nameof(Hub.OnTransactionsListSuccessEvent));
        // Five conversions and two payouts make the 7 entries.
        Assert.Equal((0, 7), (UserAccountData.IOTABalance, History(app).getNumTransactions()));

        var friend = app.NewClient().CreateAccount("friend@example.com", verified: true).Get("/user/me")["ref_code"];
        Check((ok, bad) => api.SendInFriendsReferralCode(new(friend, ProductName, Game), ok, bad));
        // No callback is passed, so nothing waits for this request directly. The spend call that
        // follows keeps the app stepping until it is answered, and only then is the server's copy
        // read.
        api.UpdateTutorialData("{1:[-1]}");
        // Ask is used in place of Check because this call has to fail.
        Assert.False(Ask(app, (ok, bad) => api.SpendVoxaTokens(new(ProductName, Game, "hint", "play", 0, 1), ok, bad)).IsSuccess);
        Assert.Contains(nameof(Hub.OnSpendTokenFailedEvent), heard);
        Assert.Equal("{1:[-1]}", app.Account.Get("/user/me")["tutorial_version"]);
    });

    [Fact]
    public void The_digest_is_the_hash_of_time_body_secret_and_address() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // The time is part of the hashed text, so the clock is pinned to make the digest
        // repeatable. The é in the body makes the result depend on the text encoding as well.
        app.World.Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(1_900_000_000));

        var headers = NetworkHelper.GetNetworkHeader(
            false, ProductName, "", "", "https://example.com/v1/user/me?x=1", """{"a":"é"}""");

        // From sha256sum.
        Assert.Contains(new("X-Voxa-Digest", "34690d3013e3ce63d0392f3e3d4cd4acf9ec2dcd8cda6d4a5a8c66e5df4c7715"), headers);
    });

    /// <summary>
    /// The seconds are whole seconds on the app's clock: only a stalled server costs the 10 second
    /// wait, and the others must fail in under one. The empty case answers 200 with {}, so a good
    /// status without a user record still counts as a failure.
    /// </summary>
    [Theory]
    [InlineData("dead", 0)]
    [InlineData("stalled", 10)]
    [InlineData("broken", 0)]
    [InlineData("garbled", 0)]
    [InlineData("empty", 0)]
    public void A_bad_answer_ends_in_the_failure_event_and_leaves_the_account_alone(string server, int seconds) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(arrange: account => account.Credit(40));
        // The event list, start time and request count are taken before the fault is set, as the
        // baseline for the asserts.
        var (heard, start, sent) = (ListenToHub(), Clock.UtcNow, app.Network.SentTo("GET /v1/user/me").Count);
        app.Network.Spoil("", server switch
        {
            "dead" => Fault.Dead,
            "stalled" => Fault.Stalled,
            "broken" => Fault.Answer(500, "<html>"),
            "garbled" => Fault.Garbled,
            _ => Fault.Answer(200, "{}"),
        });

        Ask(app, app.Find<RESTAPIConnector>().GetUserData);

        Assert.Equal(seconds, (int)(Clock.UtcNow - start).TotalSeconds);
        Assert.Contains(nameof(Hub.OnGetUserDataFailureEvent), heard);
        Assert.Equal((true, 40), (UserAccountData.UserIsAMember, UserAccountData.CurrentTokens));
        // Exactly one more request means that a failed call is not repeated.
        Assert.Equal(sent + 1, app.Network.SentTo("GET /v1/user/me").Count);
    });

    [Fact]
    public void The_device_counts_as_offline_until_a_probe_gets_through() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        app.Network.Spoil("", Fault.Dead);
        Ask(app, app.Find<RESTAPIConnector>().GetSystemStatus);
        app.WaitUntil(() => !NetworkStatus.isConnected);

        // The test sends nothing after mending the network, so the app has to notice the recovery
        // by itself within 6 seconds.
        app.Network.Mend();
        app.WaitUntil(() => NetworkStatus.isConnected, seconds: 6);
    });

    /// <summary>
    /// Dots are escaped too, since a bare .. is a parent segment in a path and would change which
    /// address is reached.
    /// </summary>
    [Theory]
    [InlineData("..", "%2E%2E")]
    [InlineData("../me?x=#", "%2E%2E%2Fme%3Fx%3D%23")]
    public void What_the_player_types_cannot_reach_another_path(string typed, string sent) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();

        var (isSuccess, text) = Ask(app, (ok, bad) => app.Find<RESTAPIConnector>().DeleteAccountRequest(typed, ok, bad));

        Assert.False(isSuccess);
        // A refusal over the digest would mean that the signed address and the sent one differ in
        // their escaping.
        Assert.DoesNotContain("digest", text);
        Assert.Equal("/v1/user/account/" + sent, Assert.Single(app.Network.SentTo("DELETE")).Path);
    });

    [Fact]
    public void History_is_paged_by_the_servers_entries_and_a_logout_forgets_even_late_answers() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(arrange: account => account.Credit(10).Convert("iota"));
        var (api, history) = (app.Find<RESTAPIConnector>(), History(app));
        Ask(app, api.GetMostRecentListOfTransactions);
        history.AddPendingAutoConversion();
        // Two entries are shown but the next page starts at 1, because the pending conversion
        // exists only on the device and must not shift the server's index.
        Assert.Equal((2, 1), (history.getNumTransactions(), history.NextTransactionRequestStartIndex));
        Assert.False(history.CanAskForUpdatedTransactionList);

        // Answers are held back for 1 second, so both arrive after the logout and within the 2
        // second wait. Neither may restore the account or refill the history.
        app.Network.Spoil("", Fault.Delayed(1));
        api.GetUserData();
        api.GetMostRecentListOfTransactions();
        app.Find<SystemManager>().LogoutUser("test");
        app.Wait(2);

        Assert.Equal((false, 0), (UserAccountData.AccountIsValid(), history.getNumTransactions()));
        Assert.True(history.CanAskForUpdatedTransactionList);
    });

    [Fact]
    public void A_slow_user_record_does_not_undo_a_credit() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        var api = app.Find<RESTAPIConnector>();
        // The inner Ask runs first, so the replayed answer is a user record from before the
        // credit. It is served once, 2 seconds late.
        app.Network.Spoil("GET /v1/user/me", Fault.Answer(200, Ask(app, api.GetUserData).Text) with { Delay = 2 }, times: 1);

        api.GetUserData();
        // The step lets the user request start before the credit is sent, so the older record
        // arrives last. Applying its balance would lose the 90 tokens.
        app.Step();
        api.AddVoxaTokens(Wire.Write(new AddTokensData(90, ProductName, Game, ScoreEvent, "play", 60, 90)));
        app.Wait(3);

        Assert.Equal(90, UserAccountData.CurrentTokens);
    });

    private static UserTransactionsManager History(TestApp app) => app.Find<UserAccountManager>().UserTransactionsManager;

    private static CreditConvertBody AllPrices(TokenValueData quote, string currency) => new(
        quote.current_credit, ProductName, currency, quote.voxa_credit_value_usd, quote.iota_token_value_usd,
        quote.eth_token_value_usd, quote.sol_token_value_usd);

    private static (bool IsSuccess, string Text) Ask(TestApp app, Action<Callback, Callback> call)
    {
        (bool, string)? answer = null;
        // Either callback fills the same variable, so whichever outcome comes first ends the wait.
        call(text => answer = (true, text), text => answer = (false, text));
        app.WaitUntil(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>The names of the hub's events, as they are raised.</summary>
    private static List<string> ListenToHub()
    {
        var heard = new List<string>();
        foreach (var hubEvent in typeof(Hub).GetEvents())
        {
            // Hub events differ in their parameters, so a matching handler is compiled for each.
            // For an Action<string> this gives a lambda that takes one string, ignores it and
            // notes the event name; a type without generic arguments gets no parameters.
            var type = hubEvent.EventHandlerType!;
            Action note = () => heard.Add(hubEvent.Name);
            var body = Expression.Invoke(Expression.Constant(note));
            hubEvent.AddEventHandler(
                null, Expression.Lambda(type, body, type.GenericTypeArguments.Select(Expression.Parameter)).Compile());
        }
        return heard;
    }
}
