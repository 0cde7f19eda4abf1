/*
 * Pairs the resume and quit buttons with their callbacks; the base class binds them in
 * AddListeners.
 */
namespace VOXA.Shared.UI;

/// <summary>The popup of a paused game.</summary>
public sealed class PopupPauseEventHandler(SceneObject popup, Button buttonResume, Button buttonQuit)
    : AbstractPopupEventHandler(popup)
{
    public void Initialize(Action callbackResume, Action callbackQuit) =>
        Initialize([new(buttonResume, callbackResume), new(buttonQuit, callbackQuit)]);
}
