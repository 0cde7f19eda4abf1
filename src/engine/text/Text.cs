namespace Viro.Engine;

/// <summary>
/// Shows a text in its rectangle, at the largest size from <see cref="FontSize"/> down to <see cref="MinFontSize"/> that fits.
/// </summary>
public sealed class Text(SceneObject owner) : Graphic(owner), IMeasurable
{
    private const float Slack = 0.5f;

    /// <summary>How many sizes a growing or shrinking text takes on its way from nothing to its own.</summary>
    private const float ScaleSteps = 32;

    private ShapedText? _shaped;
    private TextBlock? _block;
    private (float Width, float Height)? _measured;
    private float? _preferredWidth;

    public string Content { get; set => Reshape(ref field, value); } = "";

    /// <summary>Whether the tags of <see cref="Markup"/> are read. Off by default, so outside text is safe to show.</summary>
    public bool RichText { get; set => Reshape(ref field, value); }

    public FontWeight Weight { get; set => Reshape(ref field, value); } = FontWeight.Regular;

    public float FontSize { get; set => Reset(ref field, value); } = 44;

    /// <summary>None: the text never shrinks.</summary>
    public float? MinFontSize { get; set => Reset(ref field, value); }

    /// <summary>The distance between lines as a multiple of the font size.</summary>
    public float LineHeight { get; set => Reset(ref field, value); } = 1.3f;

    public TextWrap Wrap { get; set => Reset(ref field, value); }

    public Align Align { get; set => Reset(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => Reset(ref field, value); } = Align.Center;

    /// <summary>What the player reads: the content without its tags.</summary>
    public string PlainText => Shaped.Text;

    public float PreferredWidth => _preferredWidth ??= WidthOf(Shaped);

    public float PreferredHeight => PreferredHeightAt(Transform.Width);

    public int LineCount => Block.Lines.Count();

    /// <summary>Whether the text is larger than its rectangle even at its smallest size.</summary>
    public bool Overflows =>
        PlainText.Length > 0 && (Block.Bounds.Width > Transform.Width + 1 || Block.Bounds.Height > Transform.Height + 1);

    /// <summary>Whether a word is too long for a line even at the smallest size, and is cut in two.</summary>
    public bool SplitsWord => Block.Lines.Any(line => line.SplitsWord);

    private ShapedText Shaped => _shaped ??= new ShapedText(Content, RichText, Weight);

    private TextBlock Block
    {
        get
        {
            if (_block?.Box == Transform.Size)
                return _block;
            DropBlock();
            var (size, lines) = Fit(Transform.Size);
            return _block = new TextBlock(Shaped, lines, size, Transform.Size, Align, VerticalAlign);
        }
    }

    /// <summary>The width that another content would need in this text's style.</summary>
    public float PreferredWidthOf(string content) => WidthOf(new ShapedText(content, RichText, Weight));

    public float PreferredHeightAt(float width)
    {
        if (_measured?.Width != width)
        {
            var (size, lines) = Fit(new Vector2(width, float.MaxValue));
            _measured = (width, MathF.Ceiling(size * TextLine.HeightOf(lines)));
        }
        return _measured.Value.Height;
    }

    /// <summary>The id of the link at a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var local = Transform.ToLocal(screenPoint);
        var point = new SKPoint(local.X - Transform.Rect.Min.X, Transform.Rect.Max.Y - local.Y);
        return Block.Characters.Where(each => each.Area.Contains(point))
            .Select(each => Shaped.Styles[each.Index].Link).FirstOrDefault();
    }

    /// <summary>
    /// Where on the screen the middle of a character of <see cref="PlainText"/> is, or of the next one that shows.
    /// </summary>
    public Vector2 CharacterPosition(int index)
    {
        var area = Block.Characters.FirstOrDefault(each => each.Index >= index).Area;
        return Transform.ToWorld(new Vector2(Transform.Rect.Min.X + area.MidX, Transform.Rect.Max.Y - area.MidY));
    }

    /// <summary>How far from the rectangle's left edge a character of a one-line text begins.</summary>
    internal float EdgeAt(int index) => Block.EdgeAt(index);

    protected internal override SKRect Extent(SKRect area) =>
        SKRect.Inflate(Block.Bounds, Block.FontSize / 4, Block.FontSize / 3);

    /// <summary>
    /// While it grows or shrinks, a text keeps to a few sizes, so that the drawing library draws each glyph once for
    /// each of them rather than for every frame's size, and keeps no more of them.
    /// </summary>
    protected internal override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        var scale = 1f;
        for (var each = Transform; each is not null; each = each.Parent)
            scale *= Math.Abs(each.LocalScale.X);
        if (scale != 1)
        {
            var step = MathF.Round(scale * ScaleSteps) / ScaleSteps / scale;
            canvas.Scale(step, step, Block.Box.X / 2, Block.Box.Y / 2);
        }
        Block.Draw(canvas, color);
    }

    protected override void OnDestroyed() => DropBlock();

    private float WidthOf(ShapedText text) =>
        MathF.Ceiling(FontSize * text.Break(float.MaxValue, LineHeight).Max(line => line.Width));

    private (float Size, List<TextLine> Lines) Fit(Vector2 box)
    {
        var smallest = Math.Min(FontSize, MinFontSize ?? FontSize);
        for (var size = FontSize; ; size = Math.Max(smallest, size * 0.96f))
        {
            var lines = Shaped.Break(Wrap == TextWrap.Never ? float.MaxValue : (box.X + Slack) / size, LineHeight);
            var fits = TextLine.HeightOf(lines) * size <= box.Y + Slack
                && lines.TrueForAll(
                    line => line.Width * size <= box.X + 1 && !(Wrap == TextWrap.First ? line.SplitsWord : line.IsWrapped));
            if (fits || size <= smallest)
                return (size, lines);
        }
    }

    private void Reshape<T>(ref T field, T value)
    {
        if (Reset(ref field, value))
            _shaped = null;
    }

    private bool Reset<T>(ref T field, T value)
    {
        if (!Repaint(ref field, value))
            return false;
        DropBlock();
        (_measured, _preferredWidth) = (null, null);
        Layout.Invalidate();
        return true;
    }

    private void DropBlock()
    {
        _block?.Dispose();
        _block = null;
    }
}
