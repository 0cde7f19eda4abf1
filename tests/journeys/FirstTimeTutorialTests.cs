/*
 * Walks players through the first-time tutorial, from sign-up to the last currency, and checks
 * where it resumes from stored progress. One test launches the app as new; the others use Member,
 * which arranges device and sandbox before the start, because the app reads them while it starts
 * and logs in. The tests then bring up a step by opening the platform or finishing a game, and
 * AwaitStep confirms it. The geometry helpers check where the pointing hand lies, and
 * ServerProgress reads what the sandbox has stored.
 */
using VOXA.Platform;
using VOXA.Platform.Tutorial;
using VOXA.Shared.Tutorial;

namespace Viro.Tests.Journeys;

public sealed class FirstTimeTutorialTests
{
    private const string Next = "Next";
    /// <summary>
    /// A graphic whose owner has this name marks a step that points at a control; clicking it
    /// stands for using that control.
    /// </summary>
    private const string Framed = "Pointed at";
    private const string Wallet = "Platform button";
    /// <summary>
    /// Progress has one number for each group: -1 when it is finished, otherwise the step it has
    /// reached, counted from 0. So "{1:[-1,-1,-1,2]}" means three finished groups and the fourth at
    /// its third step, "Your IOTA balance".
    /// </summary>
    private const string Finished = "{1:[-1,-1,-1,-1,-1]}";
    private const string Currencies = "More than IOTA";

    /// <summary>The tokens that are worth the smallest withdrawal of IOTA.</summary>
    private const int Enough = 213;

    [Fact]
    public void A_new_player_is_led_from_sign_up_through_all_five_groups() => Fresh.Run(() =>
    {
        using var app = TestApp.Launch(new TestOptions { Tutorials = true });
        // However well the games go, three of them must not be enough, or the game loop would have nothing to say.
        app.Network.Spoil("/event/", Fault.Rewritten(limits => limits.Replace(":100", ":60")));
        // Numbers the screenshots in the order of the walk. Follow is given null where the step
        // ends by something other than a click on a named control, such as a swipe or a whole
        // game.
        var shot = 0;
        void Follow(string words, string? click = Next)
        {
            AwaitStep(app, words);
            app.Screenshot($"tutorial/{++shot:00}");
            // This has to come before the click, which moves the tutorial on and the hand with it.
            AssertHandFits(app, words);
            if (click is not null)
                app.Click(click);
        }

        app.Click("Skip");
        app.SignUp();
        Follow("Swipe right", click: null);
        app.Press(Key.Right);
        Follow("Every move adds", click: null);
        app.Click(Screen.Size / 2);
        Follow("Welcome to VOXA");
        Follow("Play to earn");
        Follow("Collect, convert, withdraw");
        Follow("Your turn", click: null);

        app.PlayUntilGameOver();
        Follow("A short ad in 4", click: null);
        app.WatchAd();
        app.WaitUntilShown("Tokens earned");
        Assert.True(app.IsShown($"Tokens earned: {app.ServerTokens}"));
        // The number is counted from the sandbox's balance: with 61 tokens, it would be 213 - 61 =
        // 152.
        Follow($"Collect {Enough - app.ServerTokens} more");

        PlayAgain(app);
        // The streak is claimed between the games because, left waiting, it would come before the
        // message expected after the next one.
        ClaimStreak(app);
        PlayAgain(app);
        Follow($"withdrawal: {Enough - app.ServerTokens}");
        // Three games are over by now. Scores vary, so up to twelve more are played until the
        // message shows; if it never does, the next Follow fails.
        for (var games = 0; games < 12 && !app.IsShown("earned enough"); games++)
            PlayAgain(app);

        Follow("earned enough", Framed);
        Follow("Convert your tokens", Framed);
        Follow("Your IOTA balance");
        // The conversion made two steps earlier must yield at least 106,500, the smallest
        // withdrawal of IOTA.
        Assert.True(app.Account.Balance("iota") >= 106_500);
        Follow("Get a wallet app", Framed);
        Follow("Copy your address");
        // The wallet step's click asked for a web page, which the test host records without
        // opening it.
        Assert.Single(app.Host.OpenedPages);
        Array.ForEach(["Where to?", "How much?", "Send it off", "You are all set"], words => Follow(words));

        app.WaitUntilGone("You are all set");
        app.Wait(0.5f);
        app.Click(app.Find<PanelBalance>().ButtonConvertWithdrawClose);
        app.Wait(1);
        app.Click("Close");
        app.Click(Wallet);
        Follow(Currencies);
        Array.ForEach(["Bitcoin", "Ether", "Solana", "And US dollars"], words => Follow(words, Framed));
        // The last step is saved by a request, so the sandbox's record is waited for and not read
        // at once.
        app.WaitUntil(() => ServerProgress(app) == Finished);
        Assert.Equal(CurrencyType.USD, app.Find<PanelBalance>().CurrentCurrencyType);
        Assert.False(app.Find<PlatformTutorialManager>().IsTutorialPlaying);
    });

