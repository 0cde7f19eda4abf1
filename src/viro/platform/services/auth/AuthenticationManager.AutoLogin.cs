/*
 * Tries once after the start to sign the player in with what the last run stored. OnFrame waits
 * until everything is ready and starts AttemptAutoLogin, which picks a stored sign-in or gives up
 * at once. A sign-in that Firebase accepts is followed by a login at the server, whose answer goes
 * to the ordinary user data handlers. Success and failure both end by setting
 * AttemptedAutoLoginComplete, which also stops the check in OnFrame.
 */
using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform;

public sealed partial class AuthenticationManager
{
    /// <summary>The automatic login is over, whatever came of it.</summary>
    public static bool AttemptedAutoLoginComplete { get; set; }

    public static void RecordAttemptedAutoLoginComplete() => AttemptedAutoLoginComplete = true;

    protected override void OnFrame()
    {
        if (!AttemptedAutoLoginComplete && _initialized && FirebaseController.Ready && !FirebaseEvents.attemptedAutoLogin)
            AttemptAutoLogin();
    }

    private void AttemptAutoLogin()
    {
        // Set before anything else, because the sign-in takes longer than a frame and the next
        // OnFrame would otherwise start a second one.
        FirebaseEvents.attemptedAutoLogin = true;
        if (!NetworkStatus.isConnected)
        {
            OnFirebaseAutoLoginFail(PlatformConstants.NO_NETWORK_INTERNET);
        }
        else if (StoredSignIn() is { } signIn)
        {
            // The handlers must be in place before the sign-in starts, or an early outcome would
            // be missed and the attempt would never complete.
            AddAutoLoginEvents();
            signIn();
        }
        else
        {
            ClearAutoLoginDataAndAttempt();
        }
    }

    /// <summary>The way in that the last run left on this device, if it left one.</summary>
    private Action? StoredSignIn()
    {
        // Without a user token the other stored values are not even looked at.
        if (string.IsNullOrEmpty(UserAccountData.UserToken))
            return null;
        // Email and password are preferred when both are filled. The Google token is tried only
        // when one of them is missing, and without that either the result is null and the attempt
        // ends.
        if (UserAccountData.UserAccountEmail is { Length: > 0 } email && UserAccountData.UserPass is { Length: > 0 } password)
            return () => firebase.SignInEmailUser(email, password);
        return string.IsNullOrEmpty(UserAccountData.GoogleIdToken) ? null : FirebaseController.AutoSignInWithGoogle;
    }

    private void AddAutoLoginEvents()
    {
        FirebaseEvents.onLoginSuccess.Subscribe(OnFirebaseAutoLoginSuccess);
        FirebaseEvents.onLoginFailed.Subscribe(OnFirebaseAutoLoginFail);
        GoogleAuthentication.onAppAccessAuthFailed.Subscribe(OnGoogleAuthAutoLoginFail);
    }

    /// <summary>
    /// These events also fire for sign-ins that the player starts. Handlers left behind would treat
    /// such a login as the automatic one.
    /// </summary>
    private void RemoveAutoLoginEvents()
    {
        FirebaseEvents.onLoginSuccess.Unsubscribe(OnFirebaseAutoLoginSuccess);
        FirebaseEvents.onLoginFailed.Unsubscribe(OnFirebaseAutoLoginFail);
        GoogleAuthentication.onAppAccessAuthFailed.Unsubscribe(OnGoogleAuthAutoLoginFail);
    }

    private void OnFirebaseAutoLoginSuccess()
    {
        RemoveAutoLoginEvents();
        // Firebase has only confirmed the identity. The attempt stays open until the server has
        // answered too.
        _restAPI.AutoLoginUser(OnAutoLoginSuccess, OnAutoLoginFailed);
    }

    private void OnAutoLoginSuccess(string responseData)
    {
        // The data is handled before the attempt is marked as over, so that code waiting for the
        // mark does not run ahead of it.
        OnGetUserDataSuccess(responseData);
        RecordAttemptedAutoLoginComplete();
    }

    private void OnAutoLoginFailed(string responseData)
    {
        OnGetUserDataFailure(responseData);
        RecordAttemptedAutoLoginComplete();
    }

    /// <summary>A start without a network keeps the stored sign-in, so that the next start signs the player in again.</summary>
    private void OnFirebaseAutoLoginFail(string reasonType)
    {
        PrintError($"OnFirebaseAutoLoginFail() {reasonType}", recordOnGameAnalytics: true);
        ClearAutoLoginDataAndAttempt(forgetStoredSignIn: reasonType != PlatformConstants.FIREBASE_NO_INTERNET);
    }

    private void OnGoogleAuthAutoLoginFail(string reasonType)
    {
        PrintError($"OnGoogleAuthAutoLoginFail() {reasonType}", recordOnGameAnalytics: true);
        // Uses the default argument, so a Google failure forgets the stored sign-in whatever the
        // reason was.
        ClearAutoLoginDataAndAttempt();
    }

    private void ClearAutoLoginDataAndAttempt(bool forgetStoredSignIn = true)
    {
        // Unhooks the handlers first, so that nothing raised while the data is cleared can enter
        // them again. The completion mark comes last, when the account is already cleared.
        RemoveAutoLoginEvents();
        _userAccountData.ClearUserData(forgetStoredSignIn);
        RecordAttemptedAutoLoginComplete();
    }
}
