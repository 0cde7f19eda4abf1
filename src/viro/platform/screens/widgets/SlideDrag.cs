namespace VOXA.Platform;

/// <summary>Passes the drags of its object to a slide: by default the nearest on it or above it.</summary>
public sealed class SlideDrag(SceneObject owner, Slide? slide = null) : Component(owner), IDragHandler
{
    private Slide? _slide = slide;

    public void OnBeginDrag(PointerEvent pointer) => _slide?.BeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => _slide?.Drag(pointer);

    public void OnEndDrag(PointerEvent pointer) => _slide?.EndDrag(pointer);

    protected override void OnCreated() => _slide ??= Owner.GetInParents<Slide>();
}
