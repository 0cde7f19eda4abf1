namespace Viro.Engine;

/// <summary>Scrolls content that may be both wider and taller than itself, starting at its bottom left corner.</summary>
/// <param name="content">Becomes a child and keeps the size that it is given.</param>
public sealed class PanView(SceneObject owner, ISceneNode content) : Scroller(owner, content.At(Anchor.BottomLeft))
{
    /// <summary>How far the view may go to the left of the content's rectangle, for children that stand out there.</summary>
    public float Lead { get; set; }

    /// <summary>How much of the content does not fit.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - Transform.Size);

    /// <summary>From (0, 0) at the content's bottom left corner to (1, 1) at its top right. 0 on an axis that fits.</summary>
    public Vector2 NormalizedPosition
    {
        get => -Content.AnchoredPosition / Vector2.Max(Range, Vector2.One);
        set => (Content.AnchoredPosition, Velocity) = (Limit(-value * Range), Vector2.Zero);
    }

    protected override Vector2 WheelDirection => Range.Y > 0 ? Vector2.UnitY : -Vector2.UnitX;

    protected override Vector2 Limit(Vector2 position) => Vector2.Clamp(position, -Range, new Vector2(Lead, 0));
}
