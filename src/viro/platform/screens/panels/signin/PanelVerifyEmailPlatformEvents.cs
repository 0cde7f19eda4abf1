using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Resends the verification mail, and checks whether its link has been opened.</summary>
public sealed class PanelVerifyEmailPlatformEvents(PanelVerifyEmail panel) : PanelPlatformEvents(panel)
{
    protected override void OnStarted()
    {
        Action check = () => _firebase.CheckEmailVerification();
        Action resend = () => _firebase.SendVerficationEmail();
        panel.buttonCheckAgain.Clicked += panel.UnlessBlocked(check);
        panel.buttonClose.Clicked += panel.UnlessBlocked(check + ButtonPressedBack);
        panel.buttonResend.Clicked += panel.UnlessBlocked(resend + ButtonPressedBack);
        panel.buttonSignUpNewUser.Clicked += panel.UnlessBlocked(() => _platformGlobalEvents.LogoutUser("panelverify_newuser", PanelTypes.Register));
    }

    protected override void OnEnabled() => FirebaseEvents.onCheckEmailVerification.Subscribe(OnEmailVerificationStatus);

    protected override void OnDisabled() => FirebaseEvents.onCheckEmailVerification.Unsubscribe(OnEmailVerificationStatus);

    private void OnEmailVerificationStatus(bool verified)
    {
        PlatformDebugConsole.Print($"PanelVerifyEmail OnEmailVerificationStatus verified {verified}");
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
