using Viro.Tests.Sandbox;
using VOXA;
using VOXA.Platform;

namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    /// <summary>The signed-in player's account as the sandbox holds it, also when it was made on the app's own screens.</summary>
    public SandboxClient Account
    {
        get => field ??= NewClient().SignIn(UserAccountData.UserAccountEmail!, UserAccountData.UserPass!);
        private set;
    }

    public long ServerTokens => Account.Tokens;

    /// <summary>A guest on a playable board, who has seen the first-launch pages.</summary>
    public static TestApp Guest(TestOptions? options = null) => Stage(options).SkipIntroductions().StartPlaying();

    /// <summary>A member on a playable board, logged in automatically and with the platform's data fetched.</summary>
    /// <param name="arrange">Prepares the account in the sandbox before the app starts.</param>
    public static TestApp SignedIn(TestOptions? options = null, Action<SandboxClient>? arrange = null)
    {
        options ??= new TestOptions();
        var app = Stage(options).SkipIntroductions().RememberMember(options.Email, options.Verified);
        arrange?.Invoke(app.Account);
        app.World.Mails.Clear();
        app.StartPlaying().WaitUntilInitialised();
        return app;
    }

    /// <summary>A line to the sandbox for another player.</summary>
    public SandboxClient NewClient() => new(World.Sandbox, TestWorld.DigestSecret, World.Clock);

    /// <summary>Before the start: marks the first-launch pages as seen.</summary>
    public TestApp SkipIntroductions()
    {
        PassPair.Platform.Store(PlatformConstants.SEEN_HOWITWORKS_KEY, 1);
        return this;
    }

    /// <summary>Before the start: opens an account in the sandbox, and leaves on the device what a login leaves.</summary>
    public TestApp RememberMember(string email = TestOptions.DefaultEmail, bool verified = true)
    {
        Account = NewClient().CreateAccount(email, verified: verified, tutorial: "{1:[-1,-1,-1,-1,-1]}");
        World.Mails.Clear();
        PassPair.Platform.Store(PlatformConstants.LAST_USER_EMAIL_KEY, email);
        PassPair.Platform.Store(PlatformConstants.LAST_USER_PASS_KEY, SandboxClient.DefaultPassword);
        PassPair.Platform.Store(PlatformConstants.LAST_USER_FIRE_ACCESS_TOKEN_KEY, Account.IdToken);
        PassPair.Platform.Store(PlatformConstants.POLICY_VERSION_AGREEMENT_KEY, PlatformConstants.CURRENT_POLICY_VERSION);
        PassPair.Platform.Store(PlatformConstants.VERIFICATION_EMAIL_SENT_PRE_KEY + email, "1");
        return this;
    }

    /// <summary>Starts the app and waits until the automatic login is over and the board takes moves.</summary>
    public TestApp StartPlaying()
    {
        Start();
        WaitUntil(() => AuthenticationManager.AttemptedAutoLoginComplete);
        if (!_app.Options.PlatformOnly)
            WaitForBoard();
        return this;
    }

    public void WaitUntilInitialised()
    {
        var initialiser = Find<PlatformInitialzer>();
        WaitUntil(() => initialiser.SDKAndDataInitializationComplete, seconds: 60);
    }
}
