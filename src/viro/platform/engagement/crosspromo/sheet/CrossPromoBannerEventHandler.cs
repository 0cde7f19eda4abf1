/*
 * Receives press and drag events on a sheet's object and hands them to four callbacks, which
 * SetOnDragEvents replaces together. Each drag event goes to an enclosing Slide, if there is one,
 * before the sheet's callback. Until callbacks are set, the sheet's share of the events is
 * dropped.
 */
namespace VOXA.Platform;

/// <summary>Passes the pointer's events to a sheet, and its drags first to the slide that the sheet may stand on.</summary>
public sealed class CrossPromoBannerEventHandler(SceneObject owner) : Component(owner), IDragHandler, IPressHandler
{
    /// <summary>
    /// Looked up once on creation, and null when no parent holds a Slide.
    /// </summary>
    private Slide? _slide;
    private Action<PointerEvent>? _onBeginDrag;
    private Action<PointerEvent>? _onDrag;
    private Action<PointerEvent>? _onEndDrag;
    private Action<PointerEvent>? _onTouchUp;

    public void SetOnDragEvents(
        Action<PointerEvent> onDragBegin,
        Action<PointerEvent> onDragging,
        Action<PointerEvent> onDragEnd,
        Action<PointerEvent> onTouchUp) =>
        (_onBeginDrag, _onDrag, _onEndDrag, _onTouchUp) = (onDragBegin, onDragging, onDragEnd, onTouchUp);

    public void OnBeginDrag(PointerEvent pointer)
    {
        _slide?.BeginDrag(pointer);
        _onBeginDrag?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _slide?.Drag(pointer);
        _onDrag?.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _slide?.EndDrag(pointer);
        _onEndDrag?.Invoke(pointer);
    }

    /// <summary>
    /// A press means nothing to the sheet, but IPressHandler demands the method; clicks are judged
    /// on release.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => _onTouchUp?.Invoke(pointer);

    protected override void OnCreated() => _slide = Owner.GetInParents<Slide>();
}
