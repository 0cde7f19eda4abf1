namespace Viro.Engine;

/// <summary>Hears when the pointer comes over its object or anything under it, and when it goes.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerLeave(PointerEvent pointer);
}
