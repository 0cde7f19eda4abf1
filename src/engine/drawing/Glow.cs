namespace Viro.Engine;

/// <summary>A soft light around a rounded rectangle. Put it under the thing that shines.</summary>
public sealed class Glow(SceneObject owner) : Graphic(owner)
{
    public float CornerRadius { get; set => Repaint(ref field, value); }

    /// <summary>How far the light reaches beyond the rectangle.</summary>
    public float Reach { get; set => Repaint(ref field, value); } = 48;

    /// <summary>Shines only while its canvas's camera has <see cref="Camera.Glow"/> on.</summary>
    public bool WaitsForCamera { get; init; }

    protected internal override SKRect Extent(SKRect area) => SKRect.Inflate(area, Reach, Reach);

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Reach / 3);
        var paint = Brush.Fill(color);
        paint.MaskFilter = blur;
        var corner = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, corner, corner, paint);
    }
}
