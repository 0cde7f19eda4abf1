using Viro.Tests.Sandbox;
using VOXA;
using VOXA.Platform;

namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    private const int TutorialDone = -1;
    private const int PlatformTutorialGroups = 5;

    /// <summary>The signed-in player's account as the sandbox holds it, also when it was made on the app's own screens.</summary>
    public SandboxClient Account
    {
        get => field ??= NewClient().SignIn(UserAccountData.UserAccountEmail!, UserAccountData.UserPass!);
        private set;
    }

    public long ServerTokens => Account.Tokens;

    /// <summary>A guest on a playable board, who has seen the first pages and the tutorials.</summary>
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

    /// <summary>Before the start: leaves on the device what the first pages and the tutorials leave once they are done.</summary>
    public TestApp SkipIntroductions()
    {
        PassPair.Platform.Store(PlatformConstants.SEEN_HOWITWORKS_KEY, 1);
        Preferences.SetInt($"VOXA.TutorialManager.K3Y{Application.Identifier}", TutorialDone);
        var groups = Enumerable.Range(1, PlatformTutorialGroups).Select(group => $"PfTFirstTime.Group{group:00}").ToList();
        groups.ForEach(group => Preferences.SetInt($"V!XAPfTK3Y{group}", TutorialDone));
        Preferences.SetString("V!XAPfTSuffixKeys", string.Join(',', groups));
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
        return this;
    }

    public void WaitUntilInitialised()
    {
        var initialiser = Find<PlatformInitialzer>();
        WaitUntil(() => initialiser.SDKAndDataInitializationComplete, seconds: 60);
    }
}