    /// <summary>
    /// The cue says what brings the step up: opening the platform, finishing a game, or nothing for
    /// null. Three finished groups with no fourth number still give "Keep it up", while a written 0
    /// gives "earned enough", although 5 tokens and one game fall short of 213.
    /// </summary>
    [Theory]
    [InlineData("{1:[1]}", "Play to earn", null)]
    [InlineData("{1:[-1,1]}", "Tokens earned", "game")]
    [InlineData("{1:[-1,-1]}", "Keep it up", "game")]
    [InlineData("{1:[-1,-1,-1]}", "Keep it up", "game")]
    [InlineData("{1:[-1,-1,-1,0]}", "earned enough", "game")]
    [InlineData("{1:[-1,-1,-1,1]}", "Convert your tokens", Wallet)]
    [InlineData("{1:[-1,-1,-1,2]}", "Your IOTA balance", Wallet)]
    [InlineData("{1:[-1,-1,-1,3]}", "Get a wallet app", Wallet)]
    [InlineData("{1:[-1,-1,-1,4]}", "Copy your address", Wallet)]
    [InlineData("{1:[-1,-1,-1,6]}", "How much?", Wallet)]
    [InlineData("{1:[-1,-1,-1,-1,2]}", "Ether", Wallet)]
    public void It_goes_on_after_a_restart_and_on_another_device(string progress, string words, string? cue) =>
        Array.ForEach([true, false], isStoredHere => Fresh.Run(() =>
        {
            // Each case runs twice. Progress on the device has to win over a malformed text on the
            // server, and progress on the server has to be enough for a device that has none.
            using var app = Member(onDevice: isStoredHere ? progress : "", onServer: isStoredHere ? "{:" : progress, tokens: 5);
            if (cue == Wallet)
                app.Click(Wallet);
            else if (cue is not null)
                PlayAndWatchAd(app);
            AwaitStep(app, words);
        }));

    /// <summary>Progress comes from the server, where other apps and older records may have written it.</summary>
    [Theory]
    [InlineData("{1:[9]}", "Tokens earned")]
    [InlineData("{1:[-3]}", "Tokens earned")]
    [InlineData("{1:[-1]}", "Tokens earned")]
    [InlineData("{1:[-1,5]}", "Keep it up")]
    [InlineData("{1:[-1,-1,-1,12]}", Currencies)]
    [InlineData("{1:[-1,-1,-1,-2]}", Currencies)]
    [InlineData("{1:[-1,-1,-1,-1,7]}", null)]
    [InlineData("{1:[-1,-1,-1,-1,-1,0]}", null)]
    [InlineData("{1:[-1,-1,-1,-1,-1,-1,3]}", null)]
    public void A_group_whose_step_lies_past_its_end_counts_as_finished(string progress, string? next) => Fresh.Run(() =>
    {
        // A number outside a group's steps passes on to the next group: 5 is beyond the second
        // group, so the third's "Keep it up" follows. Numbers after the fifth bring up nothing.
        using var app = Member(onServer: progress, tokens: 5);
        app.Click(Wallet);
        if (next != Currencies)
        {
            // Nothing waits on the platform, so its own buttons work.
            app.Wait(1);
            app.Click("Close");
            PlayAndWatchAd(app);
        }
        if (next is null)
        {
            // An absence cannot be waited for, so a tutorial gets two seconds in which to appear.
            app.Wait(2);
            Assert.False(app.Find<PlatformTutorialManager>().IsTutorialPlaying);
        }
        else
        {
            AwaitStep(app, next);
        }
    });

