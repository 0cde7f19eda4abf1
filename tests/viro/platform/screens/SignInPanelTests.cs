/*
 * Tests the login, sign-up and verify-email panels against a server whose answers can be delayed,
 * stalled or refused. Tests submit credentials or press a panel's buttons, then compare the
 * messages shown with the requests that went out. Throughout, a panel has to block input while it
 * waits, send a request once and become usable again after a failure. OpenLoginFields is the
 * common way to the login form.
 */
using VOXA.Platform;

namespace Viro.Tests.Screens;

public sealed class SignInPanelTests
{
    private const string Email = TestOptions.DefaultEmail;
    private const string PasswordSignIn = "accounts:signInWithPassword";

    /// <summary>
    /// The two panels name blank input differently: sign-up calls a field of spaces invalid, while
    /// login calls it missing.
    /// </summary>
    [Theory]
    [InlineData(true, "invalid_email_msg", "invalid_password_msg")]
    [InlineData(false, "input_email_missing", "input_password_missing")]
    public void Bad_input_is_named_and_never_sent(bool signsUp, string blankEmail, string blankPassword) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        PanelSignIn panel = signsUp ? app.Open<PanelRegister>() : app.Open<PanelLogin>();
        app.Click(panel.ButtonEmailOption);
        (string Email, string Password, string Term)[] refusals =
        [
            ("", "", "input_email_missing"),
            ("player", "", "input_password_missing"),
            ("   ", "12345", blankEmail),
            (Email, "     ", blankPassword),
            ("player", "1234", "invalid_email_msg"),
            (Email, "12 34", "invalid_password_msg"),
        ];

        // The cases also fix the order of the checks. An empty password is reported before a
        // malformed address, and a malformed address before a short password.
        foreach (var (email, password, term) in refusals)
        {
            app.SubmitCredentials(email, password);
            app.Acknowledge(term);
            // The address must stay exactly as typed, spaces included, so that the player can
            // correct it.
            Assert.Equal(email, panel.inputFieldEmail.TextInput.Value);
        }
        // Spaces are dropped before the length counts: "12 34" above is four characters and
        // refused, while "12 345" is five and goes out as 12345.
        app.SubmitCredentials(" play er@example.com ", "12 345");
        app.Step();

