/*
 * Drives the whole app through registering, logging in, restarting, re-authenticating and logging
 * out, and checks the player's state in the static UserAccountData. A test body runs inside
 * Fresh.Run; the tests that restart the app use two such runs and pass one TestWorld to both, so
 * the second run finds what the first one left. Start stages an app and slows its network before
 * play begins, Open shows a panel and hands over the FirebaseController, and WaitUntilLoggedIn has
 * to pass before a test may rely on a member's data. Faults set with Network.Spoil decide which
 * requests are delayed, dead or refused.
 */
using Viro.Tests.Sandbox;
using VOXA.Platform;
using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;

namespace Viro.Tests.Journeys;

public class SignInTests
{
    private const string Email = TestOptions.DefaultEmail;
    private const string Password = SandboxClient.DefaultPassword;
    /// <summary>
    /// Serves both to spoil the password login and to count how often it was sent.
    /// </summary>
    private const string PasswordSignIn = "accounts:signInWithPassword";

    private static readonly Fault ExpiredToken = Fault.Answer(401, """{"error":{"code":"auth/id-token-expired"}}""");

    /// <summary>Seconds that every answer takes: no frames, or many.</summary>
    public static TheoryData<float> Delays => [0, 0.4f];

    [Theory]
    [MemberData(nameof(Delays))]
    public void A_new_member_is_mailed_once_and_is_still_logged_in_after_a_restart(float delay)
    {
        using var world = new TestWorld();
        // Debug logging is on because AssertNoSecretIsLogged fails unless the log holds entries of
        // FirebaseAuthentication to search.
        var options = new TestOptions { World = world, Settings = { ["Log:Debug"] = "true" } };
        Fresh.Run(() =>
        {
            using var app = Start(options, delay);
            Open(app, PanelTypes.Register).CreateUserAccount(Email, Password);
            WaitUntilLoggedIn(app);

            Assert.True(app.Find<PanelManager>().IsPanelOpen(PanelTypes.AcceptTerms));
            Assert.False(UserAccountData.UserIsAMember);
            // Assert.Single proves that one mail was sent. Opening its link is what makes the
            // player a member in the second run.
            SandboxClient.Open(Assert.Single(app.Account.MailLinks())).Ok();
            AssertNoSecretIsLogged(app);
        });
        Fresh.Run(() =>
        {
            using var app = Start(options, delay);
            // Nobody logs in during this run, so the login can only come from what the shared
            // world kept.
            WaitUntilLoggedIn(app);

            Assert.True(UserAccountData.UserIsAMember);
            AssertPushTokenWasSent(app);
            AssertNoSecretIsLogged(app);
        });
    }

    [Theory]
    [MemberData(nameof(Delays))]
    public void A_Google_player_is_signed_in_silently_after_a_restart_and_leaves_nothing_to_the_next_player(float delay)
    {
        using var world = new TestWorld();
        var options = new TestOptions { World = world, Settings = { ["Log:Debug"] = "true" } };
        var google = GoogleAccountChooser.Accounts[0];
        Fresh.Run(() =>
        {
            using var app = Start(options, delay);
            Open(app, PanelTypes.Login);
            FirebaseController.SignUpOrInWithGoogle(auto: false);
            // The sign-in waits on the account chooser until an account is picked. The restarted
            // run below gets by without this click.
            app.Click(google);
            WaitUntilLoggedIn(app);
            AssertNoSecretIsLogged(app);
        });
        Fresh.Run(() =>
        {
            using var app = Start(options, delay);
            WaitUntilLoggedIn(app);
            Assert.Equal((SignInMethod.Google, google), (UserAccountData.CurrentSignInMethod, UserAccountData.UserAccountEmail));
            // Two hours outlast the login's token, which the expired-token test lets run out in 61
            // minutes, so the app has to authenticate again without the player's help.
            app.Minimise(TimeSpan.FromHours(2));
            app.WaitUntil(() => UserAccountData.Authenticated);

            app.Find<FirebaseController>().LogoutUser("user_choice");
            // The device's own Google session must end too, or the next start could silently bring
            // back the player who left.
            Assert.Null(Devices.SignIn.CurrentUser);
            app.NewClient().CreateAccount(Email, verified: true);
            Open(app, PanelTypes.Login).SignInEmailUser(Email, Password);
            WaitUntilLoggedIn(app);

            // Null and empty both count as gone, and joining the two values checks them in one go.
            Assert.True(string.IsNullOrEmpty(UserAccountData.GoogleEmail + UserAccountData.GoogleIdToken));
            Assert.False(UserAccountData.HasGoogleAccount);
        });
    }

