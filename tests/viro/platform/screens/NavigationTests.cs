/*
 * Checks how panels slide, replace one another and hand control back to the game. Tests open
 * panels directly or through PanelManager, then step frames or call Settle, because position,
 * input blocking and analytics change at different moments of a slide. The rest covers where a
 * logout leads, the camera glow, the layout under a cutout and the splitting of long legal texts.
 */
using VOXA.Platform;
using static VOXA.Platform.TransitionTypes;

namespace Viro.Tests.Screens;

public sealed class NavigationTests
{
    /// <summary>
    /// Opening to the left starts the panel at 1080, brings it to 0 and on closing leaves it at
    /// -1080. Right mirrors the signs.
    /// </summary>
    [Theory]
    [InlineData(Left, 1)]
    [InlineData(Right, -1)]
    public void A_panel_takes_input_and_counts_as_seen_only_once_at_rest(TransitionTypes way, int side) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var (panel, events) = (app.Find<PanelTerms>(), new RecordedAnalytics());

        panel.Open(way);
        Assert.Equal((side * 1080, true), (panel.Transform.AnchoredPosition.X, panel.IsInteractionBlocked));
        Assert.Empty(events.StartingWith("panel_"));
        app.Settle();
        Assert.Equal((0, false), (panel.Transform.AnchoredPosition.X, panel.IsInteractionBlocked));
        Assert.Equal(["panel_terms"], events.StartingWith("panel_"));

        panel.Close(way);
        // The owner must stay active while the panel slides out and is switched off only at the
        // end, or the slide would not be seen.
        Assert.True(panel.Owner.IsActive);
        app.Settle();
        Assert.Equal((-side * 1080, false), (panel.Transform.AnchoredPosition.X, panel.Owner.IsActive));
    });

    [Fact]
    public void An_abandoned_slide_or_a_second_opening_leaves_the_panel_usable() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var panel = app.Open<PanelTerms>();
        panel.Close(Left);
        // Four frames leave the closing slide unfinished, so the next opening has to take over
        // from it.
        app.Step(4);

        panel.Open(Immediate);
        // Opening a panel that is already open must not leave it blocked or displaced.
        panel.Open(Left);
        app.Settle();

        Assert.False(panel.IsInteractionBlocked);
        Assert.True(app.IsShown("Sample terms of use"));
        panel.Close(Immediate);
        Assert.Empty(app.OpenPanels);
    });

    [Fact]
    public void The_platform_stays_open_while_panels_swap_and_a_second_step_back_undoes_the_first() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        List<bool> triggers = [];
        // Subscribed before the first panel opens, so the list holds the platform's opening as
        // well as its closing. The swaps in between must add nothing.
        PanelManager.OnPlatformTrigger += triggers.Add;
        app.Open<PanelAcceptTerms>();
        Assert.False(app.Find<PanelFront>().Owner.IsActive);

        app.ClickWithin("Privacy policy");
        app.WaitUntilShown("Sample privacy policy");
        app.Click("Back");
        Assert.Equal([PanelTypes.AcceptTerms], app.OpenPanels);
        app.Settle();
        // The panel left by Back now counts as the previous one, so this step returns to it
        // instead of going further back.
        app.Panels.OpenPreviousPanelCloseCurrent(Right);
        app.WaitUntilShown("Sample terms of use");

        app.Panels.CloseAllPanels(Right);
        app.Settle();
        Assert.Equal([true, false], triggers);
        Assert.True(app.CanClick("Platform button"));
    });

    [Fact]
    public void A_launch_does_not_count_as_a_look_at_the_sign_up_panel() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions();
        // The recorder has to exist before StartPlaying; otherwise a view logged during the launch
        // would be missed and the empty check would prove nothing.
        var events = new RecordedAnalytics();
        const string view = "SU_SignUpView";

        app.StartPlaying();
        Assert.Empty(events.StartingWith(view));
        app.Open<PanelRegister>();
        Assert.Single(events.StartingWith(view));
    });

    [Fact]
    public void The_glow_follows_the_panel_that_was_opened_last() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        var camera = app.Find<CameraManager>().CameraPlatform;

        // The streaks panel is closed again before the check, so the glow depends on the last
        // opening and not on what is still open.
        app.Open<PanelStreaks>().Close(Immediate);
        Assert.True(camera.Glow);
        app.Open<PanelTerms>();
        Assert.False(camera.Glow);
    });

    /// <summary>
    /// From Terms the requested destination is followed, whether Login or none. With no panel open
    /// a request for Login is ignored, and Register stays where it is.
    /// </summary>
    [Theory]
    [InlineData(null, PanelTypes.Login, new PanelTypes[0])]
    [InlineData(PanelTypes.Terms, PanelTypes.None, new PanelTypes[0])]
    [InlineData(PanelTypes.Terms, PanelTypes.Login, new[] { PanelTypes.Login })]
    [InlineData(PanelTypes.Register, PanelTypes.Login, new[] { PanelTypes.Register })]
    public void A_logout_leads_on_only_from_a_members_panel(PanelTypes? from, PanelTypes to, PanelTypes[] open)
    {
        // The enums are turned into numbers and a string first, so the lambda captures only plain
        // values and casts them back inside.
        var (start, destination, expected) = ((int?)from, (int)to, string.Join(',', open));
        Fresh.Run(() =>
        {
            using var app = TestApp.SignedIn();
            if (start is { } panel)
                app.Panels.OpenPanel((PanelTypes)panel, Immediate);
            app.Step(2);

            app.Find<PlatformGlobalEvents>().LogoutUser("user_choice", (PanelTypes)destination);
            app.Settle();

            Assert.Equal(expected, string.Join(',', app.OpenPanels));
            // An empty string means that no panel is open, and only then must the bar be clickable
            // and offer the login.
            Assert.Equal(expected.Length == 0, app.CanClick("Platform button") && app.IsShown("Log in"));
        });
    }

    [Fact]
    public void A_cutout_moves_the_bar_and_the_panels_down_but_not_the_backdrop() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions();
        app.Phone.Cutouts = [new Rect(440, 1830, 200, 90)];
        app.StartPlaying().Step();
        // The cutout starts at 1830 and is 90 high, so it reaches the top edge at 1920. The bar
        // and the panels must therefore end one margin below 1830.
        const float top = 1920 - 90 - Theme.Margin;

        Assert.Equal(top, app.Find<ButtonOpenPlatform>().Transform.WorldRect.Max.Y);
        Assert.Equal(top, app.Open<PanelTerms>().buttonBack.Transform.WorldRect.Max.Y);
        // This point lies beside the cutout and above the lowered content, where only an unmoved
        // backdrop can be hit.
        Assert.True(EventSystem.Current.HitTest(new Vector2(100, 1910))?.Owner.IsWithin(app.Find<PanelBackground>().Owner));
    });

    /// <summary>
    /// Each line counts with its line break. In the second case 7501 + 1 + 7501 = 15003 does not
    /// cut yet, the next 2 make 15005 and do, and 5 + 1 = 6 remain. A single line of 40000 is not
    /// split.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10000, 10000, 10000 }, new[] { 20002, 10001 })]
    [InlineData(new[] { 7500, 0, 7500, 1, 5 }, new[] { 15005, 6 })]
    [InlineData(new[] { 40000 }, new[] { 40001 })]
    public void A_long_legal_text_is_cut_after_the_line_that_crosses_the_limit(int[] lines, int[] blocks) => Assert.Equal(
        blocks,
        PanelTerms.BuildText(string.Join('\n', lines.Select(count => new string('x', count)))).Select(block => block.Length));
}
