/*
 * Routes each pointer callback of its object through Raise, which looks up the delegate stored for
 * that event type and invokes it.
 */
namespace Viro.Engine;

/// <summary>Passes the pointer events of its object on to listeners.</summary>
public sealed class EventTrigger(SceneObject owner) : Component(owner), IPressHandler, IHoverHandler, IClickHandler
{
    /// <summary>
    /// Listeners of one type share an entry as a combined delegate, so assigning to it replaces
    /// them all.
    /// </summary>
    public Dictionary<EventTriggerType, Action<PointerEvent>?> Listeners { get; } = [];

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Raise(EventTriggerType.PointerEnter, pointer);

    void IHoverHandler.OnPointerLeave(PointerEvent pointer) => Raise(EventTriggerType.PointerLeave, pointer);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Raise(EventTriggerType.PointerDown, pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Raise(EventTriggerType.PointerUp, pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Raise(EventTriggerType.PointerClick, pointer);

    /// <summary>
    /// A missing entry and a null one are both silently ignored.
    /// </summary>
    private void Raise(EventTriggerType type, PointerEvent pointer) => Listeners.GetValueOrDefault(type)?.Invoke(pointer);
}
