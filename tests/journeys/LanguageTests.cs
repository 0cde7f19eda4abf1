/*
 * Drives the app through its screens and hands each one to a Proofreader, which rereads it in the
 * available languages and gathers faults in the texts. Most tests go through Proofread, which
 * launches the app, runs a walk and asserts only at the end, so one run reports the faults of a
 * whole walk. Proofreader.Read finishes in English, and the walks rely on this, since they find
 * buttons by their English labels. Screens that don't follow a language change by themselves pass
 * a callback that refreshes or reopens them. The first test instead checks that a chosen language
 * spreads and is kept.
 */
using Viro.Tests.Economy;
using Viro.Tests.Screens;
using VOXA.Platform;
using VOXA.Platform.Tutorial;
using VOXA.Shared;
using VOXA.Shared.Tutorial;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Journeys;

/// <summary>Walks the screens, and has each of them read in all twelve languages.</summary>
public sealed class LanguageTests
{
    /// <summary>
    /// These are opened with two values to fill in, because a "{" left in a text counts as a fault.
    /// </summary>
    private static readonly string[] MessagesWithValues =
        ["crypto_withdrawal_not_available", "crypto_withdrawal_less_minimum", "currency_inactive"];

    private static readonly string[] Questions =
    [
        "push_permission_streaks_msg", "push_permission_conversion_msg", "delete_account_pop_warning",
        "unverified_withdrawal_error",
    ];

