/*
 * Tests how played games and watched ads turn into credit requests, and what happens to those
 * requests when the server refuses them or does not answer. A test plays the game's part through
 * the PlatformPlay helpers, which report time and score and then call for an ad; watching that ad
 * is what sends the tokens. The recorded requests, often shortened by Amounts to strings such as
 * "76,1", are then compared with the balances of app and server. With the sandbox's usual answers
 * a point of score is worth two tokens and the ad itself one.
 */
using System.Text.Json;
using VOXA;
using VOXA.Platform;
using static Viro.Tests.Economy.PlatformPlay;

namespace Viro.Tests.Economy;

public sealed class EarningTests
{
    private const string ExpiredToken = """{"error":{"code":"auth/id-token-expired","message":"Too old."}}""";

    [Fact]
    public void A_watched_ad_sends_the_score_and_the_ad_in_one_request() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        app.FinishGame(score: 38);
        app.Skip(TimeSpan.FromSeconds(34.5));
        // Finishing the game and letting time pass must send nothing; the request waits for the
        // ad.
        Assert.Empty(app.CreditRequests);
        app.WatchAd();

        var body = Assert.Single(app.CreditRequests).Body;
        // The id is drawn anew in every run, so it is read from the first record and put into the
        // expected text twice. That also proves that both records carry the same id.
        var id = Records(body)[0].GetProperty("gamePlayId").GetString();
        Assert.Matches("^[a-z0-9]{8}(-[a-z0-9]{8}){3}$", id);
        // The body is compared as text, so field order and spacing count too. Score 38 gives 76
        // tokens, the 2.5 played seconds are sent as 3, and the ad's 37 is those 2.5 seconds plus
        // the 34.5 skipped.
        Assert.Equal(
            $$"""
            [{"num":76,"productName":"ViroMerge","gameName":"ViroMergeGame","eventName":"ViroMerge-Score",
            "gamePlayId":"{{id}}","gamePlayTime":3,"score":38},
            {"num":1,"productName":"ViroMerge","gameName":"ViroMergeGame","eventName":"ViroMerge-WatchedAd",
            "gamePlayId":"{{id}}","gamePlayTime":37,"score":1}]
            """.ReplaceLineEndings(""),
            body);
        app.WaitUntil(() => UserAccountData.CurrentTokens == 77);
        Assert.Equal(77, app.ServerTokens);
    });

    /// <summary>
    /// 1234 × 0.01 = 12.34 becomes 13, and 50,000 × 0.01 = 500 is cut to 100. A factor or score of
    /// zero, or a product beyond the range of a float, leaves out the score record, while the ad
    /// still earns its 1.
    /// </summary>
    [Theory]
    [InlineData("0.01", 1234, "13,1")]
    [InlineData("0.01", 50_000, "100,1")]
    [InlineData("0", 1234, "1")]
    [InlineData("3e38", 1234, "1")]
    [InlineData("2", 0, "1")]
    public void Tokens_are_the_score_times_the_factor_rounded_up_and_capped(string factor, long score, string amounts) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.SignedIn(WithoutGame);
            // Must come before FinishGame, because the game's values are requested when a game
            // starts.
            app.Network.Spoil("/game/", Fault.Answer(200, $$"""{"game_name":"ViroMergeGame","score_event_factor":{{factor}}}"""));
            app.FinishGame(score);
            app.WatchAd();

            Assert.Equal([amounts], Amounts(app));
        });

    [Fact]
    public void Each_ad_of_one_game_earns_only_for_the_score_gained_since_the_last() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        GamePlayEvents.StartNewGame(0, 0);
        // The first ad pays 10 × 2 = 20. The second awards no score and sends no request, yet the
        // third pays (25 − 10) × 2 = 30, so the unpaid ad did not use up the points gained before
        // it. The fourth finds no gain and sends the ad's 1 alone.
        foreach (var (score, award) in new[] { (10, true), (20, false), (25, true), (25, true) })
        {
            app.PlayUpTo(score, seconds: 0.5f);
            app.ShowAd(AdPlacementType.MID_GAME, award);
            app.WatchAd();
        }

        Assert.Equal(["20,1", "30,1", "1"], Amounts(app));
        Assert.Equal(53, app.ServerTokens);
    });

    [Fact]
    public void A_guest_sees_the_ad_and_sends_nothing() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest(WithoutGame);
        app.FinishGame(score: 38);
        app.WatchAd();

        Assert.Empty(app.CreditRequests);
    });

    [Fact]
    public void The_two_kinds_of_ad_alternate_and_a_rewarded_one_closed_early_earns_nothing() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        // Odd rounds show the plain ad and even rounds the rewarded one. Closing the second ad
        // forfeits the 4 tokens of that game; they do not turn up in the third request, which
        // holds 6 for its own score of 3.
        foreach (var (score, isRewarded, isWatched) in
            new[] { (1, false, true), (2, true, false), (3, false, true), (4, true, true) })
        {
            app.FinishGame(score);
            app.WaitUntilShown("SANDBOX AD");
            Assert.Equal(isRewarded, app.IsShown("REWARDED"));
            if (isWatched)
                app.WatchAd();
            else
                app.CloseAd();
        }

        Assert.Equal(["2,1", "6,1", "8,1"], Amounts(app));
    });

    [Fact]
    public void A_request_refused_for_an_expired_token_is_resent_and_credited_once() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        app.FinishGame(score: 38);
        // Two hours are enough for the sign-in token to expire, so the first credit request is
        // refused and the same body goes out again.
        app.Skip(TimeSpan.FromHours(2));
        app.WatchAd();
        app.WaitUntil(() => UserAccountData.CurrentTokens == 77);
        // Waiting and then returning to the app gives a request wrongly kept for a resend the
        // chance to go out a third time.
        app.Wait(3);
        app.Minimise(TimeSpan.FromMinutes(1));
        app.Wait(1);

        Assert.Equal(2, app.CreditRequests.Count);
        Assert.Equal(app.CreditRequests[0].Body, app.CreditRequests[1].Body);
        // A separate client reads the balance from the server, so a double credit could not hide
        // behind the app's own count.
        Assert.Equal(77, app.NewClient().SignIn(TestOptions.DefaultEmail).Tokens);
    });

    [Fact]
    public void Tokens_whose_request_went_unanswered_go_again_with_the_next_or_on_return_to_the_app() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        foreach (var (score, isLost) in new[] { (38, true), (20, false), (10, true) })
        {
            if (isLost)
                app.Network.Spoil("POST /v1/credit", Fault.Dead, times: 1);
            app.FinishGame(score);
            app.WatchAd();
        }
        // The lost 76 and 1 travelled with the second game's 40 and 1, which makes 118. The third
        // game's 20 and 1 are still missing here.
        Assert.Equal(76 + 1 + 40 + 1, app.ServerTokens);

        // No further game follows, so the return to the app has to bring out the last 21 tokens:
        // 118 + 21 = 139.
        app.Wait(3);
        app.Minimise(TimeSpan.FromMinutes(1));
        app.Wait(1);
        Assert.Equal(["76,1", "76,1,40,1", "20,1", "20,1"], Amounts(app));
        app.WaitUntil(() => UserAccountData.CurrentTokens == 139);
        Assert.Equal(139, app.ServerTokens);
    });

    [Fact]
    public void A_logout_drops_what_waits_for_a_resend() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        app.FinishGame(score: 38);
        app.Network.Spoil("POST /v1/credit", Fault.Stalled, times: 1);
        app.WatchAd();
        // The stalled request gets no answer of its own, so the refusal is handed to the handler
        // directly. This leaves tokens waiting for a resend at the moment of the logout.
        app.Find<GamePlayEventHandler>().OnAddTokenFailed(ExpiredToken);

        app.Find<PlatformGlobalEvents>().LogoutUser("user_choice", PanelTypes.None);
        app.NewClient().CreateAccount("next@example.com");
        app.World.Mails.Clear();
        app.Find<PanelManager>().OpenPanel(PanelTypes.Login, TransitionTypes.Immediate);
        app.Click("Log in with e-mail");
        app.Fill("Email field", "next@example.com");
        app.Fill("Password field", Sandbox.SandboxClient.DefaultPassword);
        app.Press(Key.Enter);
        app.WaitUntil(() => UserAccountData.AccountIsValid() && !GameAdController.AdRequested);
        // Coming back to the app is what would send waiting tokens, now under the next player's
        // account.
        app.Minimise(TimeSpan.FromSeconds(1));
        app.Wait(1);

        Assert.Single(app.CreditRequests);
    });

    [Fact]
    public void Nothing_more_is_sent_once_the_server_has_switched_earning_off() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        app.FinishGame(score: 38);
        // With /system held back, no answer from there can change the earning state, so the
        // silence after the second game rests on the refusal's error code.
        app.Network.Spoil("/system", Fault.Stalled);
        app.Network.Spoil(
            "POST /v1/credit", Fault.Answer(400, """{"error":{"code":"credit_earning_inactive","message":"Back soon."}}"""));
        app.WatchAd();
        app.FinishGame(score: 38);
        app.WatchAd();

        Assert.Single(app.CreditRequests);
    });

    [Fact]
    public void A_level_game_earns_by_its_share_of_the_best_result_and_names_its_level() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        // Init puts these settings in force for the whole app, so it must run before the game
        // starts.
        new AppSettings(new AppAsset
        {
            AppType = AppType.LevelGame,
            ProductName = "ViroMerge",
            ProductID = 1,
            Games = [new GameSettings("ViroMergeGame", "ViroMerge-Score", "ViroMerge-WatchedAd")],
        }).Init();
        GamePlayEvents.StartNewGame(0, level: 7);
        app.Wait(0.2f);
        // The result is a share here, not a count of points: 0.123 is 12.3 percent, sent rounded
        // up as 13.
        GamePlayEvents.EndGame(1, 0.123f, prepareToShowAds: true, level: 7, GameStates.GameOver);
        app.ShowAd(AdPlacementType.GAMEOVER);
        app.WatchAd();

        Assert.Contains("\"gamePlayTime\":0,\"gameLevel\":7,\"score\":13}", app.CreditRequests.Single().Body);
    });

    [Fact]
    public void The_level_store_keeps_only_sound_items() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        // Items have the form level:count. Level 0, the count "x" and the empty item are dropped
        // on loading; then level 4 goes from 1 to 2, and the unknown level 9 starts at 1.
        PassPair.Platform.Store("vxklvlsc", "3:2|0:5|7:x||4:1");
        var levels = new LevelGameCompletedData();
        levels.LoadMaxScoreArchives();
        levels.AddNewMaxScore(4);
        levels.AddNewMaxScore(9);

        Assert.Equal("3:2|4:2|9:1", PassPair.Platform.Load("vxklvlsc"));
    });

    private static JsonElement[] Records(string body) => JsonSerializer.Deserialize<JsonElement[]>(body)!;

    private static string[] Amounts(TestApp app)
    {
        // One more frame lets a request that is just due go out before the list is read.
        app.Step();
        return [.. app.CreditRequests.Select(
            sent => string.Join(',', Records(sent.Body).Select(each => each.GetProperty("num"))))];
    }
}
