/*
 * Fetches a Google id token and email and turns the result into one of six events.
 * AuthenticateUser notes the type and starts a silent or interactive sign-in;
 * OnAuthenticationFinished stores the result in static fields and sets a status. OnFrame later
 * picks the status up and NotifyStatusChange raises the matching event, so handlers run from the
 * frame loop and not inside the sign-in callback. Because the pending result is static, all
 * instances share a single slot for it.
 */
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>Gets the token of one of the phone's Google accounts, and announces how that went in the next frame.</summary>
public sealed class GoogleAuthentication(SceneObject owner) : Component(owner)
{
    public static readonly EventList<AuthSuccess> onAppAccessAuthSuccess = new();
    public static readonly EventList<Action> onAppAccessAuthCanceled = new();
    public static readonly EventList<Action<string>> onAppAccessAuthFailed = new();
    public static readonly EventList<AuthSuccess> onLinkAccountAuthSuccess = new();
    public static readonly EventList<Action> onLinkAccountAuthCanceled = new();
    public static readonly EventList<Action<string>> onLinkAccountAuthFailed = new();

    /// <summary>
    /// Raised by UpdateStatus and lowered by NotifyStatusChange, so one status is announced once
    /// however many frames follow.
    /// </summary>
    private static bool _needToNotify;
    private static string _idToken = "";
    private static string _userEmail = "";
    private static string _errorMsg = "";
    private static Status _currentStatus;
    /// <summary>
    /// Chooses between the app access and the link events when the answer arrives. It holds the
    /// type of the latest request, whichever instance made it.
    /// </summary>
    private static AuthenticationType _authType;
    /// <summary>
    /// Belongs to the instance, unlike the pending result: a logout signs out of Google only
    /// through a component that itself received a token.
    /// </summary>
    private bool _authenticated;

    public delegate void AuthSuccess(string email, string idToken);

    public enum AuthenticationType
    {
        None,
        AppAccess,
        LinkAccount,
    }

    public enum AuthenticationPurpose
    {
        None,
        AutoSignIn,
        SignIn,
        Linking,
        ReAuthentication,
    }

    public enum Status
    {
        None,
        AppAccessAuthCanceled,
        AppAccessAuthFailed,
        AppAccessAuthSuccess,
        LinkedAccountAuthCanceled,
        LinkedAccountAuthFailed,
        LinkedAccountAuthSuccess,
    }

    public static void Init()
    {
        ConfigureClient(AuthenticationPurpose.None);
        _currentStatus = Status.None;
        Print("GoogleAuthentication:Init WebClientId ");
    }

    /// <summary>
    /// Replaces the whole configuration. HidePopups is true only for ReAuthentication, so Init,
    /// which passes None, sets it to false.
    /// </summary>
    public static void ConfigureClient(AuthenticationPurpose authPurpose)
    {
        Devices.GoogleSignIn.Configuration = new GoogleSignInConfiguration(
            AppSettings.GoogleAuthClientID, RequestEmail: true, RequestIdToken: true,
            HidePopups: authPurpose == AuthenticationPurpose.ReAuthentication);
        Print("GoogleAuthentication:ConfigureClient()");
    }

    /// <summary>Sets the outcome to announce. A second one before the next frame replaces the first.</summary>
    public static void UpdateStatus(Status nextStatus)
    {
        Print($"GoogleAuthentication:UpdateStatus {nextStatus}");
        (_currentStatus, _needToNotify) = (nextStatus, true);
    }

    public void AuthenticateUser(AuthenticationType authType, AuthenticationPurpose authPurpose)
    {
        _authType = authType;
        Print($"GoogleAuthentication:AuthenticateUser _authType {authType}");
        // A configuration that already has a client id is kept as it is. While AppSettings
        // supplies an empty id, this test succeeds again on each request and the configuration is
        // rebuilt.
        if (string.IsNullOrEmpty(Devices.GoogleSignIn.Configuration?.WebClientId))
            ConfigureClient(authPurpose);

        Print($"GoogleAuthentication:AuthenticateUser authPurpose {authPurpose}");
        // The two purposes that run without the player asking go the silent way, the other two the
        // interactive one. None starts nothing, so no answer and no event follow.
        if (authPurpose is AuthenticationPurpose.AutoSignIn or AuthenticationPurpose.ReAuthentication)
            Devices.GoogleSignIn.SignInSilently(OnAuthenticationFinished);
        else if (authPurpose is AuthenticationPurpose.SignIn or AuthenticationPurpose.Linking)
            Devices.GoogleSignIn.SignIn(OnAuthenticationFinished);
    }

