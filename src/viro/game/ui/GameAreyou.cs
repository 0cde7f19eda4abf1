/*
 * Builds the quit question and passes its two presses on as events; GamePopup opens and closes it
 * with the screen.
 */
using VOXA.Shared.UI;

/// <summary>Asks whether the player really wants to quit.</summary>
public sealed class GameAreyou : GamePopup
{
    public GameAreyou(SceneObject screen) : base(screen)
    {
        var (yes, no) = (Kit.SecondButton(Say("quit_yes")), Kit.Button(Say("quit_no")));
        // The dialog takes "no" first, but the handler takes "yes" first.
        Handler = new PopupYesNoBtnEventHandler(Dialog("quit", no, yes), yes, no);
        Handler.Initialize(() => Raise("Yes", OnClickYes), () => Raise("No", OnClickNo));
    }

    public event Action? OnClickYes;

    public event Action? OnClickNo;

    protected override PopupYesNoBtnEventHandler Handler { get; }
}
