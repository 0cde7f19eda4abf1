/*
 * Connects the verification panel to the authentication service. A check reports back through
 * onCheckEmailVerification, and the wait starts only if the call that asks for it returns true.
 * Closing the panel also asks for a check, so an answer can arrive after the player has left.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Resends the verification mail, and checks whether its link has been opened.</summary>
public sealed class PanelVerifyEmailPlatformEvents(PanelVerifyEmail panel) : PanelPlatformEvents(panel)
{
    protected override void OnStarted()
    {
        // UnlessBlocked is the outer wrapper, so a blocked press does not even open the offline
        // popup. Closing and signing up anew are not held back by a missing connection.
        panel.buttonCheckAgain.Button.Clicked += panel.UnlessBlocked(WhenOnline(ButtonPressedCheckAgain));
        panel.buttonClose.Clicked += panel.UnlessBlocked(ButtonPressedClose);
        panel.buttonResend.Clicked += panel.UnlessBlocked(WhenOnline(ButtonPressedResend));
        panel.buttonSignUpNewUser.Clicked += panel.UnlessBlocked(ButtonPressedSignUp);
    }

    protected override void OnEnabled() => FirebaseEvents.onCheckEmailVerification.Subscribe(OnEmailVerificationStatus);

    protected override void OnDisabled() => FirebaseEvents.onCheckEmailVerification.Unsubscribe(OnEmailVerificationStatus);

    /// <summary>The check takes a few calls, and is asked for once.</summary>
    private void ButtonPressedCheckAgain() => panel.SetIsWaiting(_firebase.CheckEmailVerification());

    private void ButtonPressedSignUp() => _platformGlobalEvents.LogoutUser("panelverify_newuser", PanelTypes.Register);

    /// <summary>
    /// Leaves at once without showing a wait. A positive answer can still load the user data.
    /// </summary>
    private void ButtonPressedClose()
    {
        _firebase.CheckEmailVerification();
        ButtonPressedBack();
    }

    /// <summary>
    /// The panel closes without waiting to learn whether the mail was sent.
    /// </summary>
    private void ButtonPressedResend()
    {
        _firebase.SendVerficationEmail();
        ButtonPressedBack();
    }

    /// <summary>Offline, a check would say the address is unverified, and a resend would seem to have worked.</summary>
    private Action WhenOnline(Action action) => () =>
    {
        if (NetworkStatus.isConnected)
            action();
        else
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET);
    };

    private void OnEmailVerificationStatus(bool verified)
    {
        PlatformDebugConsole.Print($"PanelVerifyEmail OnEmailVerificationStatus verified {verified}");
        panel.SetIsWaiting(false);
        // The user data is loaded even if the panel has closed meanwhile. The popup for an
        // unverified address is kept for an open panel, so it does not interrupt a player who has
        // moved on.
        if (verified)
            _restAPI.GetUserData();
        if (!panel.IsOpen)
            return;
        if (verified)
            _panelManager.ClosePanel(PanelTypes.VerifyEmail, TransitionTypes.Right);
        else
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.EMAIL_NOT_VERIFIED_YET);
    }
}
