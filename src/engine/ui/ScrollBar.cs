/*
 * Sizes and places the handle from the view's state in every late frame, while dragging only
 * changes the view's Offset.
 */
namespace Viro.Engine;

/// <summary>Shows where a scroll view stands, and moves it when dragged. The handle is hidden while all content fits.</summary>
public sealed class ScrollBar : Component, IDragHandler
{
    private const float ShortestHandle = 96;

    private readonly ScrollView _view;

    public ScrollBar(SceneObject owner, ScrollView view, Image handle) : base(owner)
    {
        (_view, Handle, view.Bar) = (view, handle, this);
        _ = new Image(owner) { Color = Color.Clear, CatchesPointer = true };
        owner.Add(handle);
    }

    public Image Handle { get; }

    private float Travel => Transform.Height - Handle.Transform.Height;

    /// <summary>
    /// With Range 800 and Travel 400, dragging down by 10 scrolls by 20. The floor of 1 prevents
    /// division by zero.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent pointer) => _view.Offset -= pointer.Delta.Y * _view.Range / Math.Max(1, Travel);

    protected override void OnLateFrame()
    {
        Handle.Enabled = _view.Range > 0;
        if (!Handle.Enabled)
            return;
        // Set before the position, because Travel depends on the handle's height.
        Handle.Transform.Height = Math.Max(ShortestHandle, Transform.Height * _view.Transform.Height / _view.Content.Height);
        Handle.At(Anchor.Top, 0, (_view.NormalizedPosition - 1) * Travel);
    }
}
