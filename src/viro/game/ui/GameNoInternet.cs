/*
 * Builds a dialog with a single button and passes its press on as OnClickOk, while GamePopup opens
 * and closes it with the screen.
 */
using VOXA.Shared.UI;

/// <summary>Says that an ad could not be shown.</summary>
public sealed class GameNoInternet : GamePopup
{
    public GameNoInternet(SceneObject screen) : base(screen)
    {
        var ok = Kit.Button(Say("ok"));
        Handler = new PopupOneBtnEventHandler(Dialog("offline", ok), ok);
        Handler.Initialize(() => Raise("Ok", OnClickOk));
    }

    public event Action? OnClickOk;

    protected override PopupOneBtnEventHandler Handler { get; }
}
