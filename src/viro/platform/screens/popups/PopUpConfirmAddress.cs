namespace VOXA.Platform;

/// <summary>Shows a withdrawal's address in full before anything is sent to it.</summary>
public sealed class PopUpConfirmAddress : PopUp
{
    private readonly Text _message;
    private readonly Text _textAddress;
    private Action? _callback;

    public PopUpConfirmAddress(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Badge(Icons.Wallet, Theme.Link, 128),
        _message = Message(),
        Kit.Card(_textAddress = Address()).Padded(32).Tinted(Theme.Backdrop),
        Kit.Button("confirm_btn").OnClick(ButtonPressedOk),
        Kit.SecondButton("cancel_btn").OnClick(ButtonPressedClose)));

    public override PopUpTypes PopUpType => PopUpTypes.ConfirmAddress;

    public void SetInfo(string address, string messageLocalizationTerm, Action? callback, string[]? replaceStrings)
    {
        _textAddress.SetPlain(address);
        _message.SetTerm(messageLocalizationTerm, replaceStrings ?? []);
        _callback = callback;
    }

    public void ButtonPressedOk()
    {
        _callback?.Invoke();
        Close();
    }

    public void ButtonPressedClose() => Close();

    /// <summary>It is there to be checked letter by letter, so it takes more lines rather than shrink.</summary>
    private static Text Address()
    {
        var text = Message().Sized(40).Bold(FontWeight.Medium);
        text.MinFontSize = null;
        return text;
    }
}
