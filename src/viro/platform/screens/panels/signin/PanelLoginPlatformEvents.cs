/*
 * Handles log-in attempts that the base class has already checked, and remembers refused pairs of
 * address and password. StartEmailSignIn notes the attempt before calling the service, and the
 * failure event files that attempt as refused. The memory lasts until the address changes, a reset
 * is asked for or the panel is disabled.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Starts a log-in. A password that the service has just refused is not sent again.</summary>
public sealed class PanelLoginPlatformEvents : PanelSignInPlatformEvents
{
    private readonly PanelLogin _panelLogin;
    private readonly HashSet<(string Email, string Password)> _incorrectPasswords = [];
    private (string Email, string Password) _lastAttempt;

    public PanelLoginPlatformEvents(PanelLogin panel) : base(panel, PanelTypes.Register)
    {
        _panelLogin = panel;
        panel.buttonForgotPass.Clicked += panel.UnlessBlocked(ButtonPressedForgotPassword);
    }

    protected override void StartEmailSignIn(string email, string password)
    {
        if (email != _lastAttempt.Email)
            _incorrectPasswords.Clear();
        // The attempt is stored inside the lookup, so OnFirebaseLoginFailed knows which pair to
        // blame. If "abc" was refused for an address, sending it again opens the popup without a
        // call or a wait.
        if (_incorrectPasswords.Contains(_lastAttempt = (email, password)))
        {
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.INCORRECT_PASSWORD);
            return;
        }
        _panelLogin.UpdateLoadingStatus(true);
        _firebase.SignInEmailUser(email, password);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FirebaseEvents.onLoginFailed.Subscribe(OnFirebaseLoginFailed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        FirebaseEvents.onLoginFailed.Unsubscribe(OnFirebaseLoginFailed);
        _incorrectPasswords.Clear();
        _lastAttempt = default;
    }

    /// <summary>A reset may make a refused password the right one.</summary>
    private void ButtonPressedForgotPassword()
    {
        _incorrectPasswords.Clear();
        _popUpManager.OpenPopUp(PopUpTypes.ForgotPass);
    }

    private void OnFirebaseLoginFailed(string reason)
    {
        // Other failures, such as a lost connection, say nothing about the password, so the same
        // pair may be tried again.
        if (reason == PlatformConstants.FIREBASE_INCORRECT_PASSWORD)
            _incorrectPasswords.Add(_lastAttempt);
        StopWaiting();
    }
}
