namespace Viro.Engine;

/// <summary>Picks a value from 0 to 1 along a track, moving the anchors of the track's fill and handle.</summary>
public sealed class Slider(SceneObject owner, RectTransform track, RectTransform fill, RectTransform handle)
    : Control(owner), IPressHandler, IDragHandler
{
    /// <summary>Raised when the player moves the slider, not when code sets <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fill.AnchorMax = new Vector2(field, 1);
            handle.AnchorMin = handle.AnchorMax = new Vector2(field, 0.5f);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var wanted = Maths.Clamp01((track.ToLocal(pointer.Position).X - track.Rect.Min.X) / track.Width);
        if (!CanOperate || wanted == Value)
            return;
        Value = wanted;
        Changed?.Invoke(wanted);
    }
}