    [Fact]
    public void A_choice_in_the_menu_reaches_the_platform_the_game_and_a_running_tutorial_and_is_kept()
    {
        using var world = new TestWorld();
        var options = new TestOptions { World = world, Tutorials = true };
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(options).SkipIntroductions().Start();
            app.WaitUntilShown("Swipe right");
            app.OpenMenu("Language").Click("Deutsch");
            app.WaitUntilShown("Sprache");
            // The menu is closed so that the game's "PUNKTE" and the tutorial's words can be
            // checked beneath it, without a restart.
            app.Panels.CloseAllPanels(TransitionTypes.Immediate);
            Array.ForEach(["PUNKTE", "Wische nach rechts"], words => app.WaitUntilShown(words));
        });
        // The second launch shares the world and chooses no language, so German can only come from
        // what was stored.
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(options).Start();
            Array.ForEach(["Anmelden", "PUNKTE", "Wische nach rechts"], words => app.WaitUntilShown(words));
        });
    }

    [Fact]
    public void The_game_and_its_overlays_fit() => Proofread(() => TestApp.SignedIn(), (app, reader) =>
    {
        var screens = app.Find<GameUIManager>();
        // Game over is left out here because it is read further down, after a game really played
        // to its end.
        foreach (var screen in Enum.GetValues<GameUIManager.Panel>().Except([GameUIManager.Panel.GameOver]))
        {
            screens.OpenPanel(screen);
            app.Settle();
            reader.Read($"game-{screen}");
        }
        screens.HidePanels();
        app.PlayUntilGameOver();
        app.Settle();
        reader.Read("game-over");

        app.WatchAd();
        // Only the first claim fails. That brings up "Try again", the second claim succeeds, and
        // "Continue" follows, so three states are read in one pass.
        app.Network.Spoil("/streak/claim", Fault.Answer(500), times: 1);
        foreach (var button in new[] { "Claim handle", "Try again", "Continue" })
        {
            app.WaitUntil(() => app.CanClick(button));
            app.Wait(1);
            reader.Read($"claim-{button}");
            app.Click(button);
        }
        // The same call is expected to show a different promotion the second time, so the title
        // waited for tells the two apart.
        foreach (var promotion in new[] { "More games", "Another game" })
        {
            app.Wait(1);
            app.Find<GameOverlayUIManager>().ShowCrossPromo(() => { });
            app.WaitUntilShown(promotion);
            app.Wait(1);
            reader.Read($"promotion-{promotion}");
            app.Find<GameOverlayUIManager>().CloseAllGameOverlayUIs();
        }
    });

    [Fact]
    public void The_tutorials_fit() => Proofread(
        () => TestApp.Stage(new TestOptions { Tutorials = true }).SkipIntroductions().Start(), (app, reader) =>
    {
        app.WaitUntilShown("Swipe right");
        app.Wait(1);
        reader.Read("tutorial-swipe");
        app.Press(Key.Right);
        app.Wait(2);
        reader.Read("tutorial-new-tile");
        app.Click(Screen.Size / 2);
        app.Wait(1);

        // A card of its own is filled with the steps directly, so the walk needn't do what each
        // step asks of a player.
        var card = app.Show(new PlatformTutorialStepController(new SceneObject()));
        var (words, camera) = (app.Find<LocalizedManager>(), app.Find<CameraManager>().CameraFront);
        foreach (var group in FirstTimeTutorial.Groups().Values)
        {
            group.Initialize(0);
            var assets = (PlatformTutorialAssetsScriptable)group.SpritesData;
            // The loop ends when a group's TakeStep gives no further platform step.
            while (group.TakeStep() is PlatformTutorialStepScriptable step)
            {
                card.SetPlatformData(assets.AlienSprite(step.Alien), assets.PopupBackgroundColor, step.UseButton);
                // Gestures are emptied and none are passed in, so only the card and its words are
                // set up.
                card.InitializedWithKey(
                    step with { Gestures = [] }, assets, camera, [], words, nameof(PfTutorialType.PfTFirstTime), null);
                card.UpdateFade(1);
                // Changing the language brings back the raw text, so the values are filled in
                // again before each reading; otherwise the placeholders would be reported.
                reader.Read($"tutorial-{step.Key}", () => card.UpdateReplaceText(["100", "213", "+"]));
            }
        }
    });

    [Fact]
    public void The_panels_fit() => Proofread(
        () => TestApp.SignedIn(arrange: account => account.Credit(1200).ClaimStreak()), (app, reader) =>
    {
        // The balance panel is left out because The_wallet_fits walks through it in more detail.
        // ToList fixes the selection before panels start opening and closing.
        foreach (var panel in Scene.Root.GetAllInChildren<Panel>().Except([app.Find<PanelBalance>()]).ToList())
        {
            app.Panels.CloseAllPanels(TransitionTypes.Immediate);
            app.Panels.OpenPanel(panel.PanelType, TransitionTypes.Immediate);
            app.Wait(1);
            reader.Read($"panel-{panel.PanelType}");
            // The panel as opened counts as page 1, so the action at index 0 leads to the reading
            // named "-2".
            foreach (var (index, turnPage) in LaterPages(app, panel).Index())
            {
                turnPage();
                app.Wait(0.6f);
                reader.Read($"panel-{panel.PanelType}-{index + 2}", ChooseLetteringAnew);
            }
        }
    });

    [Fact]
    public void The_popups_fit() => Proofread(() => TestApp.SignedIn(new TestOptions { Verified = false }), (app, reader) =>
    {
        // Reads one popup and then closes those that are open, so that the next one isn't read on
        // top of it. ToList keeps the closing from disturbing the search.
        void Read(string name, Action open)
        {
            open();
            app.Settle();
            reader.Read($"popup-{name}");
            Scene.FindAll<PopUp>().ToList().ForEach(popUp => popUp.Close());
        }

        // The unverified account is needed here: it gives the menu its extra entry for verifying
        // the e-mail.
        app.OpenMenu();
        reader.Read("menu-unverified");
        app.Panels.CloseAllPanels(TransitionTypes.Immediate);
        foreach (var type in Enum.GetValues<POPUP_TYPE>())
            Read($"{type}", () => app.PopUps.OpenPopUpOneButton(type));
        foreach (var term in MessagesWithValues)
            Read(term, () => app.PopUps.OpenPopUpOneButton(POPUP_TYPE.NONE, term, ["106,500 i", "IOTA"], "ok_btn"));
        foreach (var term in Questions)
            Read(term, () => app.PopUps.OpenPopUpTwoButton(POPUP_TYPE.NONE, term, "yes_btn", null));
        foreach (var term in new[] { "confirm_crypto_address", "crypto_changed_warning" })
            Read(term, () => app.PopUps.OpenPopUpConfirmWithdrawAddress(AddressFor("iota"), term, null, ["IOTA"]));
        foreach (var type in Enum.GetValues<PopUpTypes>())
            Read($"{type}", () => app.PopUps.OpenPopUp(type));
    });

    /// <summary>
    /// The two coins are withdrawn by amount and need a "Confirm" click; USD has no amount to enter
    /// and goes without that step.
    /// </summary>
    [Theory]
    [InlineData("IOTA", "200000")]
    [InlineData("SOL", "30000000")]
    [InlineData("USD", null)]
    public void The_wallet_fits(string currency, string? amount) => Proofread(
        () => WalletSteps.AtWallet(account => account.Credit(1200)), (app, reader) =>
    {
        var wallet = app.Find<PanelBalance>();
        void Read(string name)
        {
            app.Wait(1);
            // Transactions and withdrawal details are rebuilt after each language change, and two
            // steps of half a second let them settle before the texts are read.
            reader.Read($"wallet-{currency}-{name}", () =>
            {
                wallet.UpdateTransactions();
                wallet.CWController.ForceUpdateWithdrawRestData();
                app.Step(2, seconds: 0.5f);
            });
        }

        Read("empty");
        app.OpenConvertForm(currency);
        Read("convert");
        app.Click("Convert");
        app.WaitUntilShown("Tokens converted");
        Read("converted");
        app.ReadReceipt("proofread");
        app.OpenWithdrawForm(currency);
        Read("withdraw");
        app.Withdraw(amount, AddressFor(currency.ToLowerInvariant()));
        if (amount is not null)
            app.Click("Confirm");
        app.WaitUntilShown("Amount sent");
        Read("sent");
        app.ReadReceipt("proofread");
        Read("history");
        // The credit was converted earlier in the walk, so this opens the form with nothing left
        // to convert.
        app.Click("Convert now");
        Read("nothing-to-convert");
    });

    [Fact]
    public void The_stand_ins_of_the_phone_s_own_sheets_fit() => Proofread(
        () => TestApp.SignedIn(), onSystemLayer: true, walk: (app, reader) =>
    {
        // The whole sheet is closed and shown again for each language, as its wording is settled
        // when it opens. An ad left over from the previous language has to be watched to its end
        // first.
        void Read(string name, Action show, float seconds = 0.5f) => reader.Read($"system-{name}", () =>
        {
            Scene.FindAll<SystemSheet>().ToList().ForEach(sheet => sheet.Close());
            if (app.IsAdShown)
                app.WatchAd();
            show();
            app.Wait(seconds);
        });

        app.OpenMenu("Invite a friend");
        Read("share", app.Find<PanelReferral>().ButtonPressedShare);
        Read("review", () => Devices.StoreReview.LaunchReviewFlow("local"));
        Read("permission", Devices.Notifications.Request);
        Read("google", () => Devices.GoogleSignIn.SignIn(_ => { }));
        Read("mail", () => MailNotice.Show("robin@example.com", "Verify your Viro e-mail", new Uri("http://127.0.0.1/")));
        // The mail notice is removed before the ads, so that its texts don't turn up in their
        // readings.
        Scene.Find<MailNotice>()?.Owner.Destroy();

        // Each reading shows twelve posters, one for each language; one more in between brings every poster to every one.
        var ads = Devices.Ads;
        // A reading leaves its last ad open, so that one is watched to the end before the extra
        // one is opened and closed unread.
        void SkipPoster()
        {
            app.WatchAd();
            ads.ShowRewardedVideo();
            app.CloseAd();
        }

        ads.Init("key", AdFormat.Interstitial);
        ads.Init("key", AdFormat.RewardedVideo);
        Read("ad", () =>
        {
            ads.LoadInterstitial();
            app.Step();
            ads.ShowInterstitial();
        }, seconds: 1);
        SkipPoster();
        Read("ad-rewarded", ads.ShowRewardedVideo, seconds: 1);
        SkipPoster();
        // Waiting 5.5 seconds instead of 1 reads the same kind of ad in a later state.
        Read("ad-watched", ads.ShowRewardedVideo, seconds: 5.5f);
    });

    /// <summary>
    /// Takes a function rather than an app, so that the launch happens inside Fresh.Run and the app
    /// is disposed there. The faults are asserted after the walk, which lets later screens be read
    /// even when an early one has faults.
    /// </summary>
    private static void Proofread(Func<TestApp> launch, Action<TestApp, Proofreader> walk, bool onSystemLayer = false) =>
        Fresh.Run(() =>
        {
            using var app = launch();
            var reader = new Proofreader(app, onSystemLayer);
            walk(app, reader);
            reader.AssertNothingFound();
        });

    /// <summary>
    /// Makes a second account for its code, since a player's own code is refused. The referral
    /// panel must be open and in English.
    /// </summary>
    private static void ClaimFriendsCode(TestApp app)
    {
        app.Fill("Referral code", app.NewClient().CreateAccount("friend@example.com").Account().RefCode);
        app.Click("Claim");
        app.Click("OK");
    }

    /// <summary>
    /// Switching each lettering off and on makes it choose between image and text again for the new
    /// language. The order matters: false comes first, so it ends up visible.
    /// </summary>
    private static void ChooseLetteringAnew()
    {
        foreach (var lettering in Scene.FindAll<EnglishImageOrLocalizedText>().ToList())
            Array.ForEach([false, true], lettering.Owner.SetActive);
    }

    /// <summary>
    /// Gives the actions that lead from one page of a panel to the next, to be run in order with a
    /// reading after each. Three taps make four pages of an explainer, and two make three of
    /// PanelHowItWorks. The questions are pressed from 8 down to 0, giving readings "-2" to "-10".
    /// Panels not named here have a single page.
    /// </summary>
    private static IEnumerable<Action> LaterPages(TestApp app, Panel panel) => panel switch
    {
        PanelExplainer slides => Enumerable.Repeat(slides.SlideHorizontal.Tap, panel is PanelHowItWorks ? 2 : 3),
        PanelSignIn signIn => [() => signIn.ShowEmailInputFields(true)],
        PanelFAQ faq => Enumerable.Range(0, 9).Reverse().Select(index => (Action)(() => faq.ButtonPressedQuestion(index))),
        PanelStreaks => [() => app.Click("Overall")],
        PanelReferral => [() => app.Click("Copy"), () => ClaimFriendsCode(app)],
        _ => [],
    };
}
