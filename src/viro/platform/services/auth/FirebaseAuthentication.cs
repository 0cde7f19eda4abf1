using static VOXA.Platform.PlatformConstants;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>What the sign-in providers share: calls to the service, and statuses that turn their ends into events.</summary>
public abstract partial class FirebaseAuthentication(SceneObject owner, FirebaseEvents eventHandler) : Component(owner)
{
    protected readonly FirebaseEvents _eventHandler = eventHandler;
    protected ISignInService auth = null!;
    protected SignedInUser? fbUser;
    protected string _failedReason = "";
    protected string _googleIdToken = "";
    protected string _googleEmail = "";

    private readonly HashSet<string> _failedAuthenticationAttempts = [];
    private string _userEmail = "";
    private string _userPass = "";
    private SignInMethod _currentSignInMethod;
    private List<string> _signInMethods = [];
    private bool _needSignInMethods = true;
    private bool _signedIn;

    public enum SignInMethod
    {
        None,
        Password,
        Google,
    }

    public bool Initialized { get; private set; }

    protected bool CanInit => !Initialized && FirebaseController.Enabled;

    private string AttemptDigest => CryptoSHAHashHelper.getHashSha256(
        FirebaseHelper.GetAuthAttemptString(_userEmail, _userPass, _currentSignInMethod.ToString(), _googleIdToken));

    private bool AttemptIsComplete =>
        FirebaseHelper.UserHasCredentialsForMethod(_currentSignInMethod, _userEmail, _userPass, _googleIdToken);

    public virtual void Init()
    {
        if (!CanInit)
            return;
        auth = Devices.SignIn;
        auth.StateChanged += AuthStateChanged;
        AuthStateChanged();
        Initialized = true;
        Print("FirebaseAuthentication:Init");
    }

    /// <summary>Ends in <see cref="FirebaseEvents.onLoginSuccess"/> or <see cref="FirebaseEvents.onLoginFailed"/>.</summary>
    public virtual void SignInUser(SignInMethod signInMethod, string email, string password, string googleIdToken)
    {
        BeginAttempt(signInMethod, email, password, googleIdToken);
        if (!AttemptIsComplete || !Initialized || AttemptCredential() is not { } credential)
        {
            _failedReason = AttemptIsComplete ? "auth/credentials is null." : "empty values";
            PrintError($"FirebaseAuthentication:SignInUser was canceled because {_failedReason}");
            Conclude(Status.SignInFailed);
            return;
        }

        Print($"FirebaseAuthentication SignInUser() provider = {signInMethod}");
        FirebaseEvents.attemptedAutoLogin = true;
        AssignNextStatus(Status.SigningIn);
        auth.SignIn(credential, OnSignInAnswered);
    }

    /// <summary>Re-authenticates with the credentials that this provider can get without asking the player.</summary>
    public abstract void StartReAuthentication();

    public void ReAuthenticateUser(SignInMethod signInMethod, string email, string pass, string googleIdToken)
    {
        BeginAttempt(signInMethod, email, pass, googleIdToken);
        var attempt = AttemptDigest;
        if (_failedAuthenticationAttempts.Contains(attempt))
            RefuseReAuthentication("User credentials have already failed before during this session");
        else if (!AttemptIsComplete)
            RefuseReAuthentication($"User does not have the correct credentials for signInMethod {signInMethod}");
        else if (fbUser is null || AttemptCredential() is not { } credential)
            RefuseReAuthentication("User/credentials are null.");
        else
            auth.ReAuthenticate(credential, outcome => OnReAuthenticationAnswered(outcome, attempt));
    }

    /// <summary>Fetches a new identity token, with which the named operation succeeds, or without which it fails.</summary>
    public void getAuthAccessToken(Status completingStatus) => auth.FetchIdToken(token =>
    {
        // The account model learns of the player only together with a token, so a failure leaves nobody half signed in.
        if (Check(token, "FirebaseAuthentication:getAuthToken"))
        {
            _eventHandler.OnReceivedUserData(
                _currentSignInMethod, _userEmail, _userPass, _googleEmail, _googleIdToken, fbUser?.IsEmailVerified == true);
            _eventHandler.OnAuthAccessTokenReceived(token.Value);
        }
        Print($"FirebaseAuthentication:getAuthToken completingStatus {completingStatus}");
        if (completingStatus == Status.ReAuthenticating && IsNetworkFailure(token))
            _eventHandler.OnReAuthenticateUnreachable();
        else if (!WasCutShortByLogout(token))
            Conclude(EndOf(completingStatus, token.Succeeded));
    });

    public void GetSignInMethods()
    {
        _needSignInMethods = false;
        if (!_signedIn)
        {
            PrintError($"FirebaseAuthentication:GetSignInMethods was canceled. auth = {auth} _signedIn = {_signedIn}");
            return;
        }
        AssignNextStatus(Status.GettingSignInMethods);
        auth.FetchProviders(UserAccountData.UserAccountEmail ?? "", OnSignInMethodsAnswered);
    }

    /// <summary>Nothing of an earlier attempt is left over, as that may have been another player's.</summary>
    protected void BeginAttempt(SignInMethod signInMethod, string email, string password, string googleIdToken)
    {
        (_currentSignInMethod, _userEmail, _userPass, _googleIdToken) = (signInMethod, email, password, googleIdToken);
        _googleEmail = signInMethod == SignInMethod.Google ? email : "";
    }

