namespace Viro.Engine;

/// <summary>Where a line may end: after spaces, between ideographs, and between Thai syllables.</summary>
internal static class LineBreaks
{
    private const string NeverStartsALine = "、。，．！？：；）」』】〉》…ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverEndsALine = "（「『【〈《(";

    // Thai leaves no spaces between words, but these letters always start, and end, a syllable.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ";

    public static bool IsAllowed(char before, char after)
    {
        if (after == ' ' || NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before))
            return false;
        return before is ' ' or '\u200B'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before) || IsIdeographic(after)
            || ThaiOpeners.Contains(after) || (ThaiClosers.Contains(before) && after != 'ๆ');
    }

    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
