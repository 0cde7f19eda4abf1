namespace Viro.Engine;

/// <summary>
/// Draws a sprite by copying pixels made for the size at which it shows, onto whole pixels. Each <see cref="Image"/> keeps
/// one for a sprite that <see cref="Sprite.IsWorthBaking"/>, and each <see cref="Glow"/> one for its light. The first size
/// asked for is baked at once, and a later one once it is asked for twice in a row, so a sprite that grows or shrinks, or
/// is pictured once at another size, is drawn as shapes; so is one that is turned or mirrored.
/// </summary>
public sealed class Baked(Sprite sprite) : Sprite, IDisposable
{
    private SKImage? _pixels;
    private (SKSizeI Size, Color Tint) _baked;
    private (SKSizeI Size, Color Tint)? _asked;

    public override Vector2 Size => sprite.Size;

    /// <summary>The sprite whose pixels these are.</summary>
    public Sprite Source => sprite;

    /// <summary>
    /// A canvas that pictures the screen small, now and then, as under a frost: what it asks for is drawn as shapes, and
    /// its sizes are neither kept nor counted as asked.
    /// </summary>
    internal static SKCanvas? Sketch { get; set; }

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        if (canvas == Sketch)
        {
            sprite.Draw(canvas, area, tint);
            return;
        }
        var matrix = canvas.TotalMatrix;
        var place = matrix.MapRect(area);
        var size = new SKSizeI((int)MathF.Round(place.Width), (int)MathF.Round(place.Height));
        var wanted = (Size: size, Tint: tint.WithAlpha(1));
        var isUpright = matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && matrix.ScaleY > 0;
        var isKnown = _pixels is not null && wanted == _baked;
        var isSteady = _asked is null || wanted == _asked;
        _asked = wanted;
        if (!isUpright || size.Width <= 0 || size.Height <= 0 || (!isKnown && !isSteady))
        {
            sprite.Draw(canvas, area, tint);
            return;
        }
        if (!isKnown)
            Bake(wanted);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        var (left, top) = (MathF.Round(place.Left), MathF.Round(place.Top));
        canvas.DrawImage(_pixels, left, top, SKSamplingOptions.Default, Brush.Fill(Color.White.WithAlpha(tint.A)));
    }

    /// <summary>Lets go of the pixels now, rather than when the collector finds them.</summary>
    public void Dispose()
    {
        _pixels?.Dispose();
        _pixels = null;
    }

    private void Bake((SKSizeI Size, Color Tint) wanted)
    {
        using var surface = SKSurface.Create(new SKImageInfo(wanted.Size.Width, wanted.Size.Height));
        sprite.Draw(surface.Canvas, SKRect.Create(wanted.Size.Width, wanted.Size.Height), wanted.Tint);
        _pixels?.Dispose();
        (_pixels, _baked) = (surface.Snapshot(), wanted);
    }
}
