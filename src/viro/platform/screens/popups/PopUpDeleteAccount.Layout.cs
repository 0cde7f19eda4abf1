/*
 * Lays out the account deletion dialog: a picture code with its spinner, a timer, a field for the
 * code and the buttons. The picture starts empty and the spinner hidden, to be filled and shown
 * later. The keep button closes the dialog here, while the delete and new-code buttons get no
 * action in this layout.
 */
namespace VOXA.Platform;

public sealed partial class PopUpDeleteAccount
{
    public readonly Button buttonClose;
    public readonly Button buttonNewCode;

    public PopUpDeleteAccount(SceneObject layer) : base(layer) =>
        layer.Add(
            Kit.Dialog(
                Kit.Heading("delete_title"),
                Kit.Paragraph("delete_text", 38),
                Kit.Box(Theme.Backdrop, Theme.ControlRadius).Height(260).With(self => new Mask(self)).Add(
                    _imageCaptcha = Kit.Image(null).Named("Picture code").Size(660, 220),
                    _spinner = Kit.Spinner().In(Theme.Link).Hidden()),
                Kit.Row(
                    Kit.Icon(Icons.Clock, 44).In(Theme.QuietText),
                    _textTimer = Kit.Text(default, 40, FontWeight.SemiBold).Left().Flex(),
                    buttonNewCode = Kit.LinkButton("delete_new_code")).Spaced(16),
                _inputCode = Kit.Field("Code", "delete_code_hint"),
                buttonDelete = Kit.DangerButton("delete_confirm"),
                buttonClose = Kit.SecondButton("delete_keep").OnClick(Close)));

    /// <summary>Enter in the code field presses the delete button.</summary>
    protected override void OnStarted() => _inputCode.Submitted += () =>
    {
        // Click bypasses no rule this way: Enter does nothing while the button cannot be operated,
        // and otherwise runs the button's own handlers.
        if (buttonDelete.CanOperate)
            buttonDelete.Click();
    };
}
