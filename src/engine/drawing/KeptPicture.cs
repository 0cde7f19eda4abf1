using System.Runtime.InteropServices;

namespace Viro.Engine;

/// <summary>
/// Pixels painted once, a little in each frame if need be, and shown many times. Where what they picture changes a
/// little, only that is painted again; where it changes much, it is not worth picturing.
/// </summary>
internal sealed class KeptPicture
{
    /// <summary>The share of the picture that may change before painting it again costs as much as drawing it anew.</summary>
    private const float MostChanged = 0.25f;

    private const int MostSpare = 3;

    private const int RowPadding = 64;

    /// <summary>
    /// Pixels let go of, kept for the next picture of their size: fresh memory costs more to paint into the first time than
    /// the painting itself.
    /// </summary>
    private static readonly List<(SKSurface Surface, SKSizeI Size)> Spare = [];

    private readonly ItemDamage _damage = new();
    private readonly List<DrawItem> _painted = [];
    private SKSurface? _surface;
    private SKRectI _area;
    private SKColor _background;
    private SKImage? _image;
    private int _pictured;
    private int? _next;
    private SKRectI _changed;

    public bool Holds(int version) => _image is not null && version == _pictured;

    /// <summary>
    /// Paints the items, in order, into the picture, whose top left corner the area's becomes, until all are painted or
    /// time runs out. A later call goes on where this one stopped, and paints again what changed in between.
    /// </summary>
    /// <returns>Whether it is finished: the picture holds the items, or they change too much to be pictured.</returns>
    public bool Paint(SKRectI area, int version, ReadOnlySpan<DrawItem> items, SKColor background, Func<bool> isLate)
    {
        if (Refresh(area, version, items))
            return true;
        if (_next is null || area != _area)
        {
            Start(area, background);
        }
        else
        {
            var changed = _damage.Between(CollectionsMarshal.AsSpan(_painted), items, area);
            _changed = _changed.IsEmpty ? changed : changed.IsEmpty ? _changed : SKRectI.Union(_changed, changed);
            if (IsMuch(_changed))
            {
                Forget();
                return true;
            }
        }
        Remember(items);
        var canvas = _surface!.Canvas;
        for (var next = _next!.Value; next < items.Length; next++)
        {
            if (isLate())
            {
                _next = next;
                return false;
            }
            items[next].Draw(canvas);
        }
        PaintAgain(_changed, items);
        (_next, _image, _pictured) = (null, _surface.Snapshot(), version);
        return true;
    }

    /// <summary>Brings a finished picture up to the items where they changed little since.</summary>
    /// <returns>Whether the picture now holds them.</returns>
    public bool Refresh(SKRectI area, int version, ReadOnlySpan<DrawItem> items)
    {
        if (Holds(version))
            return true;
        if (_image is null || area != _area)
            return false;
        var changed = _damage.Between(CollectionsMarshal.AsSpan(_painted), items, area);
        if (IsMuch(changed))
            return false;
        // Painting over pixels still shown would copy them first.
        _image.Dispose();
        PaintAgain(changed, items);
        Remember(items);
        (_image, _pictured) = (_surface!.Snapshot(), version);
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
        GiveBack(_surface, _area.Size);
        _surface = null;
    }

    /// <summary>Pixels of the size, which hold whatever was painted into them last.</summary>
    public static SKSurface Borrow(SKSizeI size)
    {
        var index = Spare.FindIndex(each => each.Size == size);
        if (index < 0)
        {
            // Rows longer than the screen's, so that the rows of a copy do not all start at nearly the same place within a
            // page of memory as those they are copied onto, which makes the copy several times slower.
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            return SKSurface.Create(info, info.RowBytes + RowPadding);
        }
        var surface = Spare[index].Surface;
        Spare.RemoveAt(index);
        surface.Canvas.ResetMatrix();
        return surface;
    }

    /// <summary>Keeps borrowed pixels for the next that asks for their size.</summary>
    public static void GiveBack(SKSurface surface, SKSizeI size)
    {
        Spare.Insert(0, (surface, size));
        if (Spare.Count <= MostSpare)
            return;
        Spare[^1].Surface.Dispose();
        Spare.RemoveAt(Spare.Count - 1);
    }

    private bool IsMuch(SKRectI changed) =>
        (long)changed.Width * changed.Height > MostChanged * _area.Width * _area.Height;

    private void Start(SKRectI area, SKColor background)
    {
        if (area.Size != _area.Size)
            Drop();
        Forget();
        _surface ??= Borrow(area.Size);
        (_area, _background, _next, _changed) = (area, background, 0, SKRectI.Empty);
        _surface.Canvas.ResetMatrix();
        _surface.Canvas.Clear(background);
        _surface.Canvas.Translate(-area.Left, -area.Top);
    }

    private void PaintAgain(SKRectI changed, ReadOnlySpan<DrawItem> items)
    {
        if (changed.IsEmpty)
            return;
        var canvas = _surface!.Canvas;
        canvas.Save();
        canvas.ClipRect(changed);
        canvas.Clear(_background);
        foreach (var item in items)
        {
            if (item.Bounds.IntersectsWith(changed))
                item.Draw(canvas);
        }
        canvas.Restore();
    }

    private void Remember(ReadOnlySpan<DrawItem> items)
    {
        _painted.Clear();
        _painted.AddRange(items);
    }

    /// <summary>Lets go of the pixels shown and of any painting under way.</summary>
    private void Forget()
    {
        _image?.Dispose();
        _image = null;
        _next = null;
        _painted.Clear();
    }
}
