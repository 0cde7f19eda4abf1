/*
 * Plays games to their end and checks what follows: the daily streak claim, the promotions, or
 * neither while a tutorial needs the screen. Most tests start from a signed-in app, reach the
 * claim through FinishGame or AtTheClaim, and then pull or click the claim handle. Delayed and
 * failing answers cover claims that arrive late, fail or outlive their overlay. The server's
 * balance and requests are compared with what the app shows, and AssertViewsShow checks both
 * streak views.
 */
using Viro.Tests.Economy;
using VOXA.Platform;
using VOXA.Shared.Tutorial;

namespace Viro.Tests.Journeys;

public sealed class StreakTests
{
    private const string ClaimRequest = "POST /v1/user/me/streak/claim";
    private const string ClaimHandle = "Claim handle";
    private const string FinalFailure = "come back a little later";

    [Fact]
    public void The_first_game_of_a_day_ends_in_the_claim_and_later_ones_in_the_promotions() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        app.PlayUntilGameOver();
        app.WatchAd();
        app.WaitUntilShown("Pull down to claim");
        // Read after the ad has paid out and before the claim, so that the claim's 10 tokens can
        // be told apart.
        var earned = app.ServerTokens;
        app.Screenshot("streak-claim");
        Assert.True(app.Find<CameraManager>().CameraFront.Glow);

        // A negative y pulls the handle down.
        app.Drag(app.Find<ClaimDragController>(), new Vector2(0, -500));
        app.WaitUntilShown("10 tokens claimed!");
        app.Wait(1);
        app.Screenshot("streak-claimed");
        app.Click("Continue");
        Assert.Equal((earned + 10, earned + 10), (app.ServerTokens, UserAccountData.CurrentTokens));
        Assert.False(app.Find<CameraManager>().CameraFront.Glow);