    [Fact]
    public void The_tokens_still_needed_wait_for_a_quote_to_count_them() => Fresh.Run(() =>
    {
        using var app = Member(onServer: "{1:[-1,0]}", tokens: 5);
        // Without a count, the rule holds until Mend, so no quote arrives during the first game.
        app.Network.Spoil("/credit/value", Fault.Answer(500));
        PlayAndWatchAd(app);
        // The tokens must have arrived first; otherwise the missing message could be blamed on
        // them and not on the quote.
        app.WaitUntil(() => app.ServerTokens > 5);
        app.Wait(2);
        Assert.False(app.IsShown("Tokens earned"));

        app.Network.Mend();
        PlayAgain(app);
        AwaitStep(app, $"Collect {Enough - app.ServerTokens} more");
    });

    [Theory]
    [InlineData(2, "Your IOTA balance")]
    [InlineData(4, "Copy your address")]
    [InlineData(8, "You are all set")]
    public void A_step_that_ends_with_its_Next_button_points_at_it(int step, string words) => Fresh.Run(() =>
    {
        // Doubled braces are literal ones: step 2 gives "{1:[-1,-1,-1,2]}".
        using var app = Member(onServer: $"{{1:[-1,-1,-1,{step}]}}", tokens: 5);
        app.Click(Wallet);
        AwaitStep(app, words);
        app.Screenshot($"tutorial/next-{step}");

        var next = app.Find<PlatformTutorialManager>().View!.NextButton.Transform.WorldRect;
        Assert.DoesNotContain(app.ShownGraphics, graphic => graphic.Owner.Name == Framed);
        // A missing hand fails here too, since the pattern does not match null.
        Assert.True(HandOn(app.ShownGraphics) is { } hand && Meet(hand, next));
    });

    [Fact]
    public void A_failed_conversion_frees_the_panel_and_the_walk_goes_on_at_the_next_visit() => Fresh.Run(() =>
    {
        using var app = Member(onServer: "{1:[-1,-1,-1,1]}", tokens: Enough);
        app.Network.Spoil("/credit/convert", Fault.Answer(500));
        app.Click(Wallet);
        AwaitStep(app, "Convert your tokens");
        app.Click(Framed);
        app.Click("OK");
        // The first Close leaves the balance panel, the second the platform, so that the next
        // click is a new visit.
        app.Click("Close");
        app.Wait(1);
        app.Click("Close");

        app.Click(Wallet);
        AwaitStep(app, "Your IOTA balance");
        Assert.Equal(0, app.Account.Balance("iota"));
    });

    [Fact]
    public void Tokens_that_never_come_do_not_keep_the_player_from_playing() => Fresh.Run(() =>
    {
        using var app = Member(onServer: "{1:[-1,0]}");
        app.PlayUntilGameOver();
        AwaitStep(app, "A short ad in");
        // The rule is set only now, so that the login and the game before it get their answers.
        app.Network.Spoil("/v1/", Fault.Stalled);
        app.WatchAd();

        app.Click("Play again");
        app.WaitForBoard();
    });

    /// <summary>
    /// Holding enough IOTA starts the fourth group, and holding another currency finishes them all.
    /// A player already in the fifth group stays at step 2. In the last case the payout has used up
    /// the IOTA, yet it counts as the balance did.
    /// </summary>
    [Theory]
    [InlineData("{1:[-1,-1,0]}", "iota", "{1:[-1,-1,-1,0]}")]
    [InlineData("{1:[-1,-1,-1,-1,2]}", "iota", "{1:[-1,-1,-1,-1,2]}")]
    [InlineData("{1:[-1,0]}", "btc", Finished)]
    [InlineData("{1:[-1,-1,0]}", "iota", "{1:[-1,-1,-1,0]}", true)]
    public void A_balance_or_a_payout_moves_a_player_on_but_never_back(
        string before, string currency, string after, bool paidOut = false) => Fresh.Run(() =>
    {
        using var app = Member(onServer: before, tokens: Enough, convertedTo: currency, paidOut: paidOut);
        // What is left after the payout is not enough by itself.
        Assert.True(!paidOut || app.Account.Balance("iota") < 106_500);
        PlayAndWatchAd(app);
        app.Wait(2);

        Assert.Equal(after, ServerProgress(app));
        Assert.Equal(after, PlatformTutorialManager.SerializeTutorialData());
    });

