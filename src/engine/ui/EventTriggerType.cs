namespace Viro.Engine;

/// <summary>The pointer events that an <see cref="EventTrigger"/> passes on.</summary>
public enum EventTriggerType
{
    PointerEnter,
    PointerLeave,
    PointerDown,
    PointerUp,
    PointerClick,
}
