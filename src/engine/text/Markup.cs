using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Viro.Engine;

/// <summary>
/// The tags of rich text: <c>b</c>, <c>color=#RRGGBB[AA]</c>, <c>style=Name</c>, <c>line-height=120%</c> and
/// <c>link=id</c>. Anything else in angle brackets is shown as written.
/// </summary>
public static partial class Markup
{
    // A code point that Unicode sets aside for a program's own use; it is drawn as "<".
    private const char LiteralBracket = '\uFDD0';

    /// <summary>The named styles. The one called "Link" also colours every link.</summary>
    public static Dictionary<string, TextStyle> Styles { get; } = [];

    /// <summary>Makes text from a player or a server safe to put into rich text: none of it will be read as a tag.</summary>
    public static string Escape(string text) => text.Replace('<', LiteralBracket);

    /// <summary>The text without its tags, and the style of each of its characters.</summary>
    internal static (string Text, TextStyle[] Styles) Parse(string source, bool isRich)
    {
        var text = new StringBuilder();
        var styles = new List<TextStyle>();
        var open = new List<(string Name, TextStyle Style)>();
        var read = 0;

        void TakeUpTo(int end)
        {
            text.Append(source, read, end - read);
            styles.AddRange(
                Enumerable.Repeat(open.Aggregate(TextStyle.Plain, (outer, tag) => tag.Style.Inside(outer)), end - read));
        }

        foreach (var tag in isRich && source.Contains('<') ? Tag().Matches(source).ToArray() : [])
        {
            TakeUpTo(tag.Index);
            read = tag.Index + tag.Length;
            var name = tag.Groups["name"].Value;
            if (!tag.Groups["close"].Success)
                open.Add((name, StyleOf(name, tag.Groups["value"].Value.Trim('"', '\''))));
            else if (open.FindLastIndex(each => each.Name == name) is >= 0 and var index)
                open.RemoveAt(index);
        }
        TakeUpTo(source.Length);
        return (text.Replace(LiteralBracket, '<').ToString(), [.. styles]);
    }

    private static TextStyle StyleOf(string tag, string value) => tag switch
    {
        "b" => new TextStyle(Weight: FontWeight.Bold),
        "color" => new TextStyle(ParseColor(value.TrimStart('#'))),
        "style" => Styles.GetValueOrDefault(value, TextStyle.Plain),
        "link" => Styles.GetValueOrDefault("Link", TextStyle.Plain) with { Link = value },
        _ => new TextStyle { LineHeight = ParseShare(value.TrimEnd('%')) },
    };

    private static float? ParseShare(string percent) =>
        float.TryParse(percent, CultureInfo.InvariantCulture, out var number) ? number / 100 : null;

    private static Color? ParseColor(string digits) =>
        uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
            ? Color.Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f)
            : null;

    [GeneratedRegex("<(?<close>/)?(?<name>b|color|style|line-height|link)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
