/*
 * Drives password and Google sign-in against the sandbox through a staged app. The services answer
 * through callbacks, so the tests go through Await, which keeps the app running until an outcome
 * arrives. SignIn and ChooseGoogle build on it, the latter also working the account chooser on
 * screen. The session is held by Devices.SignIn, so the order of the calls within a test decides
 * which user is current.
 */
using Viro.Tests.Sandbox;

namespace Viro.Tests.Device;

public class SignInServiceTests
{
    private const string Email = "ada@example.com";
    private const string Password = "p&ss wörd+\"1";

    /// <summary>
    /// Phrases by which one kind of error is told from another; they are matched with their case
    /// and must not overlap within one error text.
    /// </summary>
    private static readonly string[] KeyPhrases =
    [
        "no user record", "An internal error", "network error", "password", "unusual activity", "temporarily disabled",
        "already", "use by another account",
    ];

    /// <summary>
    /// Some server messages carry foreign phrases on purpose: the one for too many attempts also
    /// holds "temporarily disabled" and "password". An error that merely repeated the server's text
    /// would match several phrases, or one where null is expected. Status 0 stands for a request
    /// that stalls.
    /// </summary>
    [Theory]
    [InlineData(400, "EMAIL_NOT_FOUND", "no user record")]
    [InlineData(400, "INVALID_PASSWORD", "password")]
    [InlineData(400, "INVALID_LOGIN_CREDENTIALS", "password")]
    [InlineData(400, "TOO_MANY_ATTEMPTS_TRY_LATER : temporarily disabled; reset your password", "unusual activity")]
    [InlineData(400, "EMAIL_EXISTS", "already")]
    [InlineData(400, "FEDERATED_USER_ID_ALREADY_LINKED", "use by another account")]
    [InlineData(400, "WEAK_PASSWORD : The password is too short", null)]
    [InlineData(403, "This key is already blocked", null)]
    [InlineData(200, "an answer without tokens", null)]
    [InlineData(0, "", "network error")]
    public void An_error_holds_its_own_key_phrase_and_no_other(int status, string message, string? phrase) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var body = $$$"""{"unknown":[1],"error":{"code":{{{status}}},"message":"{{{message}}}"}}""";
        app.Network.Spoil("", status == 0 ? Fault.Stalled : Fault.Answer(status, body));

        var error = SignIn(app, Credential.ForPassword(Email, Password)).Error!;

        // SingleOrDefault throws when two phrases match and gives null when none does, so an
        // ambiguous error fails as surely as a wrong one.
        Assert.Equal(phrase, KeyPhrases.SingleOrDefault(error.Contains));
    });

    [Fact]
    public void Another_users_credential_neither_renews_the_session_nor_can_be_linked() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var google = ChooseGoogle(app, GoogleAccountChooser.Accounts[0]).Value;
        Assert.True(SignIn(app, Credential.ForGoogle(google.IdToken)).Value.IsEmailVerified);
        // Creating this user replaces the Google user as the current one, which makes the Google
        // token another user's credential from here on.
        var user = Await<SignedInUser>(app, done => Devices.SignIn.CreateUser(Email, Password, done)).Value;

        var renewed = Await<SignedInUser>(app, done => Devices.SignIn.ReAuthenticate(Credential.ForGoogle(google.IdToken), done));
        var linked = Await<SignedInUser>(app, done => Devices.SignIn.LinkGoogle(google.IdToken, done));

        Assert.False(renewed.Succeeded);
        Assert.Contains("use by another account", linked.Error);
        // Neither failure may disturb the session that was there before.
        Assert.Equal(user, Devices.SignIn.CurrentUser);
    });

    [Fact]
    public void Signing_out_ends_the_session_and_an_answer_on_its_way_does_not_bring_it_back() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        Await<SignedInUser>(app, done => Devices.SignIn.CreateUser(Email, Password, done));

        var late = Await<SignedInUser>(app, done =>
        {
            Devices.SignIn.ReAuthenticate(Credential.ForPassword(Email, Password), done);
            // Signing out in the same call, before the app runs on, ensures that the answer is
            // still on its way.
            Devices.SignIn.SignOut();
        });

        Assert.True(late.IsCanceled);
        Assert.Null(Devices.SignIn.CurrentUser);
        Assert.False(Await<string>(app, Devices.SignIn.FetchIdToken).Succeeded);
    });

    [Fact]
    public void The_chooser_signs_in_silently_only_between_a_choice_and_a_sign_out() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        string? Silently() => Await<GoogleUser>(app, Devices.GoogleSignIn.SignInSilently) is { Succeeded: true } outcome
            ? outcome.Value.Email
            : null;

        // A cancelled chooser must not count as a choice, so the silent sign-in after it still
        // finds nobody.
        Assert.True(ChooseGoogle(app, "Cancel").IsCanceled);
        Assert.Null(Silently());
        ChooseGoogle(app, GoogleAccountChooser.Accounts[1]);
        Assert.Equal(GoogleAccountChooser.Accounts[1], Silently());
        Devices.GoogleSignIn.SignOut();
        Assert.Null(Silently());
    });

    [Fact]
    public void A_mail_notice_leaves_the_app_usable_and_keeps_its_link_within_reach() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        app.Show(SystemSheet.Choice("Go on").Bottom(200, 120));
        Await<SignedInUser>(app, done => Devices.SignIn.CreateUser(Email, Password, done));
        Await<string>(app, Devices.SignIn.SendVerificationMail);

        app.Wait(1);
        app.Screenshot("signin/mail-notice");
        // The address shows that the notice is up, while the button beneath must still take
        // clicks.
        Assert.True(app.IsShown(Email) && app.CanClick("Go on"));
        // The notice folds away without a click; its link must then be reachable through "Show
        // mail".
        app.WaitUntilGone(Email);
        app.Wait(1);
        app.Screenshot("signin/mail-notice-folded");
        app.Click("Show mail");
        app.Click("Open its link");

        // The host only records the page, so the test opens the link itself to have the address
        // verified.
        SandboxClient.Open(Assert.Single(app.Host.OpenedPages)).Ok();
        Assert.True(SignIn(app, Credential.ForPassword(Email, Password)).Value.IsEmailVerified);
    });

    private static Outcome<SignedInUser> SignIn(TestApp app, Credential credential) =>
        Await<SignedInUser>(app, done => Devices.SignIn.SignIn(credential, done));

    /// <summary>
    /// The choice is clicked inside the call, before Await begins to wait, because the outcome
    /// cannot arrive until someone has chosen. The half second lets the chooser appear.
    /// </summary>
    private static Outcome<GoogleUser> ChooseGoogle(TestApp app, string choice) => Await<GoogleUser>(app, done =>
    {
        Devices.GoogleSignIn.SignIn(done);
        app.Wait(0.5f);
        app.Screenshot("signin/google-chooser");
        app.Click(choice);
    });

    /// <summary>
    /// Turns a callback into a return value: the callback stores its outcome and the app runs until
    /// one is there. A callback that fires during the call itself works too, since the variable is
    /// checked afterwards.
    /// </summary>
    private static Outcome<T> Await<T>(TestApp app, Action<Action<Outcome<T>>> call)
    {
        Outcome<T>? outcome = null;
        call(ended => outcome = ended);
        app.WaitUntil(() => outcome is not null);
        return outcome!;
    }
}