        // The first game used up the day's claim, so each later game ends in a promotion, and the
        // two promotions take turns.
        foreach (var title in new[] { "More games", "Another game", "More games" })
        {
            app.Click("Play again");
            app.PlayUntilGameOver();
            app.WatchAd();
            app.WaitUntilShown(title);
            app.Wait(0.5f);
            app.Screenshot($"promotion-{title.Split()[0].ToLowerInvariant()}");
            app.Click(new Vector2(540, 1600));
            app.WaitUntilGone(title);
        }
    });

    [Theory]
    [InlineData(false, "Pull down to claim")]
    [InlineData(true, "More games")]
    public void A_game_with_no_ad_to_show_ends_in_the_claim_or_the_promotions(bool claimedToday, string overlay) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage().SkipIntroductions().RememberMember();
            // No ad will earn tokens in this test, so the day's tokens are credited directly.
            app.Account.Credit(5);
            if (claimedToday)
                app.Account.ClaimStreak();
            // Replaced before the app starts, so that the app finds no ads from the outset.
            Devices.Ads = new EmptyAds();
            app.StartPlaying().WaitUntilInitialised();

            app.PlayUntilGameOver();

            app.WaitUntilShown(overlay);
            app.Wait(0.5f);
            app.Screenshot($"no-ad-{(claimedToday ? "promotion" : "claim")}");
            Assert.Empty(app.CreditRequests);
        });

    [Fact]
    public void A_claim_that_comes_late_is_pulled_without_moving_the_next_board() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        app.PlayUntilGameOver();
        // The claim waits for this credit. Four seconds give the player time to reach the next
        // board before it opens.
        app.Network.Spoil("POST /v1/credit", Fault.Delayed(4));
        app.WatchAd();
        app.Click("Play again");
        app.WaitForBoard();
        app.WaitUntilShown("Pull down to claim");

        app.Drag(app.Find<ClaimDragController>(), new Vector2(0, -500));
        app.WaitUntilShown("10 tokens claimed!");

        // The pull must not count as a move, which would start the game on the new board.
        Assert.False(app.Find<GamePlayEventHandler>().PlayingGame);
    });

    [Fact]
    public void Both_views_follow_a_streak_over_the_days_and_a_missed_day_ends_it()
    {
        using var world = new TestWorld();
        // Each visit gives the days since the last one, the streak's length and the tokens earned
        // in total. Three days in a row pay 10, 15 and 20, which makes 10, 25 and 45. The last
        // visit comes two days later, so the streak starts again at 1 and pays 10, which makes 55.
        var options = PlatformPlay.WithoutGame with { World = world };
        (int DaysLater, int Length, int Lifetime)[] visits = [(0, 1, 10), (1, 2, 25), (1, 3, 45), (2, 1, 55)];
        foreach (var (daysLater, length, lifetime) in visits)
        {
            world.Clock.Advance(TimeSpan.FromDays(daysLater));
            Fresh.Run(() =>
            {
                // Only the first visit signs in. The later ones start from what the shared world
                // kept.
                using var app = daysLater == 0 ? TestApp.SignedIn(options) : TestApp.Stage(options).StartPlaying();
                app.WaitUntilInitialised();
                FinishGame(app);
                app.Click(ClaimHandle);
                app.Click("Continue");

                AssertViewsShow(app, length, lifetime);
                // The nine icons are fetched on the first visit, and later starts must do without
                // fetching them again.
                Assert.Equal(daysLater == 0 ? 9 : 0, app.Network.SentTo("/icons/").Count);
            });
        }
    }

    [Theory]
    [InlineData(1, "10 tokens claimed!")]
    [InlineData(2, FinalFailure)]
    public void A_failed_claim_may_be_tried_once_more(int failures, string outcome) => Fresh.Run(() =>
    {
        using var app = AtTheClaim();
        // The claim fails this many times: after one failure the second try succeeds, after two
        // there is no third.
        app.Network.Spoil(ClaimRequest, Fault.Answer(500), failures);

        app.Click(ClaimHandle);
        app.Click("Try again");

        app.WaitUntilShown(outcome);
        Assert.Equal((false, true), (app.CanClick("Try again"), app.CanClick("Continue")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_that_cannot_be_sent_can_still_be_closed(bool isAppTooOld) => Fresh.Run(() =>
    {
        using var app = AtTheClaim();
        var server = app.Find<RESTAPIConnector>();
        if (isAppTooOld)
        {
            // The product's answer names a version far above the app's own, which makes the app
            // too old to claim.
            app.Network.Spoil("GET /v1/product", Fault.Answer(200, """{"version_android":"99.0.0"}"""));
            server.GetProductInfo(AppSettings.AppProductName);
        }
        else
        {
            // Here the day's reward is claimed behind the app's back, and the refreshed streaks
            // tell it that nothing is left to claim.
            app.Account.ClaimStreak().Ok();
            server.GetUserStreaks();
        }
        app.Step(3);

        app.Find<ClaimDragController>().PlayAutoDrag();

        app.WaitUntilShown(FinalFailure);
        Assert.True(app.IsShown("Continue"));
        // The app has to refuse by itself, without asking the server.
        Assert.Empty(app.Network.SentTo(ClaimRequest));
    });

    [Fact]
    public void A_success_that_comes_after_the_overlay_has_closed_only_refreshes_the_streaks() => Fresh.Run(() =>
    {
        using var app = AtTheClaim();
        app.Network.Spoil(ClaimRequest, Fault.Delayed(2));
        app.Click(ClaimHandle);
        app.Wait(0.5f);

        // A new game closes the overlay while the claim's answer is still about a second and a
        // half away.
        GamePlayEvents.StartNewGame(0, 0);
        app.Wait(3);

        Assert.False(app.Find<GameOverlayUIManager>().GameOverlayUIIsOpen());
        // The reward counts although nobody saw the success, and the overlay must not open again
        // for it.
        Assert.Equal(1, app.Find<UserAccountManager>().StreaksInventory.NumberOfRewardsClaimedToday());
    });

    [Fact]
    public void A_logout_leaves_no_streaks_behind_even_if_an_answer_is_still_on_its_way() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(PlatformPlay.WithoutGame, account => account.Credit(5).ClaimStreak().Ok());
        var streaks = app.Find<UserAccountManager>().StreaksInventory;
        // Makes sure there is a streak to lose, so the last check cannot pass on an empty
        // inventory.
        Assert.True(streaks.HasAStreak());
        app.Network.Spoil("GET /v1/user/me/streak", Fault.Delayed(1));
        app.Find<RESTAPIConnector>().GetUserStreaks();

        app.Find<PlatformGlobalEvents>().LogoutUser("test", PanelTypes.None);
        // Longer than the delayed answer, which belongs to the player who left and must not fill
        // the inventory again.
        app.Wait(2);

        Assert.False(streaks.HasData);
    });

    [Fact]
    public void The_bell_goes_once_notifications_are_allowed_and_this_app_leads_back_to_the_game() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        app.Find<PanelManager>().OpenPanel(PanelTypes.Streaks, TransitionTypes.Left);

        app.Click("Notifications");
        app.Click("Allow");
        Assert.False(app.CanClick("Notifications"));

        app.Click(app.Find<ViewToday>().Owner.GetInChildren<TodayApp>()!);
        app.WaitForBoard();
        Assert.Empty(app.Host.OpenedPages);
    });

    [Fact]
    public void The_tutorial_holds_the_overlays_back_where_it_needs_the_screen() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(PlatformPlay.WithoutGame, account => account.Credit(5));
        var overlays = app.Find<GameOverlayUIManager>();
        // Tells whether an overlay really opens. It closes all of them afterwards and waits, so
        // that one attempt cannot affect the next.
        bool Opens(Action<Action> show)
        {
            show(() => { });
            app.Wait(0.4f);
            var isOpen = overlays.GameOverlayUIIsOpen();
            overlays.CloseAllGameOverlayUIs();
            app.Wait(0.4f);
            return isOpen;
        }

        (PfTutorialGroup Group, int Step, bool Claim, bool Promotion)[] states =
        [
            (PfTutorialGroup.Group01, 0, true, true),
            (PfTutorialGroup.Group02, 1, false, false),
            (PfTutorialGroup.Group03, 0, true, false),
            (PfTutorialGroup.Group04, 0, false, false),
            (PfTutorialGroup.Group04, 1, true, true),
        ];
        foreach (var state in states)
        {
            PlatformGlobalEvents.AlertInTutorial(true, PfTutorialType.PfTFirstTime, state.Group, state.Step);
            // Compares whole tuples, so that a failure names the group and step. The claim is
            // tried before the promotion.
            Assert.Equal(state, (state.Group, state.Step, Opens(overlays.ShowClaimStreakUI), Opens(overlays.ShowCrossPromo)));
        }
    });

    [Theory]
    [InlineData(false, "Keep it up", "Next")]
    [InlineData(true, "earned enough", "Pointed at")]
    public void A_new_members_tutorial_and_the_claim_take_turns(bool hasEnoughIOTA, string words, string leadOn) =>
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(new TestOptions { Tutorials = true }).SkipIntroductions().RememberMember();
            TestApp.SkipGameTutorials();
            app.Account.Update("tutorial_version", "{1:[-1,-1,0]}");
            // Converting credits today's first tokens, so the claim waits before the game is over.
            if (hasEnoughIOTA)
                app.Account.Credit(213).Convert("iota");
            app.Start().WaitUntilInitialised();
            app.PlayUntilGameOver();
            app.WatchAd();

            // From here on each wait also checks that tutorial and overlays stay apart.
            WaitApart(app, () => app.IsShown(words));
            var frames = 120;
            // Lets about 120 checks pass with the words still showing, time enough for a claim
            // that ignored the tutorial to appear.
            WaitApart(app, () => --frames < 0);
            app.Click(leadOn);

            if (hasEnoughIOTA)
                WaitApart(app, () => app.IsShown("Convert your tokens"));
            else
                WaitApart(app, () => app.IsShown("Pull down to claim"));
        });

    /// <summary>
    /// Gives an app that waits with the claim open and unpulled. The caller disposes it.
    /// </summary>
    private static TestApp AtTheClaim()
    {
        var app = TestApp.SignedIn(PlatformPlay.WithoutGame);
        FinishGame(app);
        app.WaitUntilShown("Pull down to claim");
        return app;
    }

    /// <summary>Waits, and fails on any frame where a tutorial step and an overlay show together.</summary>
    private static void WaitApart(TestApp app, Func<bool> until)
    {
        var overlays = app.Find<GameOverlayUIManager>();
        app.WaitUntil(() =>
        {
            var isStepShown = Scene.FindAll<TutorialStepAbstractController>().Any(step => step.Owner.IsActive);
            // Checked before the condition, so the frame that ends the wait is covered too.
            Assert.False(isStepShown && overlays.GameOverlayUIIsOpen(), "A tutorial step shows over an overlay");
            return until();
        });
    }

    private static void FinishGame(TestApp app)
    {
        app.FinishGame(score: 100);
        app.WatchAd();
    }

    private static void AssertViewsShow(TestApp app, int length, int lifetime)
    {
        app.Find<PanelManager>().OpenPanel(PanelTypes.Streaks, TransitionTypes.Left);
        app.Wait(1.5f);
        app.Screenshot($"streaks-today-{lifetime}");
        // The screen may show other texts as well; only these three must be among them.
        Assert.Superset(new HashSet<string> { $"{length}", $"{lifetime}", "Claimed" }, app.ShownTexts.ToHashSet());
        Assert.Equal(length, app.Find<ViewToday>().Owner.GetAllInChildren<GlowingFill>().Count(dot => dot.IsShining));

        app.Click("Overall");
        app.Wait(1.5f);
        app.Screenshot($"streaks-overall-{lifetime}");
        var bar = app.Find<ViewOverall>().Owner.GetInChildren<GlowingFill>()!;
        // The bar grows by 215 for each day, less 100: lengths 1, 2 and 3 give 115, 330 and 545.
        Assert.Equal(((length * 215f) - 100, true), (bar.Transform.Height, bar.IsShining));
    }
}
