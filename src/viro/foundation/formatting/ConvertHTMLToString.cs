/*
 * Does all its work in the constructor, by plain text search, and leaves the result in header and
 * body. Tags must be written exactly as in the constants, in lower case and without attributes.
 * The heading is cut out first; what follows it loses its formatting tags and is split at the list
 * items into paragraphs.
 */
namespace VOXA.Platform;

/// <summary>Reads a simple web page, a heading and a list, as plain text.</summary>
public sealed class ConvertHTMLToString
{
    private const string BODY_TAG_START = "<body>";
    private const string BODY_TAG_END = "</body>";
    private const string HEADER_TAG_START = "<h1>";
    private const string HEADER_TAG_END = "</h1>";
    private const string NEWLINE_TAG_START = "<br>";
    private const string BOLD_TAG_START = "<b>";
    private const string BOLD_TAG_END = "</b>";
    private const string UNDERLINE_TAG_START = "<u>";
    private const string UNDERLINE_TAG_END = "</u>";
    private const string INDENT_TAG_START = "<ol>";
    private const string INDENT_TAG_END = "</ol>";
    private const string NUM_TAG_START = "<li>";
    private const string NUM_TAG_END = "</li>";
    private const string HeaderPrefix = "ZORBEL - ";

    private static readonly string[] DroppedTags =
    [
        HEADER_TAG_END, NEWLINE_TAG_START, INDENT_TAG_START, INDENT_TAG_END, NUM_TAG_END, BOLD_TAG_START, BOLD_TAG_END,
        UNDERLINE_TAG_START, UNDERLINE_TAG_END,
    ];

    /// <exception cref="ArgumentOutOfRangeException">The page lacks a body or a heading.</exception>
    public ConvertHTMLToString(string htmlText)
    {
        var data = Between(htmlText, BODY_TAG_START, BODY_TAG_END);
        header = Between(data, HEADER_TAG_START, HEADER_TAG_END).Replace(HeaderPrefix, "");

        // The slice still begins with the closing heading tag, which is why that tag is among the
        // dropped ones.
        var rest = data[data.IndexOf(HEADER_TAG_END, StringComparison.Ordinal)..];
        var pieces = DroppedTags.Aggregate(rest, (text, tag) => text.Replace(tag, "").Trim())
            .Split(NUM_TAG_START, StringSplitOptions.RemoveEmptyEntries);
        // The first piece gets no number and the next count from 1: "Intro<li>A<li>B" gives
        // "Intro", "1. A" and "2. B", a blank line apart.
        body = string.Join("\n\n", pieces.Select((piece, i) => i == 0 ? piece.Trim() : $"{i}. {piece.Trim()}"));
    }

    public string header { get; }

    public string body { get; }

    private static string Between(string text, string start, string end) =>
        text[text.IndexOf(start, StringComparison.Ordinal)..text.IndexOf(end, StringComparison.Ordinal)].Replace(start, "");
}
