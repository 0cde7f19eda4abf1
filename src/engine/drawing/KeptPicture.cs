namespace Viro.Engine;

/// <summary>
/// Pixels painted once, a little in each frame if need be, and shown many times for as long as what they picture stays the
/// same, as told by its fingerprint.
/// </summary>
internal sealed class KeptPicture
{
    private const int MostSpare = 3;

    /// <summary>
    /// Pixels let go of, kept for the next picture of their size: fresh memory costs more to paint into the first time than
    /// the painting itself.
    /// </summary>
    private static readonly List<(SKSurface Surface, SKSizeI Size)> Spare = [];

    private SKSurface? _surface;
    private SKSizeI _size;
    private SKImage? _image;
    private int _pictured;
    private (int Version, int Next)? _painting;

    public bool Holds(int version) => _image is not null && version == _pictured;

    /// <summary>
    /// Paints the items, in order, into the picture, whose top left corner the area's becomes, until all are painted or
    /// time runs out. A later call goes on where this one stopped; where the items have changed in between, they change
    /// too often to be pictured, and it gives up.
    /// </summary>
    /// <returns>Whether it is finished: the picture holds the items, or it gave up.</returns>
    public bool Paint(SKRectI area, int version, ReadOnlySpan<DrawItem> items, SKColor background, Func<bool> isLate)
    {
        if (Holds(version))
            return true;
        if (_painting is { } painting && (painting.Version != version || _size != area.Size))
        {
            Forget();
            return true;
        }
        if (_painting is null)
            Start(area, version, background);
        var canvas = _surface!.Canvas;
        for (var next = _painting!.Value.Next; next < items.Length; next++)
        {
            if (isLate())
            {
                _painting = (version, next);
                return false;
            }
            items[next].Draw(canvas);
        }
        _painting = null;
        (_image, _pictured) = (_surface.Snapshot(), version);
        return true;
    }

    /// <summary>Copies the picture to the canvas, its top left corner at the point. Opaque pixels replace those below.</summary>
    public void Draw(SKCanvas canvas, float x, float y, float opacity, bool isOpaque)
    {
        if (_image is null)
            return;
        var paint = Brush.Fill(Color.White.WithAlpha(opacity));
        paint.IsAntialias = false;
        if (isOpaque && opacity >= 1)
            paint.BlendMode = SKBlendMode.Src;
        canvas.DrawImage(_image, x, y, SKSamplingOptions.Default, paint);
    }

    /// <summary>Lets go of the picture.</summary>
    public void Drop()
    {
        Forget();
        if (_surface is null)
            return;
        Spare.Insert(0, (_surface, _size));
        _surface = null;
        if (Spare.Count <= MostSpare)
            return;
        Spare[^1].Surface.Dispose();
        Spare.RemoveAt(Spare.Count - 1);
    }

    private void Start(SKRectI area, int version, SKColor background)
    {
        if (_size != area.Size)
            Drop();
        Forget();
        _surface ??= Borrow(_size = area.Size);
        _surface.Canvas.ResetMatrix();
        _surface.Canvas.Clear(background);
        _surface.Canvas.Translate(-area.Left, -area.Top);
        _painting = (version, 0);
    }

    /// <summary>Lets go of the pixels shown, which the next painting would otherwise have to copy first.</summary>
    private void Forget()
    {
        _image?.Dispose();
        _image = null;
        _painting = null;
    }

    private static SKSurface Borrow(SKSizeI size)
    {
        var index = Spare.FindIndex(each => each.Size == size);
        if (index < 0)
            return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var surface = Spare[index].Surface;
        Spare.RemoveAt(index);
        return surface;
    }
}
