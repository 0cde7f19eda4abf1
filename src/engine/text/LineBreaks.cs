namespace Viro.Engine;

/// <summary>Where a line may end: after spaces and word marks, or without marks between ideographs and Thai syllables.</summary>
internal static class LineBreaks
{
    /// <summary>The zero-width space, which our Thai and Japanese texts have between their words and phrases.</summary>
    public const char WordMark = '\u200B';

    private const string NeverStartsALine = "、。，．！？：；）」』】〉》…ー・々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverEndsALine = "（「『【〈《(";

    // Thai leaves no spaces between words, but these letters always start, and end, a syllable.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ";

    public static bool IsAllowed(char before, char after, bool areWordsMarked)
    {
        if (after == ' ' || NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before))
            return false;
        return before is ' ' or WordMark
            || (before == '-' && char.IsLetter(after))
            || (!areWordsMarked && (IsIdeographic(before) || IsIdeographic(after) || EndsThaiSyllable(before, after)));
    }

    private static bool EndsThaiSyllable(char before, char after) =>
        ThaiOpeners.Contains(after) || (ThaiClosers.Contains(before) && after != 'ๆ');

    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
