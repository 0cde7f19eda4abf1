/*
 * Formats values for display without keeping state. Times are cut, not rounded, to the last unit
 * shown, and grouped numbers have the invariant culture's commas whatever the player's language.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace VOXA.Platform;

/// <summary>Turns times, numbers and names into texts.</summary>
public static partial class Conversion
{
    public static string TimeSecToMin(float sec)
    {
        // 75.5 seconds are 7550 hundredths: 1 minute, 15 seconds and 5 tenths, so "01:15.5".
        var hundredths = (int)(sec * 100);
        return $"{hundredths / 6000:d2}:{hundredths % 6000 / 100:d2}.{hundredths % 100 / 10}";
    }

    public static string TimeSecToMinNoMilisec(float sec) => $"{(int)sec / 60}:{(int)sec % 60:d2}";

    public static string TimeSecToHoursNoMilisec(double sec) =>
        $"{(long)sec / 3600:d2}:{(long)sec / 60 % 60:d2}:{(long)sec % 60:d2}";

    public static string AddCommas(long num) => num.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Keeps at most two decimals, cut rather than rounded.</summary>
    public static string AddCommas(double num)
    {
        // The scale that is left sets the decimals shown: 1234.5 gives "1,234.5" and 1234.567
        // gives "1,234.56". The cast throws for NaN.
        var cut = decimal.Round((decimal)num, 2, MidpointRounding.ToZero);
        return cut.ToString($"n{cut.Scale}", CultureInfo.InvariantCulture);
    }

    public static string FirstCapLetter(string text) =>
        text.Length == 0 ? text : char.ToUpper(text[0]) + text[1..].ToLowerInvariant();

    /// <summary>
    /// The spaces are not put back: "high score" gives "HighScore".
    /// </summary>
    public static string SentenceCapLetter(string text) => string.Concat(text.Split(' ').Select(FirstCapLetter));

    public static string SeperateByCapLetter(string text) => WordBoundary().Replace(text, " ");

    /// <summary>The whole pieces of that size; a shorter rest is dropped.</summary>
    public static IEnumerable<string>? SplitString(string? str, int chunkSize) =>
        string.IsNullOrEmpty(str) || chunkSize <= 0
            ? null
            : Enumerable.Range(0, str.Length / chunkSize).Select(i => str.Substring(i * chunkSize, chunkSize));

    /// <summary>
    /// Matches positions, not characters, so replacing only inserts spaces: "HTMLPage2" becomes
    /// "HTML Page 2".
    /// </summary>
    [GeneratedRegex("(?<=[A-Z])(?=[A-Z][a-z])|(?<=[^A-Z])(?=[A-Z])|(?<=[A-Za-z])(?=[^A-Za-z])")]
    private static partial Regex WordBoundary();
}
