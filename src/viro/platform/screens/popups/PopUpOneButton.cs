namespace VOXA.Platform;

/// <summary>A message with one button.</summary>
public sealed class PopUpOneButton : PopUpMessage
{
    private readonly Button _button;
    private Action<string>? _callbackBtn1;

    public PopUpOneButton(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Badge(Icons.Info, Theme.Link, 128),
        MessageText,
        Kit.Gap(0),
        _button = Kit.Button("ok_btn").OnClick(Close)));

    public override PopUpTypes PopUpType => PopUpTypes.OneButton;

    public void Open(
        POPUP_TYPE popupType, string messageTerm, List<string> subStrings, string okBtnTerm, Action<string>? callbackBtn1)
    {
        MessageText.SetTerm(messageTerm, [.. subStrings]);
        Show(popupType, okBtnTerm, callbackBtn1);
    }

    /// <summary>Shows a ready-made text, such as the server's.</summary>
    public void Open(string messageStr, string okBtnTerm, Action<string>? callbackBtn1)
    {
        MessageText.SetPlain(messageStr);
        Show(POPUP_TYPE.NONE, okBtnTerm, callbackBtn1);
    }

    /// <summary>With only one answer to give, any way of closing the popup gives it.</summary>
    public override void Close() => Answer(Interlocked.Exchange(ref _callbackBtn1, null));

    private void Show(POPUP_TYPE popupType, string okBtnTerm, Action<string>? callbackBtn1)
    {
        _button.Words.SetTerm(okBtnTerm);
        _callbackBtn1 = callbackBtn1;
        Open(popupType);
    }
}
