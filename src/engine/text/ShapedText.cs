/*
 * Parses a text, shapes it into glyphs and breaks it into lines. The constructor cuts the text
 * into runs of one style and one face; Shape adds the glyphs of a run and records in _edges where
 * its characters begin. Break needs only those edges and has FindLineEnd choose where each line
 * stops. Widths are multiples of the font size, so a caller divides its box width by that size.
 */
using System.Globalization;
using System.Text;

namespace Viro.Engine;

/// <summary>A text turned into glyphs, once, at font size 1. Breaking it into lines at any size is then only sums.</summary>
internal sealed class ShapedText
{
    /// <summary>
    /// Has one entry more than the text has characters: the last is the width of the whole text.
    /// </summary>
    private readonly float[] _edges;
    private readonly bool[] _startsCluster;
    private readonly bool _areWordsMarked;

    public ShapedText(string source, bool isRich, FontWeight weight)
    {
        (Text, Styles) = Markup.Parse(source, isRich);
        _edges = new float[Text.Length + 1];
        _startsCluster = new bool[Text.Length];
        _areWordsMarked = Text.Contains(LineBreaks.WordMark);
        for (var start = 0; start < Text.Length;)
        {
            var face = FaceAt(start, weight);
            // The run grows by whole text elements, so a letter and its combining marks stay in
            // one face, the one found for the first code point.
            var end = start;
            do
                end += StringInfo.GetNextTextElementLength(Text, end);
            while (end < Text.Length && Styles[end] == Styles[start] && FaceAt(end, weight) == face);
            Shape(face, start, end);
            start = end;
        }
    }

    public string Text { get; }

    public TextStyle[] Styles { get; }

    /// <summary>In the order of the text, placed as if all of it were one line.</summary>
    public List<Glyph> Glyphs { get; } = [];

    /// <summary>Where a character begins if all the text is one line.</summary>
    public float EdgeAt(int index) => _edges[index];

    public List<TextLine> Break(float width, float lineHeight)
    {
        var lines = new List<TextLine>();
        // The bound includes the text's length, so an empty text gives one line, and a letter with
        // a line feed gives two, the second empty.
        for (var start = 0; start <= Text.Length;)
        {
            var paragraphEnd = Text.IndexOf('\n', start) is >= 0 and var found ? found : Text.Length;
            var (end, splitsWord) = FindLineEnd(start, paragraphEnd, width);
            // A wrapped line leaves its trailing spaces out of its width, so they do not shift its
            // alignment. The last line of a paragraph keeps them.
            var inked = end < paragraphEnd ? start + Text.AsSpan(start, end - start).TrimEnd(' ').Length : end;
            var height = lineHeight * (start < Text.Length ? Styles[start].LineHeight ?? 1 : 1);
            lines.Add(new TextLine(start, inked, _edges[inked] - _edges[start], height, end < paragraphEnd, splitsWord));
            start = end < paragraphEnd ? end : end + 1;
        }
        return lines;
    }

    private (int End, bool SplitsWord) FindLineEnd(int start, int limit, float width)
    {
        var (lastBreak, lastCluster) = (start, start);
        for (var i = start; i < limit; i++)
        {
            if (i > start && _startsCluster[i])
                (lastCluster, lastBreak) = (i, LineBreaks.IsAllowed(Text[i - 1], Text[i], _areWordsMarked) ? i : lastBreak);
            // Spaces may hang over the edge, and the first cluster stays even if it is too wide,
            // so the next line always starts further on. With characters 0.5 wide and a width of
            // 1.2, "ab cd" breaks at 3, before the c, while "abcd" is cut at 2 as a split word.
            if (Text[i] != ' ' && _edges[i + 1] - _edges[start] > width + 0.001f && lastCluster > start)
                return lastBreak > start ? (lastBreak, false) : (lastCluster, true);
        }
        return (limit, false);
    }

    private Face FaceAt(int index, FontWeight weight)
    {
        // A lone surrogate decodes to U+FFFD instead of failing.
        Rune.DecodeFromUtf16(Text.AsSpan(index), out var rune, out _);
        return Fonts.For(rune.Value, Styles[index].Weight ?? weight);
    }

    private void Shape(Face face, int start, int end)
    {
        var shaped = face.Shape(Text.AsSpan(start, end - start));
        var origin = _edges[start];
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var index = start + (int)shaped.Clusters[i];
            var position = new Vector2(origin, 0) + (new Vector2(shaped.Points[i].X, shaped.Points[i].Y) / Face.ShapingSize);
            if (!_startsCluster[index])
                (_startsCluster[index], _edges[index]) = (true, position.X);
            if (!char.IsControl(Text[index]))
                Glyphs.Add(new Glyph(face, (ushort)shaped.Codepoints[i], index, position));
        }

        // The later characters of a cluster begin where the cluster ends.
        _edges[end] = origin + (shaped.Width / Face.ShapingSize);
        // Going backwards passes the end to the left: if characters 0 to 2 are one cluster, edges
        // 2 and 1 both take the value of edge 3, and character 0 has the whole width.
        for (var index = end - 1; index > start; index--)
            _edges[index] = _startsCluster[index] ? _edges[index] : _edges[index + 1];
    }

    /// <param name="Index">The first character of the glyph's cluster.</param>
    public readonly record struct Glyph(Face Face, ushort Id, int Index, Vector2 Position);
}
