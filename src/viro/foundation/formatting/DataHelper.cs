/*
 * Checks e-mail addresses, passwords, referral codes and crypto addresses, and reads versions and
 * multilingual messages from the server. The checks keep no state and answer with a bool, though a
 * malformed version throws. A server message has its quotes repaired, is parsed as JSON and yields
 * the text for the current language, with English as the default.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using QorvRest;

namespace VOXA.Platform;

/// <summary>Checks what the player types and what the server says.</summary>
public static partial class DataHelper
{
    public const int PASSWORD_MIN_CHAR = 5;

    /// <summary>
    /// Holds no dot, since dots may only stand between two atoms: "a.b" fits, "a..b" and ".a" do
    /// not.
    /// </summary>
    private const string Atom = @"[-a-z0-9!#$%&'*+/=?^_`{|}~]+";
    /// <summary>
    /// The closing \z, unlike $, also refuses a line break at the end.
    /// </summary>
    private const string EMAIL_PATTERN =
        $@"^(""([^""\r\\]|\\[""\r\\])*""|{Atom}(\.{Atom})*)@[a-z0-9][\w.-]*[a-z0-9]\.[a-z][a-z.]*[a-z]\z";

    private const int LongestEmail = 254;

    private static readonly string[] MessageKeys = ["en", "fr", "de", "it", "es", "th", "ja", "ko", "pt", "ru", "zhcn", "zhtw"];
    /// <summary>
    /// Only quotes beside a colon, comma or closing brace are replaced, so the apostrophe in
    /// "don't" survives.
    /// </summary>
    private static readonly string[] QuotePlaces = [": '", ":'", ", '", ",'", "' ,", "',", "'}", "' }"];

    public static bool ValidateEmail(string? email) => IsEmailValid(email);

    // The limit on the length is also what keeps the pattern from running long.
    public static bool IsEmailValid(string? emailAddress) =>
        emailAddress is { Length: <= LongestEmail } && Email().IsMatch(emailAddress);

    public static bool ValidatePassword(string password) => password.Length >= PASSWORD_MIN_CHAR;

    /// <summary>
    /// Capitals count as special too, which is why ValidateReferralCode lowers its code first.
    /// </summary>
    public static bool HasSpecialCharacters(string subjectStr) =>
        !subjectStr.All(c => char.IsAsciiDigit(c) || char.IsAsciiLetterLower(c));

    public static string showNumberwithDecimalPlaces(string currentNumStr, int decimalPlaces)
    {
        var point = currentNumStr.IndexOf('.');
        if (point < 0)
            return $"{currentNumStr}.{new string('0', decimalPlaces)}";
        // A short fraction is padded as text, "5.1" to "5.10" for two places; only a longer one is
        // parsed and rounded, "5.678" to "5.68".
        return currentNumStr.Length - point - 1 <= decimalPlaces
            ? currentNumStr.PadRight(point + 1 + decimalPlaces, '0')
            : decimal.Parse(currentNumStr, CultureInfo.InvariantCulture)
                .ToString($"f{decimalPlaces}", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Hyphens are dropped before the length is checked, and a null code gives false.
    /// </summary>
    public static bool ValidateReferralCode(string? referralCode) =>
        referralCode?.Replace("-", "") is { Length: PlatformConstants.ReferralCodeLength } code
        && !HasSpecialCharacters(code.ToLowerInvariant());

    /// <summary>
    /// Looks for the first six keys, "en" to "th", in either kind of quotes, without parsing the
    /// text.
    /// </summary>
    public static bool IsASystemMessage(string messageData) =>
        MessageKeys.Take(6).All(key => messageData.Contains($"'{key}'") || messageData.Contains($"\"{key}\""));

    /// <summary>Picks the current language's text out of a multilingual server message, which may use single quotes.</summary>
    public static bool ValidateAndTranslateSystemMessage(string? input, out string output)
    {
        output = "";
        if (string.IsNullOrEmpty(input))
            return false;
        // Keys are requoted first, then the quotes around values: {'en': 'Hi'} becomes {"en":
        // "Hi"}.
        var json = MessageKeys.Select(key => $"'{key}'").Concat(QuotePlaces)
            .Aggregate(input, (text, quoted) => text.Replace(quoted, quoted.Replace('\'', '"')));
        PlatformDebugConsole.Print("ValidateAndTranslateSystemMessage messageStr " + json);
        try
        {
            var message = Wire.Read<SystemDBMessage>(json);
            // Without an English text the message counts as invalid, even if it has one in the
            // player's language.
            output = message.en.Length > 0 ? InCurrentLanguage(message) : "";
            return message.en.Length > 0;
        }
        catch (JsonException error)
        {
            PlatformDebugConsole.PrintCaught(error, "ValidateAndTranslateSystemMessage ");
            return false;
        }
    }

    /// <summary>Whether the app's version is at least the server's. A missing part counts as 0.</summary>
    /// <exception cref="FormatException">A part is no number.</exception>
    public static bool ValidateAppVersion(string versionDB, string versionApp)
    {
        int[] Parts(string version) =>
            Array.ConvertAll(version.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture));
        var (minimum, app) = (Parts(versionDB), Parts(versionApp));
        // The first unequal part decides, compared as a number, so 1.10 is above 1.9. If all are
        // equal, as in 1.2 and 1.2.0, the default 0 passes too.
        return Enumerable.Range(0, Math.Max(minimum.Length, app.Length))
            .Select(i => app.ElementAtOrDefault(i).CompareTo(minimum.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0) >= 0;
    }

    public static bool ValidCryptoAddress(string? address, int minAllowSize)
    {
        if (string.IsNullOrEmpty(address))
            return false;
        // Only the length is checked; a short address is logged as an error and refused.
        if (address.Length < minAllowSize)
            PlatformDebugConsole.PrintError($"IOTA Address {address} is too short {address.Length} characters");
        return address.Length >= minAllowSize;
    }

    public static string GetCryptoAmountString(string amountStr) => NonWord().Replace(amountStr, "");

    /// <summary>
    /// The smaller of the two lengths keeps a short text whole, where slicing past its end would
    /// throw.
    /// </summary>
    public static string TruncateLongString(string str, int maxLength) => str[..Math.Min(str.Length, maxLength)];

    public static long GetLargestMinWithdrawal() => 106500;

    public static string SplitAtCaps(string input) => Conversion.SeperateByCapLetter(input);

    /// <summary>
    /// Codes must match exactly, region included; one that is not listed gets English.
    /// </summary>
    private static string InCurrentLanguage(SystemDBMessage message) => Localization.CurrentLanguageCode switch
    {
        "fr" => message.fr,
        "de-DE" => message.de,
        "it-IT" => message.it,
        "ja" => message.ja,
        "ko" => message.ko,
        "pt" => message.pt,
        "ru" => message.ru,
        "es" => message.es,
        "th" => message.th,
        "zh-CN" => message.zhcn,
        "zh-TW" => message.zhtw,
        _ => message.en,
    };

    [GeneratedRegex(EMAIL_PATTERN, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Email();

    [GeneratedRegex(@"\W")]
    private static partial Regex NonWord();
}
