using VOXA.Shared.UI;

/// <summary>A screen of the game that is a dialog over the blurred board.</summary>
public abstract class GamePopup : Component
{
    protected GamePopup(SceneObject screen) : base(screen) => screen.With(self => new FadeIn(self)).Add(Kit.Frost());

    protected abstract AbstractPopupEventHandler Handler { get; }

    protected static Words Say(string key) => Words.Game("Game", key);

    /// <summary>Adds the dialog, with the texts of the rows that start with <paramref name="key"/>.</summary>
    protected SceneObject Dialog(string key, params Button[] buttons) => Dialog(key, Kit.Paragraph(Say($"{key}_text")), buttons);

    protected SceneObject Dialog(string key, Text message, params Button[] buttons)
    {
        var dialog = Kit.Dialog(Kit.Title(Say($"{key}_title")).Sized(76), message, Kit.Gap(0)).Add(buttons);
        Owner.Add(dialog);
        return dialog.Owner;
    }

    protected static void Raise(string logLine, Action? pressed)
    {
        Log.Info(logLine);
        pressed?.Invoke();
    }

    protected override void OnEnabled()
    {
        Handler.AddListeners();
        Handler.Open(autoClose: true);
    }

    protected override void OnDisabled()
    {
        Handler.RemoveAllListeners();
        Handler.Close();
    }
}
