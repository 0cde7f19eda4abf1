namespace VOXA.Platform;

/// <summary>Asks for the address to which a password-reset mail is sent.</summary>
public sealed class PopUpForgotPassword : PopUp
{
    public PopUpForgotPassword(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Heading("forgot_title"),
        Kit.Paragraph("forgot_text"),
        inputFieldEmail = new InputFieldEmail(),
        buttonSend = Kit.Button("forgot_send"),
        buttonClose = Kit.SecondButton("cancel_btn").OnClick(Close)));

    public override PopUpTypes PopUpType => PopUpTypes.ForgotPass;

    public InputFieldEmail inputFieldEmail { get; }

    public Button buttonSend { get; }

    public Button buttonClose { get; }

    /// <summary>Opens ready for typing, and without the address of whoever used it before.</summary>
    public override void Open()
    {
        base.Open();
        Layout.Update(this);
        inputFieldEmail.TextInput.Value = "";
        inputFieldEmail.TextInput.Focus();
    }
}
