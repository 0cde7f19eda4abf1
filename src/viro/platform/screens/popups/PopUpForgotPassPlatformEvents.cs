/*
 * Sends by the same path whether the button is pressed or the field is submitted. An address that
 * fails validation brings up a message and leaves this popup open for correction, while an
 * accepted one closes it.
 */
namespace VOXA.Platform;

/// <summary>Checks the address and has the password-reset mail sent.</summary>
public sealed class PopUpForgotPassPlatformEvents(PopUpForgotPassword popUp) : PopUpsPlatformEvents(popUp.Owner)
{
    public void ButtonPressedSend()
    {
        var email = popUp.inputFieldEmail.TextInput.CleanValue;
        if (!DataHelper.ValidateEmail(email))
        {
            _popUpManager.OpenPopUpOneButton(email.Length == 0 ? POPUP_TYPE.INPUT_EMAIL_MISSING : POPUP_TYPE.INVALID_EMAIL);
            return;
        }
        _firebase.SendForgotPasswordEmail(email);
        popUp.Close();
    }

    protected override void OnStarted()
    {
        popUp.buttonSend.Clicked += ButtonPressedSend;
        popUp.inputFieldEmail.TextInput.Submitted += ButtonPressedSend;
    }
}
