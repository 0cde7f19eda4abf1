namespace Viro.Engine;

/// <summary>
/// Fills the screen with a blurred picture of what lies under it, darkened by <see cref="Shade"/>. The picture is kept, and
/// taken again only when something under it has changed and come to rest.
/// </summary>
public sealed class Frost(SceneObject owner) : Graphic(owner)
{
    private const int SmallWidth = 108;
    private const float BlurInSmallPixels = 1.6f;
    private const float SmoothFactor = 2.5f;

    private SKImage? _picture;
    private SKSizeI _target;
    private float _enlargement;
    private int _pictured;
    private int _lastSeen;

    public Color Shade { get; init; } = Color.Clear;

    internal override bool IsSolid => true;

    protected override void OnDisabled() => Drop();

    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        if (_picture is null)
            return;
        var paint = Brush.Fill(Color.White.WithAlpha(color.A));
        paint.IsAntialias = false;
        canvas.SetMatrix(SKMatrix.CreateScale(_enlargement, _enlargement));
        canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <param name="below">A fingerprint of everything under this graphic.</param>
    internal void Update(SKImageInfo target, int below, Action<SKCanvas> drawBelow)
    {
        var fits = _picture is not null && _target == target.Size;
        if (fits && below == _pictured)
            return;
        if (!fits || below == _lastSeen)
            Take(target, below, drawBelow);
        _lastSeen = below;
        Screen.Invalidate();
    }

    private void Take(SKImageInfo target, int below, Action<SKCanvas> drawBelow)
    {
        var scale = SmallWidth / (Screen.Size.X * Math.Min(target.Width / Screen.Size.X, target.Height / Screen.Size.Y));
        using var small = SKSurface.Create(target.WithSize((int)(target.Width * scale) + 1, (int)(target.Height * scale) + 1));
        using var blur = SKImageFilter.CreateBlur(BlurInSmallPixels, BlurInSmallPixels);
        using var blurred = new SKPaint { ImageFilter = blur };
        small.Canvas.Scale(scale);
        drawBelow(small.Canvas);
        small.Canvas.ResetMatrix();
        using var sharp = small.Snapshot();
        small.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, blurred);
        small.Canvas.DrawPaint(Brush.Fill(Shade));

        using var soft = small.Snapshot();

        // Smooth enlarging is slow, and in so soft a picture the last step of it cannot be seen.
        using var middle = SKSurface.Create(target.WithSize((int)(soft.Width * SmoothFactor), (int)(soft.Height * SmoothFactor)));
        middle.Canvas.Scale(SmoothFactor);
        middle.Canvas.DrawImage(soft, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        Drop();
        (_picture, _pictured, _target, _enlargement) = (middle.Snapshot(), below, target.Size, 1 / (scale * SmoothFactor));
        Repaint();
    }

    private void Drop()
    {
        _picture?.Dispose();
        _picture = null;
    }
}
