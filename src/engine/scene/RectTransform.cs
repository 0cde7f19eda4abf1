namespace Viro.Engine;

/// <summary>An object's rectangle, held to its parent's by two anchors given as fractions of the parent's size.</summary>
public sealed class RectTransform : Transform
{
    private Vector2? _size;
    private float _depth;

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get; set => Resize(ref field, value); }

    public Vector2 AnchorMax { get; set => Resize(ref field, value); } = Vector2.One;

    /// <summary>The point that the rectangle is placed by and turns about, as a fraction of its size.</summary>
    public Vector2 Pivot { get; set => Move(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Resize(ref field, value); }

    /// <summary>The pivot's position, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set => (AnchoredPosition, _depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>The bottom left corner, measured from the bottom left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (SizeDelta * Pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the top right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => _size ??= (ParentSize * (AnchorMax - AnchorMin)) + SizeDelta;
        set => SizeDelta = value - (ParentSize * (AnchorMax - AnchorMin));
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    private Vector2 ParentSize => Parent?.Size ?? (Screen.Size / (Canvas?.ScaleFactor ?? 1));

    private Rect ParentRect => Parent?.Rect ?? new Rect(Vector2.Zero, Screen.Size);

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (SizeDelta * Pivot);
    }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    internal void InvalidateSize()
    {
        _size = null;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.InvalidateSize();
    }

    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        InvalidateSize();
        Layout.Invalidate();
    }
}
