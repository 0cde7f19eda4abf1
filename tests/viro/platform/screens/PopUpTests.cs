/*
 * Tests the popups that lie over panels and the board: how they stack, replace each other, call
 * back and block input. Tests open them through PopUpManager, answer with Click or Acknowledge,
 * and then look at callbacks, analytics, network traffic or the state of the screen beneath. The
 * panels stay blocked until the last popup has closed.
 */
using VOXA.Platform;

namespace Viro.Tests.Screens;

public sealed class PopUpTests
{
    [Fact]
    public void A_popup_opened_twice_gives_the_last_message_and_the_last_to_close_frees_the_panels() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var (panel, events) = (app.Open<PanelTerms>(), new RecordedAnalytics());
        List<string> answers = [];

        app.PopUps.OpenPopUp(PopUpTypes.Logout);
        app.PopUps.OpenPopUpOneButton(POPUP_TYPE.SERVER_ERROR, "<b>Down</b> {0}", "ok_btn", _ => answers.Add("first"));
        app.WaitUntilShown("<b>Down</b> {0}");
        // The one-button popup is already up, so this call replaces its message and its callback;
        // only "second" may be answered.
        app.PopUps.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET, _ => answers.Add("second"));
        app.Acknowledge("no_internet_msg");
        // The logout popup is still open, so closing the message alone must not free the panel.
        Assert.True(panel.IsInteractionBlocked);
        app.Click("Cancel");

        Assert.False(panel.IsInteractionBlocked || app.PopUps.HasPopUpOpen());
        Assert.Equal(["second"], answers);
        // The replaced message leaves an opening event but no closing one, and the popups close in
        // the reverse of their opening order.
        Assert.Equal(
            ["popup_logout", "popup_onebutton", "popup_no_internet", "popup_close_no_internet", "popup_close_logout"],
            events.StartingWith("popup_"));
    });

    [Fact]
    public void A_message_opened_by_the_answer_to_another_stays_up() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var isDone = false;
        // The callback puts up a new message while the first is being answered, so closing the
        // first must not take the new one down.
        app.PopUps.OpenPopUpOneButton(
            POPUP_TYPE.NO_INTERNET, _ => app.PopUps.ShowCurrencyInActivePopUp("ETH", () => isDone = true));

        app.Acknowledge("no_internet_msg");
        app.WaitUntilShown("ETH isn’t available at the moment. Your ETH balance is safe.");
        app.Click("OK");

        Assert.True(isDone);
    });

    [Theory]
    [InlineData("Yes", "accept")]
    [InlineData("Not now", "")]
    [InlineData("Confirm", "send")]
    [InlineData("Cancel", "")]
    public void A_question_calls_back_only_when_accepted(string button, string expected) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        // Answers are appended, so a callback that ran twice would show as a doubled word.
        var answer = "";
        if (button is "Yes" or "Not now")
            app.PopUps.OpenPopUpTwoButton(POPUP_TYPE.NONE, "push_permission_streaks_msg", "yes_btn", _ => answer += "accept");
        else
            app.PopUps.OpenPopUpConfirmWithdrawAddress("0x12ab", "sorry_error", () => answer += "send");

        app.Click(button);

        Assert.Equal((expected, false), (answer, app.PopUps.HasPopUpOpen()));
    });

    [Fact]
    public void Every_message_has_words_that_fit() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        foreach (var type in Enum.GetValues<POPUP_TYPE>())
        {
            app.PopUps.OpenPopUpOneButton(type);
            app.Step();
            // A brace in the plain text betrays a placeholder that was never filled. This runs for
            // each enum value, so a newly added type without fitting words fails here under its
            // own name.
            Assert.All(
                app.Find<PopUpOneButton>().Owner.GetAllInChildren<Text>(),
                text => Assert.False(text.Overflows || text.PlainText.Length == 0 || text.PlainText.Contains('{'), $"{type}"));
        }
    });

    [Fact]
    public void Keys_and_swipes_do_not_reach_the_board_under_a_popup() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var game = app.Find<GamePlayEventHandler>();
        app.WaitForBoard();

        app.PopUps.OpenPopUpOneButton(POPUP_TYPE.DEVICE_TIME_ERROR);
        app.Press(Key.Left);
        app.Drag(new Vector2(200, 500), new Vector2(900, 500));
        app.Click("OK");
        // Neither the key nor the swipe may have started a game, not even belatedly once the popup
        // is gone.
        Assert.False(game.PlayingGame);

        // The same key now starts a game, which proves that the popup was what held it back.
        app.Press(Key.Left);
        app.WaitUntil(() => game.PlayingGame);
    });

    [Fact]
    public void A_refused_version_holds_the_platform_open_until_its_popup_is_answered() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.Open<PanelTerms>();
        var events = new RecordedAnalytics();

        app.Panels.ShowGameFrontAndUpgradePopUp();
        app.Settle();
        Assert.Empty(app.OpenPanels);
        // No panel is open, yet the front stays hidden: the popup alone keeps the platform open
        // until it is answered.
        Assert.False(app.Find<PanelFront>().Owner.IsActive);
        app.Click("Update");

        Assert.EndsWith(AppSettings.AndroidPackage, Assert.Single(app.Host.OpenedPages).Query);
        Assert.Equal(["popup_close_updateapp"], events.StartingWith("popup_"));
        Assert.True(app.CanClick("Platform button"));
    });

    [Fact]
    public void A_reset_mail_goes_only_to_a_well_formed_address_which_is_not_kept() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.PopUps.OpenPopUp(PopUpTypes.ForgotPass);

        // The field is still empty here, and Enter below must be checked in the same way as the
        // button.
        app.Click("Send link");
        app.Acknowledge("input_email_missing");
        app.Fill("Email field", "player@");
        app.Press(Key.Enter);
        app.Acknowledge("invalid_email_msg");
        app.Fill("Email field", " play er@example.com ");
        app.Click("Send link");
        app.Step();

        // Spaces are removed inside the address as well as around it, and Single shows that the
        // two refused attempts sent nothing.
        Assert.Contains("\"player@example.com\"", Assert.Single(app.Network.SentTo("sendOobCode")).Body);
        Assert.False(app.PopUps.HasPopUpOpen());
        app.PopUps.OpenPopUp(PopUpTypes.ForgotPass);
        // Typed without filling the field first, so an address left from the last visit would show
        // up in the value.
        app.Type("next");
        Assert.Equal("next", app.Find<PopUpForgotPassword>().inputFieldEmail.TextInput.Value);
    });
}
