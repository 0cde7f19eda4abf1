using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Re-authenticates a member who comes back to the app, and then brings their data up to date.</summary>
public sealed class AppActivity(SceneObject owner) : Component(owner)
{
    private RESTAPIConnector _restAPI = null!;
    private AuthenticationManager _authenticationManager = null!;

    private static bool HasValidMember => UserAccountData.UserIsInSystem && UserAccountData.AccountIsValid();

    public void Init(RESTAPIConnector restAPI, AuthenticationManager authenticationManager)
    {
        (_restAPI, _authenticationManager) = (restAPI, authenticationManager);
        FirebaseEvents.onReAuthenticateUserSuccess.Subscribe(RefreshUserData);
    }

    /// <summary>An ad pauses the app too, but its end is no return.</summary>
    protected override void OnApplicationPaused(bool paused)
    {
        if (!paused && PlatformInitialzer.Initialized && !GameAdController.AdRequested && HasValidMember)
            _authenticationManager.ReAuthenticateUser();
    }

    private void RefreshUserData()
    {
        if (!HasValidMember)
            return;
        _restAPI.GetUserData();
        _restAPI.GetMostRecentListOfTransactions();
        _restAPI.GetUserStreaks();
    }
}
