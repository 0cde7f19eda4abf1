/*
 * Passes its single button to the base class, which binds it in AddListeners.
 */
namespace VOXA.Shared.UI;

/// <summary>A popup with one button.</summary>
public sealed class PopupOneBtnEventHandler(SceneObject popup, Button button) : AbstractPopupEventHandler(popup)
{
    public void Initialize(Action callback) => Initialize([new PopupBtnEventData(button, callback)]);
}
