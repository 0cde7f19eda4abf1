using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform;

public sealed partial class AuthenticationManager
{
    private const int MaxAuthFailedCountAllowed = 3;

    /// <summary>How the server words a problem with the identity token. The first match names the analytics event.</summary>
    private static readonly (string Phrase, string EventName)[] TokenProblems =
    [
        ("auth/argument-error", "rest_error_auth_argument_error"),
        ("firebase id", "rest_error_firebase_id"),
        ("auth/id-token-expired", "rest_error_id_token_expired"),
    ];

    private int _continuousAuthFailedCount;
    private bool _alreadyReAuthenticating;

    /// <summary>A request made while a re-authentication runs is served by that one.</summary>
    public void ReAuthenticateUser()
    {
        if (!_alreadyReAuthenticating)
            firebase.ReAuthenticateUser();
    }

    private void WatchTheToken()
    {
        FirebaseEvents.onReAuthenticateStart.Subscribe(() => _alreadyReAuthenticating = true);
        FirebaseEvents.onReAuthenticateUserSuccess.Subscribe(OnReAuthenticateUserSuccess);
        FirebaseEvents.onReAuthenticateUserFailed.Subscribe(OnReAuthenticateUserFailed);
        FirebaseEvents.onReAuthenticateUnreachable.Subscribe(() => _alreadyReAuthenticating = false);

        // A re-authentication that gets no Google token ends here, without an outcome of its own.
        GoogleAuthentication.onAppAccessAuthFailed.Subscribe(_ => _alreadyReAuthenticating = false);
        GoogleAuthentication.onAppAccessAuthCanceled.Subscribe(() => _alreadyReAuthenticating = false);

        WebRequestDataResponseHandler.OnRESTCallFailedWithError += OnRESTCallFailedWithError;
        WebRequestDataResponseHandler.OnRESTCallSuccess += RecordRESTCallSuccess;
    }

    private void RecordRESTCallSuccess() => _continuousAuthFailedCount = 0;

    private void OnRESTCallFailedWithError(string responseData)
    {
        var (_, eventName) =
            Array.Find(TokenProblems, problem => responseData.Contains(problem.Phrase, StringComparison.OrdinalIgnoreCase));
        if (eventName is null)
            return;

        // Calls made together fail together. Counting each would log the player out for a single expired token.
        if (!_alreadyReAuthenticating)
            CountTokenProblem();
        AnalyticEvents.RecordFirebasePlatformEvent(eventName);
    }

    private void CountTokenProblem()
    {
        if (++_continuousAuthFailedCount > MaxAuthFailedCountAllowed)
            firebase.LogoutUser("auth_failed_max_times");
        else
            firebase.ReAuthenticateUser();
    }

    private void OnReAuthenticateUserSuccess()
    {
        Print("OnReAuthenticateUserSuccess()");
        _alreadyReAuthenticating = false;
        CheckForUpdatedUserData();
    }

    /// <summary>The logout that follows is the global hub's.</summary>
    private void OnReAuthenticateUserFailed()
    {
        Print("OnReAuthenticateUserFailed()");
        _alreadyReAuthenticating = false;
    }

    private void CheckForUpdatedUserData()
    {
        if (UserAccountData.UserIsInSystem && UserAccountData.AccountIsValid())
            _restAPI.GetUserData();
    }
}
