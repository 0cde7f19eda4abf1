/*
 * Pairs the yes and no buttons with their callbacks; the base class binds them in AddListeners.
 */
namespace VOXA.Shared.UI;

/// <summary>A popup that asks a question.</summary>
public sealed class PopupYesNoBtnEventHandler(SceneObject popup, Button buttonYes, Button buttonNo)
    : AbstractPopupEventHandler(popup)
{
    public void Initialize(Action callbackYes, Action callbackNo) =>
        Initialize([new(buttonYes, callbackYes), new(buttonNo, callbackNo)]);
}
