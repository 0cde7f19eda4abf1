/*
 * Walks a player into the app through its visible buttons and panels, from sign-up, login or
 * Google to a member who can play. Tests find controls by the words on them and read
 * UserAccountData or the PanelManager for the outcome. OpenLogin takes a guest from the board to
 * the login panel. Messages have to be dismissed with OK before the panel beneath can be used
 * again.
 */
using Viro.Tests.Sandbox;
using VOXA.Platform;

namespace Viro.Tests.Journeys;

public class WayInTests
{
    private const string Email = TestOptions.DefaultEmail;
    private const string Password = SandboxClient.DefaultPassword;

    [Fact]
    public void A_new_player_signs_up_reads_the_terms_and_verifies_the_address() => Fresh.Run(() =>
    {
        using var app = TestApp.Launch();
        var panels = app.Find<PanelManager>();
        app.Click("Skip");
        app.Click("Sign up with e-mail");
        app.SubmitCredentials(Email);

        app.WaitUntilShown("Verify your Viro e-mail");
        app.ClickWithin("Privacy policy");
        app.WaitUntil(() => panels.IsPanelOpen(PanelTypes.Terms));
        app.Click("Back");
        app.Wait(1);
        app.Screenshot("signin/accept-terms");
        app.Click("I agree");
        // The acceptance is read from the server's account, as the closing panel alone would not
        // prove that it was saved.
        app.WaitUntil(() => app.Account.Account().PolicyVersionAccepted == PlatformConstants.CURRENT_POLICY_VERSION);

        panels.CloseAllPanels(TransitionTypes.Immediate);
        panels.OpenPanel(PanelTypes.VerifyEmail, TransitionTypes.Immediate);
        // Pressed too early on purpose: the link has not been opened, so a message appears and the
        // player is not yet a member.
        app.Click("I’ve opened the link");
        app.Click("OK");
        Assert.False(UserAccountData.UserIsAMember);
        SandboxClient.Open(Assert.Single(app.Account.MailLinks())).Ok();
        app.Click("I’ve opened the link");
        app.WaitUntil(() => UserAccountData.UserIsAMember);
    });

    /// <summary>
    /// The last two cases enter correct details and fail only through the dead call; the message
    /// depends on which of the two calls it is.
    /// </summary>
    [Theory]
    [InlineData("player@", Password, null, "e-mail address")]
    [InlineData("nobody@example.com", Password, null, "No account has that e-mail address.")]
    [InlineData(Email, "a guess", null, "That password isn’t right.")]
    [InlineData(Email, Password, "accounts:signInWithPassword", "There’s no connection.")]
    [InlineData(Email, Password, "/user/login", "try again")]
    public void A_refused_login_says_why_and_leaves_the_panel_usable(
        string email, string password, string? deadCall, string message) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.NewClient().CreateAccount(Email, verified: true).Credit(42);
        // Dead only once, so that the second attempt with the right password can succeed.
        if (deadCall is not null)
            app.Network.Spoil(deadCall, Fault.Dead, times: 1);
        OpenLogin(app);
        app.Click("Log in with e-mail");

        app.SubmitCredentials(email, password);
        app.WaitUntilShown(message);
        app.Click("OK");
        app.SubmitCredentials(Email);

        // The balance of 42 shows that the data of this very account arrived, and the panel must
        // have closed as well.
        app.WaitUntil(() => UserAccountData.CurrentTokens == 42 && !app.Find<PanelManager>().IsPanelOpen(PanelTypes.Login));
    });

    [Fact]
    public void A_cancelled_Google_sign_in_can_be_tried_again_and_ends_at_the_terms() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        OpenLogin(app);

        app.Click("Continue with Google");
        app.Click("Cancel");
        // Works only if the cancelled attempt has released the panel.
        app.Click("Continue with Google");
        app.Click(GoogleAccountChooser.Accounts[0]);
        app.Click("I agree");

        Assert.True(UserAccountData.UserIsAMember);
    });

    [Fact]
    public void Keys_and_drags_on_a_panel_leave_the_board_alone_and_backing_out_returns_to_it() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.Click("Platform button");
        app.WaitUntilShown("Create your account");

        // All four directions and a drag are tried, since any of them would start a game if it
        // reached the board.
        foreach (var key in (Key[])[Key.Left, Key.Down, Key.Right, Key.Up])
            app.Press(key);
        app.Drag(new Vector2(200, 900), new Vector2(900, 900));
        app.Click("Back");
        app.WaitForBoard();
        Assert.False(app.Find<GamePlayEventHandler>().PlayingGame);

        // The same kind of key now starts the game, which shows that input was held back only by
        // the panel.
        app.Press(Key.Left);
        app.WaitUntil(() => app.Find<GamePlayEventHandler>().PlayingGame);
    });

    private static void OpenLogin(TestApp app)
    {
        app.Click("Platform button");
        app.WaitUntilShown("Have an account?");
        app.Click("Log in");
    }
}
