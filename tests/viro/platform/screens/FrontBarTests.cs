/*
 * Tests the platform button's token count and the front bar around it. The roll tests build a lone
 * button through ButtonShowing, feed it counts with UpdateTokens and step frames while CountOn
 * reads what it displays. The others use a running app to check what the button and the pause
 * button lead to for members and guests.
 */
using VOXA.Platform;

namespace Viro.Tests.Screens;

public sealed class FrontBarTests
{
    /// <summary>
    /// A repeated 3 is not rolled twice, and a 3 followed at once by 2 is skipped, so the roll ends
    /// on 2. Going from 7 back to 0 does roll.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 3", "0 1 2 3")]
    [InlineData("1 2 3 2", "0 1 2")]
    [InlineData("7 0", "0 7 0")]
    [InlineData("0", "0")]
    public void Counts_roll_in_order_and_end_on_the_newest(string updates, string rolled) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var button = ButtonShowing(app, "0");
        List<string> seen = [];

        // The updates are made without a frame between them, so the button has to queue or drop
        // counts by itself.
        Array.ForEach(updates.Split(' '), button.UpdateTokens);
        for (var frame = 0; frame < 150; frame++, app.Step())
        {
            // Only a change is recorded, which turns 150 frames into the short list of counts that
            // were visible.
            if (seen.LastOrDefault() != CountOn(button))
                seen.Add(CountOn(button));
        }

        Assert.Equal(rolled, string.Join(' ', seen));
    });

    [Fact]
    public void The_button_widens_before_a_roll_and_narrows_after_it() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var button = ButtonShowing(app, "0");
        // The extra 0.05 seconds lets a resize finish before the width is measured.
        var (narrow, resize) = (button.Transform.Width, UISettings.Shared.ExpandContractDuration + 0.05f);

        button.UpdateTokens("9,000,000,000,000,000,000");
        app.Wait(resize);
        var wide = button.Transform.Width;
        Assert.InRange(wide - narrow, 300, UISettings.Shared.ExpandContractMaxWidth);
        app.Wait(1);

        button.UpdateTokens("0");
        app.Wait(resize);
        // Enough time for a resize has passed, yet the width is unchanged: on the way down the
        // roll runs first and the narrowing follows.
        Assert.Equal(wide, button.Transform.Width);
        app.Wait(1);
        Assert.Equal(narrow, button.Transform.Width);
    });

    [Fact]
    public void A_roll_cut_short_leaves_the_newest_count_and_the_next_one_rolls_again() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var button = ButtonShowing(app, "0");
        button.UpdateTokens("1");
        button.UpdateTokens("2");
        app.Step(5);

        button.Reset();
        // Read without another frame, so Reset itself must put up the newest count, 2, and not the
        // 1 that was queued before it.
        Assert.Equal("2", CountOn(button));
        button.UpdateTokens("3");
        app.WaitUntil(() => CountOn(button) == "3");
    });

    [Fact]
    public void The_bar_shows_a_members_tokens_and_after_a_logout_leads_to_the_login() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(arrange: account => account.Credit(1240));
        app.WaitUntilShown($"{1240:n0}");

        app.Find<PlatformGlobalEvents>().LogoutUser("user_choice", PanelTypes.None);
        app.Click("Log in");

        Assert.Equal([PanelTypes.Login], app.OpenPanels);
        Assert.Equal(TestOptions.DefaultEmail, app.Find<PanelLogin>().inputFieldEmail.TextInput.Value);
    });

    [Fact]
    public void The_button_waits_for_the_automatic_login() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions().RememberMember();
        // Holding the sign-in answer back for three seconds means the button is pressed at a
        // launch whose login is slow.
        app.Network.Spoil("accounts:signInWithPassword", Fault.Delayed(3));

        app.Start().Click("Platform button");

        Assert.Empty(app.OpenPanels);
    });

    [Fact]
    public void The_pause_button_shows_from_the_first_move_until_the_game_is_quit() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.WaitForBoard();
        Assert.False(app.CanClick("Pause"));

        app.Press(Key.Left);
        // A detour through the platform in mid-game must leave the pause button usable, as must a
        // pause that is resumed.
        app.Click("Platform button");
        app.Click("Back");
        app.Click("Pause");
        app.Click("Resume");
        app.Click("Pause");
        app.Click("Quit game");
        app.Click("Yes, quit");
        app.WaitForBoard();

        Assert.False(app.CanClick("Pause"));
    });

    /// <summary>
    /// The extra frame lets the first count appear before the caller makes its own updates, so each
    /// roll starts from a known value.
    /// </summary>
    private static ButtonOpenPlatform ButtonShowing(TestApp app, string count)
    {
        var button = app.Show(new ButtonOpenPlatform(new SceneObject()).At(Anchor.TopLeft));
        button.ShowTokensObject();
        button.UpdateTokens(count);
        app.Step();
        return button;
    }

    private static string CountOn(ButtonOpenPlatform button) => button.Owner.GetAllInChildren<Text>().First().Content;
}
