namespace Viro.Engine;

/// <summary>A shaped text set at one size in one box, ready to draw. Its origin is the box's top left corner, y down.</summary>
internal sealed class TextBlock : IDisposable
{
    private readonly ShapedText _text;
    private readonly List<(TextLine Line, SKRect Area)> _lines = [];
    private List<(SKTextBlob Blob, Color? Color)>? _runs;

    public TextBlock(ShapedText text, List<TextLine> lines, float fontSize, Vector2 box, Align align, Align verticalAlign)
    {
        (_text, FontSize, Box) = (text, fontSize, box);
        var top = (box.Y - (lines.Sum(line => line.Height) * fontSize)) * (int)verticalAlign / 2;
        foreach (var line in lines)
        {
            var area = SKRect.Create(
                (box.X - (line.Width * fontSize)) * (int)align / 2, top, line.Width * fontSize, line.Height * fontSize);
            _lines.Add((line, area));
            top = area.Bottom;
        }
        Bounds = _lines.Select(each => each.Area).Aggregate(SKRect.Union);
    }

    public float FontSize { get; }

    public Vector2 Box { get; }

    public SKRect Bounds { get; }

    public IEnumerable<TextLine> Lines => _lines.Select(each => each.Line);

    /// <summary>The box of each character that is on a line.</summary>
    public IEnumerable<(int Index, SKRect Area)> Characters =>
        from each in _lines
        from index in Enumerable.Range(each.Line.Start, each.Line.End - each.Line.Start)
        select (index, each.Area with { Left = Edge(each, index), Right = Edge(each, index + 1) });

    /// <summary>Where a character of the first line begins.</summary>
    public float EdgeAt(int index) => Edge(_lines[0], index);

    public void Draw(SKCanvas canvas, Color color)
    {
        foreach (var (blob, own) in _runs ??= BuildRuns())
            canvas.DrawText(blob, 0, 0, Brush.Fill(own?.WithAlpha(own.Value.A * color.A) ?? color));
    }

    public void Dispose() => _runs?.ForEach(run => run.Blob.Dispose());

    private float Edge((TextLine Line, SKRect Area) on, int index) =>
        on.Area.Left + ((_text.EdgeAt(index) - _text.EdgeAt(on.Line.Start)) * FontSize);

    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        var placed =
            from each in _lines
            let origin = new Vector2(Edge(each, 0), each.Area.MidY + (FontSize * Fonts.CapHeight / 2))
            from glyph in _text.Glyphs
            where glyph.Index >= each.Line.Start && glyph.Index < each.Line.End
            group (glyph.Id, Point: origin + (glyph.Position * FontSize)) by (glyph.Face, _text.Styles[glyph.Index].Color);

        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed)
        {
            using var font = run.Key.Face.AtSize(FontSize);
            builder.AddPositionedRun(
                [.. run.Select(glyph => glyph.Id)], font, [.. run.Select(glyph => new SKPoint(glyph.Point.X, glyph.Point.Y))]);
            if (builder.Build() is { } blob)
                runs.Add((blob, run.Key.Color));
        }
        return runs;
    }
}
