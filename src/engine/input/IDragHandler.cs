namespace Viro.Engine;

/// <summary>Hears of drags that begin on its object, or under it where no nearer handler exists; at most once a frame.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
