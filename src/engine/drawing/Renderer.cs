using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Viro.Engine;

/// <summary>Draws the scene into pixels, on the CPU. Each frame it paints only the area in which something changed.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>A blurred backdrop less opaque than this may show a frame late, as when it fades in.</summary>
    private const float FaintFrost = 0.5f;

    private readonly SKCanvas _canvas;
    private readonly SKRectI _viewport;
    private readonly Matrix3x2 _screenToPixels;
    private readonly DisplayList _displayList;
    private readonly ItemDamage _damage = new();
    private readonly List<DrawItem> _unseen = [];

    /// <summary>What lies under the first layer; kept when no layer shows, as the next often slides over the same.</summary>
    private readonly KeptPicture _underLayer = new();

    private List<DrawItem> _drawn = [];
    private List<DrawItem> _items = [];
    private int? _drawnVersion;
    private int _firstLayer = -1;

    /// <summary>The fingerprint of what lay under the first layer, or else the first frost, when last painted.</summary>
    private int _underBefore;

    private SKSurface? _scratch;

    public Renderer(int width, int height) : this(new SKBitmap(Format(width, height)))
    {
    }

    /// <summary>Draws straight into pixels that belong to another, such as a window, which must outlive the renderer.</summary>
    public Renderer(int width, int height, nint pixels, int rowBytes) : this(Borrowed(width, height, pixels, rowBytes))
    {
    }

    private Renderer(SKBitmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        Pixels = pixels;
        _canvas = new SKCanvas(Pixels);
        Scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var size = Screen.Size * Scale;
        _viewport = SKRectI.Create((int)(width - size.X) / 2, (int)(height - size.Y) / 2, (int)size.X, (int)size.Y);
        _screenToPixels = new Matrix3x2(Scale, 0, 0, -Scale, _viewport.Left, _viewport.Top + size.Y);
        _displayList = new DisplayList(_viewport, _screenToPixels);
    }

    /// <summary>The colour of the bars beside the screen, and of the screen where nothing is drawn.</summary>
    public static Color Backdrop { get; set; } = Color.Black;

    public SKBitmap Pixels { get; }

    /// <summary>Pixels to one unit of the logical screen.</summary>
    public float Scale { get; }

    /// <summary>Which canvases to draw; all of them by default.</summary>
    public Predicate<Canvas> Filter { get; init; } = _ => true;

    public Vector2 ToPixels(Vector2 screen) => Vector2.Transform(screen, _screenToPixels);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - _screenToPixels.Translation) / new Vector2(Scale, -Scale);

    /// <summary>Brings <see cref="Pixels"/> up to date and returns the area that changed, which is often empty.</summary>
    public SKRectI Render()
    {
        Prepare();
        if (_drawnVersion == Screen.Version)
            return SKRectI.Empty;
        var isFirst = _drawnVersion is null;
        _drawnVersion = Screen.Version;

        Collect(asShown: true, updatesFrosts: true);
        var damage = _damage.Between(CollectionsMarshal.AsSpan(_drawn), CollectionsMarshal.AsSpan(_items), _viewport);
        if (isFirst)
        {
            _canvas.Clear(Backdrop.ToSkia());
            damage = _viewport;
        }
        if (!damage.IsEmpty)
            PaintScreen(damage);
        (_drawn, _items) = (_items, _drawn);
        return isFirst ? Pixels.Info.Rect : damage;
    }

    public Picture Snapshot()
    {
        Render();
        return new Picture(SKImage.FromBitmap(Pixels));
    }

    /// <summary>The graphics that a drawing would show now, back to front, with their opacity. Nothing is painted.</summary>
    public List<(Graphic Graphic, float Opacity)> Survey()
    {
        Collect(asShown: false, updatesFrosts: false);
        return _items.ConvertAll(item => (item.Graphic, item.Color.A));
    }

    public void Dispose()
    {
        _canvas.Dispose();
        DropScratch();
        _underLayer.Drop();
        Pixels.Dispose();
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    private static SKBitmap Borrowed(int width, int height, nint pixels, int rowBytes)
    {
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(Format(width, height), pixels, rowBytes);
        return bitmap;
    }

    /// <summary>Draws what has been asked to show soon where no one sees it, a little in each frame.</summary>
    private void Prepare()
    {
        Unseen.LastPrepared = Time.FrameCount;
        var started = Stopwatch.GetTimestamp();
        bool IsLate() => Stopwatch.GetElapsedTime(started) >= Unseen.Budget;
        var isCollected = false;
        while (Unseen.Next() is { } part)
        {
            if (part.Layer is { } layer)
            {
                if (!isCollected)
                    Collect(asShown: true, updatesFrosts: false, keepsUnderLayer: true);
                isCollected = true;
                if (!PaintLayer(layer, IsLate))
                    return;
            }
            else if (!DrawUnseen(part, IsLate))
            {
                return;
            }
            part.IsDone = true;
        }
        DropScratch();
    }

    private void DropScratch()
    {
        if (_scratch is not null)
            KeptPicture.GiveBack(_scratch, Pixels.Info.Size);
        _scratch = null;
    }

    /// <summary>Draws each graphic of the part once, so that the pixels and glyphs it keeps are ready.</summary>
    private bool DrawUnseen(Unseen.Part part, Func<bool> isLate)
    {
        _unseen.Clear();
        _displayList.UsesLayers = false;
        _displayList.CollectUnseen(part.Root, Canvas.Shown.FindAll(Filter), _unseen);
        _scratch ??= KeptPicture.Borrow(Pixels.Info.Size);
        foreach (var item in _unseen)
        {
            if (isLate())
                return false;
            if (item.Graphic is not Frost && part.Drawn.Add(item.Graphic))
                item.Draw(_scratch.Canvas);
        }
        return true;
    }

    /// <summary>
    /// Paints the layer's picture, unless its parts change from frame to frame, as where they move by themselves; then the
    /// one of what lies under the first layer.
    /// </summary>
    private bool PaintLayer(RasterLayer layer, Func<bool> isLate)
    {
        if (layer.CollectedIn != Time.FrameCount)
            return true;
        var parts = CollectionsMarshal.AsSpan(layer.Parts);
        if (layer is { IsFlat: true, IsChanging: false }
            && !layer.Picture.Paint(layer.Area, layer.Version, parts, SKColors.Transparent, isLate))
            return false;
        var under = CollectionsMarshal.AsSpan(_items)[..Math.Max(0, _firstLayer)];
        return under.IsEmpty || _underLayer.Paint(_viewport, DrawItem.Fingerprint(under), under, Backdrop.ToSkia(), isLate);
    }

    /// <param name="asShown">Whether a layer is collected as its picture where it has one, rather than as its parts.</param>
    /// <param name="keepsUnderLayer">
    /// Whether what lies under the first layer is kept even where a layer hides it, as before it slides off.
    /// </param>
    private void Collect(bool asShown, bool updatesFrosts, bool keepsUnderLayer = false)
    {
        _items.Clear();
        (_displayList.UsesLayers, _displayList.FirstLayerAt) = (asShown, null);
        foreach (var canvas in Canvas.BackToFront)
        {
            if (canvas.IsShown && Filter(canvas))
                _displayList.Collect(canvas, _items);
        }
        if (updatesFrosts)
            UpdateFrosts();
        var searched = keepsUnderLayer && _displayList.FirstLayerAt is { } layer ? layer : _items.Count;
        var hidden = searched - 1;
        while (hidden > 0 && !_items[hidden].Hides(_viewport))
            hidden--;
        hidden = Math.Max(0, hidden);
        _items.RemoveRange(0, hidden);
        _firstLayer = _displayList.FirstLayerAt is { } at ? Math.Max(0, at - hidden) : -1;
    }

    private void UpdateFrosts()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i].Graphic is Frost frost)
                UpdateFrost(frost, i);
        }
    }

    /// <summary>A frost blurs what the items under it draw.</summary>
    private void UpdateFrost(Frost frost, int index)
    {
        var below = DrawItem.Fingerprint(CollectionsMarshal.AsSpan(_items)[..index]);
        frost.Update(Pixels.Info, below, isFaint: _items[index].Color.A < FaintFrost, canvas =>
        {
            canvas.Clear(Backdrop.ToSkia());
            Baked.Sketch = canvas;
            try
            {
                Paint(canvas, _viewport, CollectionsMarshal.AsSpan(_items)[..index]);
            }
            finally
            {
                Baked.Sketch = null;
            }
        });
        _items[index] = _items[index] with { Version = frost.Version };
    }

    /// <summary>
    /// Paints the area of the screen. What lies under the first layer, or else under a frost, may come from the picture
    /// kept of it.
    /// </summary>
    private void PaintScreen(SKRectI area)
    {
        var items = CollectionsMarshal.AsSpan(_items);
        var over = _firstLayer >= 0 ? _firstLayer : FirstFrost(items);
        if (over <= 0 || !HoldsUnder(items[..over], isUnderLayer: _firstLayer >= 0))
        {
            Paint(_canvas, area, items);
            return;
        }
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.ClipRect(area);
        _canvas.Save();
        foreach (var item in items[over..])
        {
            if (item.Graphic is LayerPicture { Layer.IsFilled: true } && item.Color.A >= 1 && item.Clip is null)
                _canvas.ClipRect(item.Bounds, SKClipOperation.Difference);
        }
        _underLayer.Draw(_canvas, _viewport.Left, _viewport.Top, 1, isOpaque: true);
        _canvas.Restore();
        DrawOver(_canvas, area, items[over..]);
    }

    private static int FirstFrost(ReadOnlySpan<DrawItem> items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Graphic is Frost)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Whether the picture of what lies under holds it. Under a frost, which is not prepared as a layer is, it is painted
    /// once what lies there has stayed the same for a frame, as under a dialog that fades in.
    /// </summary>
    private bool HoldsUnder(ReadOnlySpan<DrawItem> under, bool isUnderLayer)
    {
        var version = DrawItem.Fingerprint(under);
        if (_underLayer.Refresh(_viewport, version, under))
            return true;
        var isAtRest = version == _underBefore;
        _underBefore = version;
        return !isUnderLayer && isAtRest && _underLayer.Paint(_viewport, version, under, Backdrop.ToSkia(), static () => false)
            && _underLayer.Holds(version);
    }

    private static void Paint(SKCanvas canvas, SKRectI area, ReadOnlySpan<DrawItem> items)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        var first = items.Length - 1;
        while (first >= 0 && !items[first].Hides(area))
            first--;
        if (first < 0)
            canvas.Clear(Backdrop.ToSkia());
        DrawOver(canvas, area, items[Math.Max(0, first)..]);
    }

    private static void DrawOver(SKCanvas canvas, SKRectI area, ReadOnlySpan<DrawItem> items)
    {
        foreach (var item in items)
        {
            if (item.Bounds.IntersectsWith(area))
                item.Draw(canvas);
        }
    }
}
