/*
 * Places broken lines in a box and draws them. The constructor scales each line to the font size
 * and gives it a rectangle; Edge finds where a character begins within that rectangle. The first
 * Draw has BuildRuns turn the glyphs into text blobs, which later draws reuse. Dispose frees the
 * blobs, so the block must not be drawn after it.
 */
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
        // Alignment values of 0, 1 and 2 put none, half or all of the free space in front: 40
        // spare units give 0, 20 or 40. If the text is larger than the box, the space is negative
        // and the text sticks out.
        var top = (box.Y - (TextLine.HeightOf(lines) * fontSize)) * (int)verticalAlign / 2;
        foreach (var line in lines)
        {
            var area = SKRect.Create(
                (box.X - (line.Width * fontSize)) * (int)align / 2, top, line.Width * fontSize, line.Height * fontSize);
            _lines.Add((line, area));
            Bounds = _lines.Count == 1 ? area : SKRect.Union(Bounds, area);
            top = area.Bottom;
        }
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
        // The base colour is not part of the blobs, so it can change without a rebuild. A stretch
        // with its own colour still fades with the base: alphas of 0.5 and 0.5 give 0.25.
        foreach (var (blob, own) in _runs ??= BuildRuns())
            canvas.DrawText(blob, 0, 0, Brush.Fill(own?.WithAlpha(own.Value.A * color.A) ?? color));
    }

    public void Dispose() => _runs?.ForEach(run => run.Blob.Dispose());

    private float Edge((TextLine Line, SKRect Area) on, int index) =>
        on.Area.Left + ((_text.EdgeAt(index) - _text.EdgeAt(on.Line.Start)) * FontSize);

    /// <summary>One blob for each stretch of glyphs that share a face and a colour.</summary>
    private List<(SKTextBlob, Color?)> BuildRuns()
    {
        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        var (ids, points) = (new List<ushort>(), new List<SKPoint>());
        (Face Face, Color? Color)? stretch = null;
        foreach (var each in _lines)
        {
            // Glyph positions count from the start of the whole text, so the origin is where
            // character 0 would be. With a left edge of 20, a size of 10 and a line that starts at
            // 5, that is -30, and a glyph at 5.5 lands at 25. The baseline lies half a capital's
            // height below the line's middle.
            var origin = new Vector2(Edge(each, 0), each.Area.MidY + (FontSize * Fonts.CapHeight / 2));
            foreach (var glyph in _text.Glyphs)
            {
                if (glyph.Index < each.Line.Start || glyph.Index >= each.Line.End)
                    continue;
                var key = (glyph.Face, _text.Styles[glyph.Index].Color);
                // AddRun reads the face and colour from stretch, so it must run before the new key
                // replaces them.
                if (stretch != key)
                    AddRun();
                stretch = key;
                var point = origin + (glyph.Position * FontSize);
                ids.Add(glyph.Id);
                points.Add(new SKPoint(point.X, point.Y));
            }
        }
        // No change of key follows the last stretch, so it is added here.
        AddRun();
        return runs;

        void AddRun()
        {
            if (stretch is not var (face, color) || ids.Count == 0)
                return;
            using var font = face.AtSize(FontSize);
            builder.AddPositionedRun([.. ids], font, [.. points]);
            if (builder.Build() is { } blob)
                runs.Add((blob, color));
            ids.Clear();
            points.Clear();
        }
    }
}