    [Fact]
    public void A_member_who_starts_offline_plays_as_a_guest_and_is_logged_in_again_at_the_next_start()
    {
        using var world = new TestWorld();
        var options = new TestOptions { World = world };
        Fresh.Run(() =>
        {
            using var app = TestApp.Stage(options).SkipIntroductions().RememberMember();
            // The fault is set before StartPlaying, so the very first requests of the start
            // already fail.
            app.Network.Spoil("", Fault.Dead);
            app.StartPlaying();

            Assert.True(UserAccountData.UserIsAGuest);
            Assert.Equal("", UserAccountData.UserPass + UserAccountData.UserToken);
        });
        // A new app in the same world shows that playing as a guest did not erase the remembered
        // login, although the guest's own password and token were blank.
        Fresh.Run(() =>
        {
            using var app = Start(options, delay: 0);
            WaitUntilLoggedIn(app);

            Assert.Equal(Email, UserAccountData.UserAccountEmail);
        });
    }

    [Fact]
    public void Signing_up_with_a_known_address_logs_in_and_a_linked_Google_account_is_found() => Fresh.Run(() =>
    {
        using var app = Start(new TestOptions(), delay: 0);
        // The account exists on the server before the panel registers the same address and
        // password, so the registration has to turn into a login.
        app.NewClient().CreateAccount(Email);
        Open(app, PanelTypes.Register).CreateUserAccount(Email, Password);
        WaitUntilLoggedIn(app);
        FirebaseController.LinkGoogleAccount();
        app.Click(GoogleAccountChooser.Accounts[1]);
        // The link must be complete before the logout, since the login after it is what has to
        // find the linked account.
        app.WaitUntil(() => UserAccountData.GoogleEmail == GoogleAccountChooser.Accounts[1]);

        app.Find<FirebaseController>().LogoutUser("user_choice");
        Open(app, PanelTypes.Login).SignInEmailUser(Email, Password);
        WaitUntilLoggedIn(app);

        Assert.True(UserAccountData.HasGoogleAccount);
        // One mail in total, although the address was registered twice and logged in twice.
        Assert.Single(app.Account.MailLinks());
    });

    [Fact]
    public void Checking_again_finds_an_address_verified_meanwhile_and_a_reset_mail_arrives() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(new TestOptions { Verified = false });
        var firebase = app.Find<FirebaseController>();
        List<bool> results = [];
        // Collects the answers in order: false for the check before the link is opened, true for
        // the one after it.
        FirebaseEvents.onCheckEmailVerification.Subscribe(results.Add);

        firebase.SendVerficationEmail();
        firebase.CheckEmailVerification();
        app.Click("Open its link");
        SandboxClient.Open(Assert.Single(app.Host.OpenedPages)).Ok();
        firebase.CheckEmailVerification();
        firebase.SendForgotPasswordEmail(Email);
        app.Wait(1);