        // The first matching request is read, so a refused entry that had been sent after all
        // would turn up here.
        var body = app.Network.SentTo("accounts:sign")[0].Body;
        Assert.Contains($"\"{Email}\"", body);
        Assert.Contains("\"12345\"", body);
    });

    [Fact]
    public void A_refused_password_is_sent_again_only_for_another_address_or_on_another_visit() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.NewClient().CreateAccount(Email);
        app.NewClient().CreateAccount("other@example.com");
        var panel = OpenLoginFields(app);
        // Returns the running total of sign-in requests, so an unchanged number means the refusal
        // was given without asking the server.
        int SentAfter(string email, string password)
        {
            app.SubmitCredentials(email, password);
            app.Acknowledge("incorrect_password");
            return app.Network.SentTo(PasswordSignIn).Count;
        }

        // Case matters, so "Guess" is sent. The return to "guess" is not, which means that more
        // than the last refused password is remembered.
        Assert.Equal([1, 2, 2], [SentAfter(Email, "guess"), SentAfter(Email, "Guess"), SentAfter(Email, "guess")]);
        // The same password is new for another address and goes out.
        Assert.Equal(3, SentAfter("other@example.com", "guess"));
        app.Click("Show password");
        panel.Close(TransitionTypes.Immediate);
        OpenLoginFields(app);

        // Closing the panel has to clear the password and also undo Show password.
        Assert.Equal(("", true), (panel.inputFieldPassword.TextInput.Value, panel.inputFieldPassword.TextInput.IsMasked));
        // This pair was refused before the panel was closed; sending it again shows that the
        // memory ends with the visit.
        Assert.Equal(4, SentAfter("other@example.com", "guess"));
    });

    [Fact]
    public void A_waiting_panel_sends_once_and_cannot_be_left_until_a_silent_server_is_given_up() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.Network.Spoil(PasswordSignIn, Fault.Stalled);
        var panel = OpenLoginFields(app);

        // The second submission and the three clicks after it happen while the server is silent,
        // and none of them may have an effect.
        app.SubmitCredentials(Email);
        app.SubmitCredentials(Email);
        app.Click(panel.buttonSwitchToSignUp);
        app.Click("Back");
        app.Click("Back");
        Assert.True(panel.IsOpen && panel.ShowingLoginOptions);
        Assert.Single(app.Network.SentTo(PasswordSignIn));

        // The wait is long because nothing answers: the popup appears only when the app itself
        // gives up on the request.
        app.WaitUntil(app.PopUps.HasPopUpOpen, seconds: 60);
        app.Click("OK");
        app.Click("Back");
        Assert.Empty(app.OpenPanels);
    });

    /// <summary>
    /// A code without a number is explained like number 2, and an unknown code gets the general
    /// server message.
    /// </summary>
    [Theory]
    [InlineData("invalid-account-2", "status2_msg")]
    [InlineData("invalid-account-3", "status3_msg")]
    [InlineData("invalid-account", "status2_msg")]
    [InlineData("something-else", "sorry_server_error")]
    public void A_refused_record_is_explained_and_ends_the_wait(string code, string term) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        // The account is valid and verified, so the password is accepted and only the later
        // request for the user's record is refused.
        app.NewClient().CreateAccount(Email, verified: true);
        app.Network.Spoil("GET /v1/user/me", Fault.Answer(403, $$$"""{"error":{"code":"{{{code}}}"}}"""));
        var panel = OpenLoginFields(app);

        app.SubmitCredentials(Email);
        app.Acknowledge(term);

        Assert.False(panel.IsInteractionBlocked);
    });

    [Fact]
    public void A_sign_up_of_a_known_address_waits_for_the_log_in_that_follows_it() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.NewClient().CreateAccount(Email);
        var panel = app.Open<PanelRegister>();
        app.Click(panel.buttonSignUpEmailOption);
        // With the answer two seconds away, the check after one second falls inside the wait for
        // the follow-up login.
        app.Network.Spoil(PasswordSignIn, Fault.Delayed(2), times: 1);

        app.SubmitCredentials(Email, "a guess");
        app.Wait(1);
        Assert.True(panel.IsInteractionBlocked);
        app.Acknowledge("incorrect_password");

        Assert.False(panel.IsInteractionBlocked);
        // The sign-up must lead to one login attempt and not to a retry.
        Assert.Single(app.Network.SentTo(PasswordSignIn));
    });

    [Fact]
    public void The_field_in_use_is_lifted_above_a_soft_keyboard_except_under_a_popup() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var (password, events) = (OpenLoginFields(app).inputFieldPassword, new RecordedAnalytics());
        var rest = password.Transform.WorldRect.Min.Y;
        // Waits a second after changing the keyboard so that the field has finished moving when
        // its lower edge is read.
        float BottomWithKeyboard(float height)
        {
            app.Phone.KeyboardHeight = height;
            app.Wait(1);
            return password.Transform.WorldRect.Min.Y;
        }

        app.Click(password);
        // A keyboard of 300 does not reach the field, so the field must not move.
        Assert.Equal(rest, BottomWithKeyboard(300));
        Assert.Equal(1200 + UISettings.Shared.KeyboardOffset, BottomWithKeyboard(1200), tolerance: 0.5f);
        Assert.Equal(rest, BottomWithKeyboard(0));
        app.PopUps.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET);
        // The same height of 1200 lifted the field a moment ago; with a popup open it has to stay
        // at rest.
        Assert.Equal(rest, BottomWithKeyboard(1200));
        // Growing from 300 to 1200 is not a second opening, and the keyboard under the popup is
        // not reported.
        Assert.Equal(["keyboard_open", "keyboard_closed"], events.StartingWith("keyboard_"));
    });

    [Fact]
    public void The_verify_panel_resends_the_mail_and_lets_another_player_sign_up() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(new TestOptions { Verified = false });
        // Opening and closing Terms first makes it the previous panel, which is where the resend
        // is expected to lead.
        app.Open<PanelTerms>().Close(TransitionTypes.Immediate);
        var panel = app.Open<PanelVerifyEmail>();
        var mails = app.Account.MailLinks().Length;
        Assert.True(app.IsShown(Email));

        app.Click(panel.buttonResend);
        app.Settle();
        Assert.Equal([PanelTypes.Terms], app.OpenPanels);
        Assert.Equal(mails + 1, app.Account.MailLinks().Length);

        app.Click("Back");
        app.Click("Use another account");
        Assert.Equal([PanelTypes.Register], app.OpenPanels);
        // Choosing another account must also end the current session, not just change the panel.
        Assert.True(UserAccountData.UserIsAGuest);
    });

    [Fact]
    public void Checking_the_address_again_waits_for_the_answer_and_asks_once() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(new TestOptions { Verified = false });
        var panel = app.Open<PanelVerifyEmail>();
        var checks = app.Network.SentTo(PasswordSignIn).Count;
        // The delay of one second keeps the first check pending while the button is clicked again.
        app.Network.Spoil(PasswordSignIn, Fault.Delayed(1), times: 1);

        app.Click(panel.buttonCheckAgain);
        app.Click(panel.buttonCheckAgain);
        Assert.True(panel.IsInteractionBlocked);
        app.Acknowledge("email_still_not_verified");

        Assert.False(panel.IsInteractionBlocked);
        // The count is relative because signing in has already sent requests of this kind.
        Assert.Equal(checks + 1, app.Network.SentTo(PasswordSignIn).Count);
    });

    [Fact]
    public void Offline_the_verify_panel_neither_checks_nor_resends_and_says_why() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(new TestOptions { Verified = false });
        var (panel, mails) = (app.Open<PanelVerifyEmail>(), app.Account.MailLinks().Length);
        app.Network.Spoil("", Fault.Dead);
        // The status is not updated at once, so the test waits for the flag before it counts
        // requests and clicks.
        app.Find<NetworkStatus>().Check();
        app.WaitUntil(() => !NetworkStatus.isConnected);
        var sent = app.Network.SentTo("accounts:").Count;

        app.Click(panel.buttonCheckAgain);
        app.Acknowledge("no_internet_msg");
        app.Click(panel.buttonResend);
        app.Acknowledge("no_internet_msg");

        Assert.Equal([PanelTypes.VerifyEmail], app.OpenPanels);
        // Both totals were taken beforehand, so equality shows that neither button sent a request
        // or caused a mail.
        Assert.Equal((sent, mails), (app.Network.SentTo("accounts:").Count, app.Account.MailLinks().Length));
    });

    /// <summary>
    /// The login panel opens with a choice of ways to sign in; the fields can be used only after
    /// the email option is clicked.
    /// </summary>
    private static PanelLogin OpenLoginFields(TestApp app)
    {
        var panel = app.Open<PanelLogin>();
        app.Click(panel.buttonSignInEmailOption);
        return panel;
    }
}
