namespace Viro.Engine;

/// <summary>A mask in force, inside the masks above it.</summary>
internal sealed record Clip(Clip? Outer, SKRect Pixels, float Radius)
{
    public SKRect Bounds => Outer is null ? Pixels : SKRect.Intersect(Pixels, Outer.Bounds);

    /// <summary>Whether everything within the pixels shows through it.</summary>
    public bool Covers(SKRect pixels) => Radius <= 0 && Pixels.Contains(pixels) && Outer?.Covers(pixels) != false;

    public void Apply(SKCanvas canvas)
    {
        Outer?.Apply(canvas);
        if (Radius > 0)
        {
            using var rounded = new SKRoundRect(Pixels, Radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(Pixels);
        }
    }
}
