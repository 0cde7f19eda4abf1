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
    private Task<SKImage>? _softening;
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
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, 0, 0, SKSamplingOptions.Default, paint);
    }

    /// <param name="below">A fingerprint of everything under this graphic.</param>
    /// <param name="isFaint">Whether so little of it shows that it may first show a frame late.</param>
    internal void Update(SKImageInfo target, int below, bool isFaint, Action<SKCanvas> drawBelow)
    {
        var fits = _picture?.Width == target.Width && _picture.Height == target.Height;
        // A picture still being blurred is waited for only when nothing else may show in its place.
        if (_softening is { IsCompleted: false } && (fits || isFaint))
        {
            Screen.Invalidate();
            return;
        }
        Receive();
        fits = _picture?.Width == target.Width && _picture.Height == target.Height;
        if (fits && below == _pictured)
            return;
        if (!fits || below == _lastSeen)
        {
            Take(target, below, drawBelow);
            // While the old picture fits, it shows until the new one is ready.
            if (!fits && !isFaint)
                Receive();
        }
        _lastSeen = below;
        Screen.Invalidate();
    }

    /// <summary>
    /// Pictures what is below in small, here, since only this thread may read the scene. Blurring and enlarging it, which
    /// take longer, are left to another thread until the next frame, so that no one frame bears all of it.
    /// </summary>
    private void Take(SKImageInfo target, int below, Action<SKCanvas> drawBelow)
    {
        var scale = SmallWidth / (Screen.Size.X * Math.Min(target.Width / Screen.Size.X, target.Height / Screen.Size.Y));
        using var small = SKSurface.Create(target.WithSize((int)(target.Width * scale) + 1, (int)(target.Height * scale) + 1));
        small.Canvas.Scale(scale);
        drawBelow(small.Canvas);
        var (sharp, shade, full) = (small.Snapshot(), Shade.ToSkia(), target.WithAlphaType(SKAlphaType.Opaque));
        _softening = Task.Run(() => Soften(sharp, shade, full, 1 / scale));
        _pictured = below;
    }

    private static SKImage Soften(SKImage sharp, SKColor shade, SKImageInfo full, float enlargement)
    {
        using (sharp)
        {
            // The blur fades out at the edges, where the sharp picture shows through.
            using var blurred = SKSurface.Create(sharp.Info);
            using var blur = SKImageFilter.CreateBlur(BlurInSmallPixels, BlurInSmallPixels);
            blurred.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default);
            using (var paint = new SKPaint { ImageFilter = blur })
                blurred.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
            using (var paint = new SKPaint { Color = shade })
                blurred.Canvas.DrawPaint(paint);
            using var soft = blurred.Snapshot();

            // Smooth enlarging is slow, and in so soft a picture the last step of it cannot be seen.
            var middleSize = soft.Info.WithSize((int)(soft.Width * SmoothFactor), (int)(soft.Height * SmoothFactor));
            using var middle = Enlarged(soft, middleSize, SmoothFactor, SKFilterMode.Linear);
            return Enlarged(middle, full, enlargement / SmoothFactor, SKFilterMode.Nearest);
        }
    }

    private static SKImage Enlarged(SKImage image, SKImageInfo size, float factor, SKFilterMode filter)
    {
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(factor);
        surface.Canvas.DrawImage(image, 0, 0, new SKSamplingOptions(filter));
        return surface.Snapshot();
    }

    /// <summary>Puts in the picture that another thread has finished, or waits for it.</summary>
    private void Receive()
    {
        if (_softening is null)
            return;
        var picture = _softening.Result;
        _softening = null;
        _picture?.Dispose();
        _picture = picture;
        Repaint();
    }

    private void Drop()
    {
        _softening?.Result.Dispose();
        _softening = null;
        _picture?.Dispose();
        _picture = null;
    }
}