    protected override void OnCreated() => PlatformGlobalEvents.onUserLogout.Subscribe(OnSignOut);

    protected override void OnFrame()
    {
        if (_needToNotify)
            NotifyStatusChange();
    }

    /// <summary>
    /// Picks one status of a pair by the type of the request. After a LinkAccount request, the pair
    /// AppAccessAuthFailed and LinkedAccountAuthFailed gives the second. With the type None nothing
    /// is announced.
    /// </summary>
    private static void UpdateStatusByType(Status appAccess, Status linkAccount)
    {
        if (_authType != AuthenticationType.None)
            UpdateStatus(_authType == AuthenticationType.AppAccess ? appAccess : linkAccount);
    }

    private static void NotifyStatusChange()
    {
        // The status is copied and the slot emptied before any handler runs. A handler that causes
        // a new status therefore leaves it for a later frame; clearing afterwards would wipe it
        // out.
        var status = _currentStatus;
        Print($"GoogleAuthentication:NotifyStatusChange _currentStatus {status} _needToNotify {_needToNotify}");
        (_currentStatus, _needToNotify) = (Status.None, false);
        // Status.None has no case, so announcing it records and raises nothing.
        switch (status)
        {
            case Status.AppAccessAuthCanceled:
                Recorded("g_auth_access_cancel", onAppAccessAuthCanceled)?.Invoke();
                break;
            case Status.AppAccessAuthFailed:
                Recorded("g_auth_access_failed", onAppAccessAuthFailed)?.Invoke(_errorMsg);
                break;
            case Status.AppAccessAuthSuccess:
                Recorded("g_auth_access_success", onAppAccessAuthSuccess)?.Invoke(_userEmail, _idToken);
                break;
            case Status.LinkedAccountAuthCanceled:
                Recorded("g_auth_link_cancel", onLinkAccountAuthCanceled)?.Invoke();
                break;
            case Status.LinkedAccountAuthFailed:
                Recorded("g_auth_link_failed", onLinkAccountAuthFailed)?.Invoke(_errorMsg);
                break;
            case Status.LinkedAccountAuthSuccess:
                Recorded("g_auth_link_sucess", onLinkAccountAuthSuccess)?.Invoke(_userEmail, _idToken);
                break;
        }
    }

    /// <summary>Records an event in analytics and gives its handlers, to be called.</summary>
    private static T? Recorded<T>(string analyticsName, EventList<T> raised) where T : Delegate
    {
        // Recording happens before the caller's null test on the handlers, so the analytics event
        // is sent even when nobody has subscribed.
        AnalyticEvents.RecordFirebasePlatformEvent(analyticsName);
        return raised.Handlers;
    }

    private void OnAuthenticationFinished(Outcome<GoogleUser> outcome)
    {
        Print("GoogleAuthentication:OnAuthenticationFinished()");
        // The order matters: error first, then cancellation, and only what is left counts as
        // success, where outcome.Value may be read.
        if (outcome.Error is { } error)
        {
            Print($"GoogleAuthentication:OnAuthenticationFinished Got Error: {error}");
            _errorMsg = error;
            UpdateStatusByType(Status.AppAccessAuthFailed, Status.LinkedAccountAuthFailed);
        }
        else if (outcome.IsCanceled)
        {
            Print("GoogleAuthentication:OnAuthenticationFinished Canceled");
            UpdateStatusByType(Status.AppAccessAuthCanceled, Status.LinkedAccountAuthCanceled);
        }
        else
        {
            (_idToken, _userEmail, _authenticated) = (outcome.Value.IdToken, outcome.Value.Email, true);
            UpdateStatusByType(Status.AppAccessAuthSuccess, Status.LinkedAccountAuthSuccess);
        }
    }

    private void OnSignOut(PanelTypes panelType)
    {
        Print($"GoogleAuthentication:OnSignOut() _authenticated {_authenticated}");
        // The flag is cleared before signing out, so a second logout without a new sign-in in
        // between stops here and records no further event.
        if (!_authenticated)
            return;
        _authenticated = false;
        Devices.GoogleSignIn.SignOut();
        Devices.GoogleSignIn.Disconnect();
        AnalyticEvents.RecordFirebasePlatformEvent("g_auth_signout");
    }
}
