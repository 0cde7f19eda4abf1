namespace Viro.Engine;

/// <summary>One graphic as it stands in one frame. Two equal items draw the same pixels.</summary>
internal readonly record struct DrawItem(
    Graphic Graphic, int Version, SKMatrix ToPixels, SKRect Area, Color Color, Clip? Clip, SKRect Bounds)
{
    /// <summary>Tells apart lists of items that would draw different pixels.</summary>
    public static int Fingerprint(ReadOnlySpan<DrawItem> items)
    {
        var fingerprint = new HashCode();
        foreach (var item in items)
            fingerprint.Add(item);
        return fingerprint.ToHashCode();
    }

    public bool Hides(SKRect pixels) =>
        Graphic.IsSolid && Color.A >= 1 && Clip?.Covers(pixels) != false && ToPixels.SkewX == 0 && Bounds.Contains(pixels);

    public void Draw(SKCanvas canvas)
    {
        var saved = canvas.Save();
        Clip?.Apply(canvas);
        canvas.Concat(ToPixels);
        try
        {
            Graphic.Draw(canvas, Area, Color);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        canvas.RestoreToCount(saved);
    }
}
