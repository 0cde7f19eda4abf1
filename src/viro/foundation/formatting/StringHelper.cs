using System.Security.Cryptography;

namespace VOXA.Platform;

/// <summary>Small texts: file names, play ids and numbers as words.</summary>
public static class StringHelper
{
    private const string IdAlphabet = "abcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly string[] NumberWords =
        ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    public static string ExtractFileNameFromURL(string url, string fileTypeStr) =>
        url[(url.LastIndexOf('/') + 1)..].Replace("." + fileTypeStr, "");

    /// <summary>Not from the seeded generator: the server credits an id once, and a replayed seed would repeat it.</summary>
    public static string GenerateRandomGamePlayID() =>
        string.Join('-', Enumerable.Range(0, 4).Select(_ => RandomNumberGenerator.GetString(IdAlphabet, 8)));

    public static string GetSpeedToWithdrawString(double seconds) =>
        seconds <= 0 ? Localization.Get("instant_lbl") : DateHelper.GetPotEndTimeText(seconds);

    public static string GetNumberWord(int num) => NumberWords.ElementAtOrDefault(num) ?? "";
}