    /// <param name="paidOut">Withdraws the smallest amount of IOTA that can be withdrawn.</param>
    private static TestApp Member(
        string onDevice = "", string onServer = "", int tokens = 0, string? convertedTo = null, bool paidOut = false)
    {
        var app = TestApp.Stage(new TestOptions { Tutorials = true }).SkipIntroductions().RememberMember();
        // Staging with tutorials on leaves the board's own unseen as well; they would get in the
        // way of the steps tested here.
        TestApp.SkipGameTutorials();
        TestApp.StoreTutorialProgress(onDevice);
        // RememberMember has created the account with all five groups finished, so this must
        // overwrite it before the app logs in.
        app.Account.Update("tutorial_version", onServer);
        // A streak that waits to be claimed would come before the game loop's message.
        if (tokens > 0)
            app.Account.Credit(tokens).ClaimStreak();
        if (convertedTo is not null)
            app.Account.Convert(convertedTo);
        if (paidOut)
            app.Account.PayOut("iota", 106_500).Ok();
        app.Start().WaitUntilInitialised();
        return app;
    }

    /// <summary>Waits until a step with these words takes input, and checks that no other tutorial shows with it.</summary>
    private static void AwaitStep(TestApp app, string words)
    {
        app.WaitUntilShown(words);
        // The words must outlast this pause, so a step that merely flashes by fails.
        app.Wait(0.9f);
        Assert.True(app.IsShown(words));
        Assert.Single(Scene.FindAll<TutorialStepAbstractController>());
    }

    /// <summary>A hand lies whole on the screen, clear of the footer, and of the card when it points at something else.</summary>
    private static void AssertHandFits(TestApp app, string words)
    {
        // One list serves all the checks, so hand and card are measured in the same frame.
        var shown = app.ShownGraphics.ToList();
        if (HandOn(shown) is not { } hand)
            return;
        Assert.InRange(hand.Min.Y, Theme.FooterHeight, Screen.Size.Y - hand.Height);
        Assert.InRange(hand.Min.X, 0, Screen.Size.X - hand.Width);
        // With nothing framed, the hand may lie on the card, where it points at the Next button.
        if (!shown.Exists(graphic => graphic.Owner.Name == Framed))
            return;
        var card = shown.OfType<Text>().First(text => text.PlainText.Contains(words)).Owner.Parent!.Transform.WorldRect;
        Assert.False(Meet(hand, card), $"The hand covers the card of \"{words}\"");
    }

    private static Rect? HandOn(IEnumerable<Graphic> shown) =>
        shown.FirstOrDefault(graphic => graphic.Owner.Name == "Hand")?.Transform.WorldRect;

    /// <summary>
    /// Subtracts the larger of the lower edges from the smaller of the upper ones. Spans 0 to 10
    /// and 8 to 20 share 2; 0 to 10 and 10 to 20 share 0, so rectangles that only touch do not
    /// meet.
    /// </summary>
    private static bool Meet(Rect one, Rect other) =>
        Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min) is { X: > 0, Y: > 0 };

    private static void PlayAndWatchAd(TestApp app)
    {
        app.PlayUntilGameOver();
        app.WatchAd();
    }

    /// <summary>
    /// Needs the screen of a finished game, and ends on the next one after two seconds for its
    /// messages to appear.
    /// </summary>
    private static void PlayAgain(TestApp app)
    {
        app.Click("Play again");
        PlayAndWatchAd(app);
        app.Wait(2);
    }

    private static void ClaimStreak(TestApp app)
    {
        app.Drag(app.Find<ClaimDragController>(), new Vector2(0, -500));
        app.Click("Continue");
    }

    private static string? ServerProgress(TestApp app) => app.Account.Account().TutorialVersion;
}
