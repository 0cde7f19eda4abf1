using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;
using static VOXA.Platform.FirebaseConnector.GoogleAuthentication;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>The platform's one way to sign-in and push messaging. Requests do nothing until it is ready.</summary>
public sealed class FirebaseController : Component
{
    private readonly PushNotifications _pushNotif;
    private readonly FirebaseEmailAuthentication _emailAuth;
    private readonly FirebaseGoogleAuthentication _googleAuth;
    private readonly PlatformGlobalEvents _platformGlobalEvents;
    private UserAccountData? _userAccountData;

    public FirebaseController(SceneObject owner, PlatformGlobalEvents platformGlobalEvents) : base(owner)
    {
        var events = new FirebaseEvents(owner);
        _pushNotif = new PushNotifications(owner);
        _emailAuth = new FirebaseEmailAuthentication(owner, events);
        _googleAuth = new FirebaseGoogleAuthentication(owner, events, new GoogleAuthentication(owner));
        _platformGlobalEvents = platformGlobalEvents;
    }

    private static event Action? _onLinkWithGoogle;

    private static event Action<AuthenticationPurpose>? _onSignInOrUpGoogle;

    /// <summary>The services can run on this device. Hides the component's own switch, which is never used here.</summary>
    public static new bool Enabled { get; private set; }

    /// <summary>Both providers and push messaging have been initialised.</summary>
    public static bool Ready { get; private set; }

    private FirebaseEmailAuthentication? EmailAuth => _emailAuth.Initialized ? _emailAuth : null;

    private FirebaseGoogleAuthentication? GoogleAuth => _googleAuth.Initialized ? _googleAuth : null;

    public static void SignUpOrInWithGoogle(bool auto)
    {
        Print("FirebaseController:SignUpOrInWithGoogle");
        _onSignInOrUpGoogle?.Invoke(auto ? AuthenticationPurpose.AutoSignIn : AuthenticationPurpose.SignIn);
    }

    public static void AutoSignInWithGoogle()
    {
        Print("FirebaseController:AutoSignInWithGoogle");
        SignUpOrInWithGoogle(auto: true);
    }

    public static void LinkGoogleAccount()
    {
        Print("FirebaseController:LinkGoogleAccount");
        _onLinkWithGoogle?.Invoke();
    }

    public void Init(UserAccountData userAccountData)
    {
        if (_userAccountData is not null)
            return;
        _userAccountData = userAccountData;
        _onLinkWithGoogle += StartLinkingGoogle;
        _onSignInOrUpGoogle += StartSignUpOrInWithGoogle;
        PlatformGlobalEvents.onUserLogout.Subscribe(_ => Devices.SignIn.SignOut());
        InitServices();
    }

    public void SignInEmailUser(string email, string pass) => EmailAuth?.SignInUser(email, pass);

    public void CreateUserAccount(string email, string password) => EmailAuth?.CreateEmailUserAccount(email, password);

    public void SendVerficationEmail() => EmailAuth?.SendVerficationEmail();

    /// <returns>Whether the check was started.</returns>
    public bool CheckEmailVerification() =>
        EmailAuth?.CheckEmailVerification(UserAccountData.UserAccountEmail ?? "", UserAccountData.UserPass ?? "") == true;

    public void SendForgotPasswordEmail(string email) => EmailAuth?.SendForgotPasswordEmail(email);

    public void ReAuthenticateUser()
    {
        if (UserAccountData.CurrentSignInMethod == SignInMethod.Password)
            EmailAuth?.StartReAuthentication();
        else if (UserAccountData.CurrentSignInMethod == SignInMethod.Google)
            GoogleAuth?.StartReAuthentication();
    }

    public void LogoutUser(string reason) => _platformGlobalEvents.LogoutUser(reason, PanelTypes.None);

    protected override void OnStarted() => Devices.SignIn.CheckDependencies(status =>
    {
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        Devices.CrashReporter.ReportUncaughtExceptionsAsFatal = true;
        Enabled = true;
        InitServices();
    });

    private void StartSignUpOrInWithGoogle(AuthenticationPurpose authPurpose) => GoogleAuth?.StartSignIn(authPurpose);

    private void StartLinkingGoogle() => GoogleAuth?.StartLinkAccount();

    /// <summary>Does its work once, at the later of the dependency check and <see cref="Init"/>.</summary>
    private void InitServices()
    {
        Print($"FirebaseController:InitServices Enabled {Enabled} _initialized {_userAccountData is not null}");
        if (!Enabled || _userAccountData is null)
            return;
        _emailAuth.Init();
        _googleAuth.Init();
        _pushNotif.Init(_userAccountData);
        Ready = true;
        AnalyticEvents.RecordFirebasePlatformEvent(
            AppData.GetAppLaunches() < 2 ? "applaunch_after_install" : "applaunch_returning");
    }
}