    /// <summary>Whether a call succeeded. If not, that is logged and the reason is kept.</summary>
    protected bool Check<T>(Outcome<T> outcome, string call)
    {
        if (outcome.Succeeded)
            return true;
        _failedReason = outcome.Error ?? "cancelled";
        if (outcome.IsCanceled)
            PrintError($"{call} was canceled.");
        else
            PrintError($"{call} encountered an error: {outcome.Error}", recordOnGameAnalytics: true);
        return false;
    }

    private static Status EndOf(Status operation, bool succeeded) => operation switch
    {
        Status.SigningIn => succeeded ? Status.SignInSuccess : Status.SignInFailed,
        Status.SigningUp => succeeded ? Status.SignUpSuccess : Status.SignUpFailed,
        Status.ReAuthenticating => succeeded ? Status.ReAuthenticateSuccess : Status.ReAuthenticateFailed,
        _ => Status.None,
    };

    private static bool IsNetworkFailure(string text) => text.Contains("An internal error") || text.Contains("network error");

    /// <summary>Such a failure says nothing of the credentials, and must not log the player out.</summary>
    private static bool IsNetworkFailure<T>(Outcome<T> outcome) => outcome.Error is { } error && IsNetworkFailure(error);

    private static string SignInReason(string text) =>
        text.Contains("no user record") ? FIREBASE_NO_USER
        : IsNetworkFailure(text) ? FIREBASE_NO_INTERNET
        : text.Contains("password") ? FIREBASE_INCORRECT_PASSWORD
        : !text.Contains("unusual activity") ? FIREBASE_DEFAULT_SERVER
        : text.Contains("temporarily disabled") ? FIREBASE_TEMP_DISABLE
        : FIREBASE_UNUSUAL_ACTIVITY;

    private static string SignUpReason(string text) =>
        text.Contains("already") ? EMAIL_ALREADY_REGISTERED
        : IsNetworkFailure(text) ? NO_NETWORK_INTERNET
        : FIREBASE_DEFAULT_SERVER;

    /// <summary>Announced as a failure, such an end would log out once more, and whoever has logged in since.</summary>
    private static bool WasCutShortByLogout<T>(Outcome<T> outcome) => outcome.IsCanceled;

    private Credential? AttemptCredential() =>
        FirebaseHelper.GetCredential(_currentSignInMethod, _userEmail, _userPass, _googleIdToken);

    private void OnSignInAnswered(Outcome<SignedInUser> outcome)
    {
        if (!Check(outcome, "FirebaseAuthentication:SignInUser"))
        {
            AssignNextStatus(Status.SignInFailed, forceStatus: true);
            return;
        }
        Print($"FirebaseAuthentication:SignInUser signed in {outcome.Value}");

        // They have just been accepted, so whatever failed before, such as the network, was not these credentials.
        _failedAuthenticationAttempts.Remove(AttemptDigest);
        getAuthAccessToken(Status.SigningIn);
    }

    private void OnReAuthenticationAnswered(Outcome<SignedInUser> outcome, string attempt)
    {
        if (outcome.Succeeded)
        {
            getAuthAccessToken(Status.ReAuthenticating);
        }
        else if (outcome.Error is { } error)
        {
            PrintError($"ReAuthenticateUser encountered an error: {error}", recordOnGameAnalytics: true);
            if (IsNetworkFailure(outcome))
            {
                _eventHandler.OnReAuthenticateUnreachable();
                return;
            }
            _failedAuthenticationAttempts.Add(attempt);
            Conclude(Status.ReAuthenticateFailed);
        }
        else if (WasCutShortByLogout(outcome))
        {
            PrintError("FirebaseAuthentication:ReAuthenticateUser was canceled because User cancelled it");
        }
    }

    private void RefuseReAuthentication(string reason)
    {
        PrintError($"FirebaseAuthentication:ReAuthenticateUser was canceled because {reason}");
        Conclude(Status.ReAuthenticateFailed);
    }

    private void OnSignInMethodsAnswered(Outcome<IReadOnlyList<string>> methods)
    {
        if (!Check(methods, "FirebaseAuthentication:GetSignInMethods"))
        {
            Conclude(Status.GetSignInMethodsFailed);
            return;
        }

        if (methods.Value.Count > 0)
        {
            _signInMethods = [.. methods.Value];
            Print("FirebaseAuthentication:GetSignInMethods Sign-in methods that the user has previously used:");
            _signInMethods.ForEach(method => Print(method));
        }
        else
        {
            Print("No sign-in methods found for this email.");
        }
        Conclude(Status.GetSignInMethodsSuccess);
    }

    private void OnSignInFailed() => _eventHandler.OnLoginFailed(SignInReason(TakeFailure("FirebaseAuthentication")));

    private void OnSignUpFailed() =>
        _eventHandler.OnSignupFailure(SignUpReason(TakeFailure("FirebaseEmailSignUp")), _userEmail, _userPass);

    private string TakeFailure(string source)
    {
        var reason = _failedReason;
        (_signedIn, _failedReason) = (false, "");
        PrintError($"{source}:OnSignInFailed {reason}", recordOnGameAnalytics: true);
        return reason;
    }

    private void AuthStateChanged()
    {
        Print("FirebaseAuthentication:AuthStateChanged");
        var before = fbUser;
        fbUser = auth.CurrentUser;
        if (fbUser?.UserId == before?.UserId)
            return;

        Print($"FIREBASE *** AuthStateChanged Signed {(fbUser is null ? "out" : "in")} {(fbUser ?? before)?.UserId}");
        if (fbUser is null)
            ForgetPlayer();
    }

    private void ForgetPlayer()
    {
        (_signedIn, _signInMethods) = (false, []);
        BeginAttempt(SignInMethod.None, "", "", "");
        DropStatuses();
    }
}
