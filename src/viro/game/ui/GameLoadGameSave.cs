/*
 * Builds the question about a saved game and passes the answer on as an event; loading or
 * discarding the save is left to the subscribers.
 */
using VOXA.Shared.UI;

/// <summary>Asks whether to go on with a saved game.</summary>
public sealed class GameLoadGameSave : GamePopup
{
    public GameLoadGameSave(SceneObject screen) : base(screen)
    {
        var (newGame, goOn) = (Kit.SecondButton(Say("new_game")), Kit.Button(Say("continue")));
        Handler = new PopupYesNoBtnEventHandler(Dialog("saved", goOn, newGame), newGame, goOn);
        // The events are read at the press, so later subscribers are reached too.
        Handler.Initialize(() => Raise("New Game", OnClickNewGame), () => Raise("Continue", OnClickContinue));
    }

    public event Action? OnClickNewGame;

    public event Action? OnClickContinue;

    protected override PopupYesNoBtnEventHandler Handler { get; }
}