        Assert.Equal([false, true], results);
        Assert.True(app.IsShown("Set a new Viro password"));
    });

    /// <summary>
    /// A null deadCall leaves the network working. An empty password is reported as a server error
    /// and not as a wrong password, and a dead connection gives the same reason at either of the
    /// two calls a login makes.
    /// </summary>
    [Theory]
    [InlineData("nobody@example.com", Password, null, "user_missing")]
    [InlineData(Email, "guess", null, "incorrect_password")]
    [InlineData(Email, "", null, "default_server_error")]
    [InlineData(Email, Password, PasswordSignIn, "no_internet")]
    [InlineData(Email, Password, "/token", "no_internet")]
    public void A_failed_login_gives_its_reason(string email, string password, string? deadCall, string reason) => Fresh.Run(() =>
    {
        using var app = Start(new TestOptions(), delay: 0);
        app.NewClient().CreateAccount(Email);
        if (deadCall is not null)
            app.Network.Spoil(deadCall, Fault.Dead);
        List<string> reasons = [];
        FirebaseEvents.onLoginFailed.Subscribe(reasons.Add);

        Open(app, PanelTypes.Login).SignInEmailUser(email, password);
        app.Wait(1);

        // Comparing with a list of one also fails if the reason is announced twice.
        Assert.Equal([reason], reasons);
        Assert.False(UserAccountData.UserIsInSystem);
    });

    [Theory]
    [InlineData(Status.SigningIn)]
    [InlineData(Status.SigningUp)]
    [InlineData(Status.LinkingAccount)]
    [InlineData(Status.GettingSignInMethods)]
    public void An_outcome_is_announced_whatever_progress_is_reported_in_the_same_frame(Status progress) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var provider = app.Find<FirebaseEmailAuthentication>();
        var announced = 0;
        FirebaseEvents.onReceivedSignMethods.Subscribe(_ => announced++);

        // No frame passes between the three reports, so the success lies between two progress
        // reports. A provider that kept only the first or the last status would lose it.
        foreach (var status in (Status[])[progress, Status.GetSignInMethodsSuccess, progress])
            provider.AssignNextStatus(status);
        // Four frames are enough for three statuses even if only one is handled in each frame.
        app.Step(4);

        Assert.Equal(1, announced);
    });

    [Theory]
    [MemberData(nameof(Delays))]
    public void Calls_that_meet_one_expired_token_share_one_re_authentication(float delay) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        app.Network.Spoil("", Fault.Delayed(delay));
        // Counted after the sign-in of the setup, so that only later logins make a difference.
        var signIns = app.Network.SentTo(PasswordSignIn).Count;
        // Credited on the server alone: the app shows 70 only once a GetUserData call has got
        // through with a new token.
        app.Account.Credit(70);
        app.Skip(TimeSpan.FromMinutes(61));

        // The five calls go out without a frame between them, so they all meet the same expired
        // token. Together they may add one password login, not five.
        for (var call = 0; call < 5; call++)
            app.Find<RESTAPIConnector>().GetUserData();
        app.WaitUntil(() => UserAccountData.CurrentTokens == 70);

        Assert.Equal(signIns + 1, app.Network.SentTo(PasswordSignIn).Count);
    });

    [Theory]
    [MemberData(nameof(Delays))]
    public void The_fourth_token_problem_in_a_row_logs_the_player_out(float delay) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        var signIns = app.Network.SentTo(PasswordSignIn).Count;
        // Only requests that carry an Authorization header are refused. The re-authentication
        // itself succeeds, so each new token is refused in turn and the problems follow one
        // another without a success between them.
        app.Network.Spoil(request =>
            (request.Headers.ContainsKey("Authorization") ? ExpiredToken : new Fault()) with { Delay = delay });

        app.Find<RESTAPIConnector>().GetUserData();
        app.WaitUntil(() => UserAccountData.UserIsAGuest);

        // The first three refusals each lead to a password login, and the fourth leads to the
        // logout instead, which makes three logins more than before.
        Assert.Equal(signIns + 3, app.Network.SentTo(PasswordSignIn).Count);
    });

    [Theory]
    [InlineData(PasswordSignIn)]
    [InlineData("/token")]
    public void A_re_authentication_without_a_network_keeps_the_member_and_is_tried_again(string deadCall) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        // With times: 1 only the first attempt fails, so the second return to the app finds a
        // working network.
        app.Network.Spoil(deadCall, Fault.Dead, times: 1);
        app.Minimise(TimeSpan.FromMinutes(1));
        app.Wait(1);
        // A lost connection is not a refusal: the player stays in the system and merely lacks a
        // valid authentication.
        Assert.Equal((true, false), (UserAccountData.UserIsInSystem, UserAccountData.Authenticated));

        app.Minimise(TimeSpan.FromMinutes(1));
        app.Wait(1);

        Assert.True(UserAccountData.Authenticated);
        Assert.Equal(Password, UserAccountData.UserPass);
    });

    [Fact]
    public void A_logout_during_a_re_authentication_is_final_and_happens_once() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        var logouts = 0;
        PlatformGlobalEvents.onUserLogout.Subscribe(_ => logouts++);
        // The answer takes a second, so the logout below comes while the re-authentication is
        // still waiting for it.
        app.Network.Spoil(PasswordSignIn, Fault.Delayed(1));
        app.Minimise(TimeSpan.FromMinutes(1));

        app.Find<FirebaseController>().LogoutUser("user_choice");
        // Two seconds let the late answer arrive. It must neither restore the token nor cause a
        // second logout.
        app.Wait(2);

        Assert.Equal((1, true), (logouts, UserAccountData.UserIsAGuest));
        Assert.True(string.IsNullOrEmpty(UserAccountData.UserToken));
    });

    /// <summary>As when a member's re-authentication fails while they sign in with Google on the register panel.</summary>
    [Fact]
    public void A_logout_during_a_sign_in_ends_the_wait_on_its_panel() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        var panel = app.Find<PanelRegister>();
        Open(app, PanelTypes.Register);
        // Five seconds keep the Google sign-in unfinished when the test looks at the panel after
        // one second and then logs out.
        app.Network.Spoil("/token", Fault.Delayed(5), times: 1);
        app.Click("Continue with Google");
        app.Click(GoogleAccountChooser.Accounts[1]);
        app.Wait(1);
        Assert.True(panel.IsInteractionBlocked);

        app.Find<FirebaseController>().LogoutUser("user_auth_failed");
        // Waits past the delayed answer as well, so that the panel is also free after it has come
        // in.
        app.Wait(6);

        Assert.False(panel.IsInteractionBlocked);
        app.Click(panel.buttonBack);
        Assert.False(app.Find<PanelManager>().IsPanelOpen(PanelTypes.Register));
    });

    [Theory]
    [InlineData(PasswordSignIn)]
    [InlineData("/token")]
    public void A_re_authentication_that_outlasts_a_logout_leaves_the_next_login_alone(string slowCall) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn();
        // Only the first such call is slow, so the login after the logout overtakes the old
        // re-authentication.
        app.Network.Spoil(slowCall, Fault.Delayed(5), times: 1);
        app.Minimise(TimeSpan.FromMinutes(1));
        app.Wait(0.5f);

        app.Find<FirebaseController>().LogoutUser("user_choice");
        Open(app, PanelTypes.Login).SignInEmailUser(Email, Password);
        WaitUntilLoggedIn(app);
        // Makes sure that the old call is still held back at this point; otherwise the wait below
        // would prove nothing.
        Assert.Equal(1, app.Network.Held);
        app.Wait(6);

        Assert.True(UserAccountData.Authenticated);
    });

    [Theory]
    [MemberData(nameof(Delays))]
    public void A_guest_is_initialised_after_two_seconds_of_play_without_a_members_calls(float delay) => Fresh.Run(() =>
    {
        using var app = Start(new TestOptions(), delay);
        var initialiser = app.Find<PlatformInitialzer>();

        // The limit is exclusive: at exactly 2 seconds the initialisation is still to be run, and
        // at 2.1 it goes ahead.
        GamePlayEvents.UpdateGameData(2f, 0L);
        Assert.True(initialiser.NeedToRunSDKAndDataInitialization());
        app.WaitUntil(() =>
        {
            // Play is reported again on each check, yet the promotions may be requested just once.
            GamePlayEvents.UpdateGameData(2.1f, 0L);
            return initialiser.SDKAndDataInitializationComplete;
        });

        Assert.Single(app.Network.SentTo("cross-promo"));
        Assert.Empty(app.Network.SentTo("/user"));
    });

    [Fact]
    public void A_member_is_initialised_even_if_every_step_fails() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions().RememberMember();
        foreach (var call in (string[])["/product", "/system", "/info", "/event", "/streak"])
            app.Network.Spoil(call, Fault.Answer(500));

        // The failed steps must still count as finished, or this wait would not end. The push
        // token then shows that the member's part was reached.
        app.StartPlaying().WaitUntilInitialised();
        app.Step();

        AssertPushTokenWasSent(app);
    });

    private static TestApp Start(TestOptions options, float delay)
    {
        // The delay is set between staging and playing, so it covers the requests of the start
        // too. The caller owns the app and disposes it.
        var app = TestApp.Stage(options).SkipIntroductions();
        app.Network.Spoil("", Fault.Delayed(delay));
        return app.StartPlaying();
    }

    /// <summary>Opens a panel, and gives what its buttons call.</summary>
    private static FirebaseController Open(TestApp app, PanelTypes panel)
    {
        app.Find<PanelManager>().OpenPanel(panel, TransitionTypes.Immediate);
        app.Step();
        return app.Find<FirebaseController>();
    }

    private static void WaitUntilLoggedIn(TestApp app)
    {
        // Both are needed: the sign-in provider's approval alone does not mean that the player's
        // data has arrived from the server.
        app.WaitUntil(() => UserAccountData.HasDBData && UserAccountData.Authenticated);

        // A login resets the initialisation, which starts again once the player plays.
        GamePlayEvents.UpdateGameData(0f, 0L);
        app.WaitUntilInitialised();
        app.Step();
    }

    private static void AssertPushTokenWasSent(TestApp app)
    {
        Assert.NotEmpty(UserAccountData.PushToken);
        // Looks through all such requests, because other updates of the user may go to the same
        // address.
        Assert.Contains(app.Network.SentTo("POST /v1/user/me"), request => request.Body.Contains(UserAccountData.PushToken));
    }

    private static void AssertNoSecretIsLogged(TestApp app)
    {
        // Takes the latest token request and everything after the parameter's name, so the token
        // has to come last in the body. It is unescaped since a log would hold it in plain form:
        // "refresh_token=a%2Fb" gives "a/b". At least one token request must have been sent.
        var refreshToken = Uri.UnescapeDataString(app.Network.SentTo("/token")[^1].Body.Split("refresh_token=")[1]);
        string?[] secrets =
            [Password, refreshToken, UserAccountData.UserToken, UserAccountData.GoogleIdToken, UserAccountData.PushToken];
        Assert.Contains(app.Logged, entry => entry.Text.StartsWith("FirebaseAuthentication", StringComparison.Ordinal));
        // Missing secrets are left out first, because every text contains the empty string and the
        // check would fail on it.
        Assert.All(
            secrets.Where(secret => !string.IsNullOrEmpty(secret)),
            secret => Assert.DoesNotContain(app.Logged, entry => entry.Text.Contains(secret!, StringComparison.Ordinal)));
    }
}
