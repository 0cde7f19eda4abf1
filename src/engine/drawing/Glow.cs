namespace Viro.Engine;

/// <summary>A soft light around a rounded rectangle. Put it under the thing that shines.</summary>
public sealed class Glow(SceneObject owner) : Graphic(owner)
{
    private Baked? _light;

    /// <summary>The size of all it touches, in its own units, when last drawn.</summary>
    private SKSize _extent;

    public float CornerRadius { get; set => Reshape(ref field, value); }

    /// <summary>How far the light reaches beyond the rectangle.</summary>
    public float Reach { get; set => Reshape(ref field, value); } = 48;

    /// <summary>Shines only while its canvas's camera has <see cref="Camera.Glow"/> on.</summary>
    public bool WaitsForCamera { get; init; }

    protected internal override SKRect Extent(SKRect area) => SKRect.Inflate(area, Reach, Reach);

    /// <summary>A blur costs far more than a copy, so the light is kept as pixels while it keeps its size.</summary>
    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        var extent = Extent(area);
        _extent = extent.Size;
        (_light ??= new Baked(new Light(this))).Draw(canvas, extent, color);
    }

    private void Reshape(ref float field, float value)
    {
        if (!Repaint(ref field, value))
            return;
        _light?.Dispose();
        _light = null;
    }

    /// <summary>The blurred rectangle over its whole reach, in proportion to any area it is drawn over.</summary>
    private sealed class Light(Glow glow) : Sprite
    {
        public override void Draw(SKCanvas canvas, SKRect area, Color tint)
        {
            var scale = area.Width / glow._extent.Width;
            var shape = SKRect.Inflate(area, -glow.Reach * scale, -glow.Reach * scale);
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, glow.Reach * scale / 3);
            var paint = Brush.Fill(tint);
            paint.MaskFilter = blur;
            var corner = Math.Min(glow.CornerRadius * scale, Math.Min(shape.Width, shape.Height) / 2);
            canvas.DrawRoundRect(shape, corner, corner, paint);
        }
    }
}
