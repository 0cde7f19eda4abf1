/*
 * Keeps one callback for each answer and runs the matching one through Answer, which closes the
 * popup afterwards unless that callback has opened a new message in it. Close is not overridden
 * here, so closing without a button runs neither callback.
 */
namespace VOXA.Platform;

/// <summary>A question to accept or deny.</summary>
public sealed class PopUpTwoButton : PopUpMessage
{
    private readonly Button _buttonAccept;
    private Action<string>? _callbackBtnAccept;
    private Action<string>? _callbackBtnDeny;

    public PopUpTwoButton(SceneObject layer) : base(layer) => layer.Add(Kit.Dialog(
        Kit.Badge(Icons.Question, Theme.Link, 128),
        MessageText,
        Kit.Gap(0),
        _buttonAccept = Kit.Button("yes_btn").OnClick(ButtonPressedOk),
        Kit.SecondButton("not_now_btn").OnClick(ButtonPressedClose)));

    public override PopUpTypes PopUpType => PopUpTypes.TwoButton;

    public void Open(
        POPUP_TYPE popupType, string messageTerm, List<string> subStrings, string okBtnTerm,
        Action<string>? callbackBtnAccept, Action<string>? callbackBtnDeny)
    {
        MessageText.SetTerm(messageTerm, [.. subStrings]);
        _buttonAccept.Words.SetTerm(okBtnTerm);
        (_callbackBtnAccept, _callbackBtnDeny) = (callbackBtnAccept, callbackBtnDeny);
        // Comes last, so that the popup never shows with the words or callbacks of the previous
        // question.
        Open(popupType);
    }

    public void ButtonPressedOk() => Answer(_callbackBtnAccept);

    public void ButtonPressedClose() => Answer(_callbackBtnDeny);
}
