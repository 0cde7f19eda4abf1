/*
 * Builds the pause dialog and passes its presses on as events. Quit does not end the game by
 * itself: GameUIManager answers it by opening the GameAreyou question.
 */
using VOXA.Shared.UI;

/// <summary>The screen of a paused game.</summary>
public sealed class GamePause : GamePopup
{
    public GamePause(SceneObject screen) : base(screen)
    {
        var (resume, quit) = (Kit.Button(Say("resume"), Icons.Play), Kit.SecondButton(Say("quit")));
        Handler = new PopupPauseEventHandler(Dialog("pause", resume, quit), resume, quit);
        Handler.Initialize(() => Raise("Resume", OnClickResume), () => Raise("Quit", OnClickQuit));
    }

    public event Action? OnClickResume;

    public event Action? OnClickQuit;

    protected override PopupPauseEventHandler Handler { get; }
}
