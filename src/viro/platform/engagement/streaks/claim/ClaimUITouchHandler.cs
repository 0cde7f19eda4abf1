namespace VOXA.Platform;

/// <summary>Lets a tap on the pull area pull the handle, until the player has taken hold of it.</summary>
public sealed class ClaimUITouchHandler(SceneObject area, ClaimDragController claimDragController)
    : Control(area), IClickHandler, IDragHandler
{
    public void OnClick(PointerEvent pointer) => claimDragController.PlayAutoDrag();

    // Taking the drag keeps its release from counting as a tap.
    public void OnDrag(PointerEvent pointer) { }
}
