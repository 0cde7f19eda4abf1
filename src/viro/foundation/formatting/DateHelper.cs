using System.Globalization;

namespace VOXA.Platform;

/// <summary>Reads the server's times, and writes dates and durations for the player.</summary>
public static class DateHelper
{
    private const string ServerTimeFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";

    private static readonly string[] Months =
        ["Jan", "Feb", "Mar", "Apr", "May", "Jun", "July", "Aug", "Sep", "Oct", "Nov", "Dec"];

    /// <summary>How the other languages write a day and a month. The names of the months come with each language.</summary>
    private static readonly Dictionary<string, (string Day, string Month)> Patterns = new()
    {
        ["zh-CN"] = ("yyyy年M月d日", "yyyy年M月"),
        ["zh-TW"] = ("yyyy年M月d日", "yyyy年M月"),
        ["fr"] = ("d MMM yyyy", "MMMM yyyy"),
        ["de-DE"] = ("d. MMM yyyy", "MMMM yyyy"),
        ["it-IT"] = ("d MMM yyyy", "MMMM yyyy"),
        ["ja"] = ("yyyy年M月d日", "yyyy年M月"),
        ["ko"] = ("yyyy년 M월 d일", "yyyy년 M월"),
        ["pt"] = ("d 'de' MMM 'de' yyyy", "MMMM 'de' yyyy"),
        ["ru"] = ("d MMM yyyy", "MMMM yyyy"),
        ["es"] = ("d MMM yyyy", "MMMM 'de' yyyy"),
        ["th"] = ("d MMM yyyy", "MMMM yyyy"),
    };

    /// <summary>A time of the server as local time, or none if it is not in the server's form.</summary>
    public static DateTime? ParseServerTime(string? text) =>
        DateTime.TryParseExact(text, ServerTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;

    public static string ToServerTime(DateTime utc) => utc.ToString(ServerTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Such as "Mar 5, 2027 3:04 PM": the date in the current language, the time as the device writes it.</summary>
    public static string GetTransactionTimeString(DateTime localDateTime)
    {
        var day = InCurrentLanguage(localDateTime, pattern => pattern.Day)
            ?? $"{Months[localDateTime.Month - 1]} {localDateTime.Day}, {localDateTime.Year:d4}";
        return $"{day} {localDateTime:t}";
    }

    /// <summary>The month of a time of the server, such as "Mar 2023", or the present month if it is no such time.</summary>
    public static string GetAccountCreationTimeString(string createdDBTime)
    {
        var created = ParseServerTime(createdDBTime) ?? Clock.Now;
        return InCurrentLanguage(created, pattern => pattern.Month) is { } month
            ? char.ToUpper(month[0], CultureInfo.GetCultureInfo(Localization.CurrentLanguageCode)) + month[1..]
            : $"{Months[created.Month - 1]} {created.Year:d4}";
    }

    public static double getTimeDifferenceInSeconds(DateTime t1, DateTime t2) => (t2 - t1).TotalSeconds;

    /// <summary>The seconds from now to a local time, right even when the clocks change in between.</summary>
    public static double SecondsUntil(DateTime localTime) => (localTime.ToUniversalTime() - Clock.UtcNow).TotalSeconds;

    public static string GetTimeString(float time) => $"{(int)(time / 60):d2}:{(int)(time % 60):d2}";

    /// <summary>Days are rounded down, everything smaller up.</summary>
    public static string GetPotEndTimeText(double totalSecondsToEndTime) => totalSecondsToEndTime switch
    {
        >= 86400 => Count(Math.Floor(totalSecondsToEndTime / 86400), "day", "days"),
        >= 3600 => Count(Math.Ceiling(totalSecondsToEndTime / 3600), "hour", "hours"),
        >= 60 => Count(Math.Ceiling(totalSecondsToEndTime / 60), "minute", "minutes"),
        > 0 => Count(Math.Ceiling(totalSecondsToEndTime), "seconds", "seconds"),
        _ => Count(0, "seconds", "seconds"),
    };

    public static bool IsDateTimeEmpty(DateTime dateTime) => dateTime == default;

    /// <summary>Such as "11h 59m", or "03m 09s" in the last hour, in the current language.</summary>
    public static string GetStreaksTimeRemainingString(float remaining)
    {
        var (term, values) = GetStreaksTimeRemaining(remaining);
        return Localization.Get(term, values);
    }

    /// <summary>The term of the time left and its two values, each of two digits so that the text keeps its width.</summary>
    public static (string Term, string[] Values) GetStreaksTimeRemaining(float remaining)
    {
        var (hours, minutes, seconds) = ((int)remaining / 3600, (int)remaining / 60 % 60, (int)remaining % 60);
        return hours > 0
            ? ("duration_hours_minutes", [$"{hours:d2}", $"{minutes:d2}"])
            : ("duration_minutes_seconds", [$"{minutes:d2}", $"{seconds:d2}"]);
    }

    /// <summary>None in English, which keeps its own names of the months.</summary>
    private static string? InCurrentLanguage(DateTime time, Func<(string Day, string Month), string> pick) =>
        Patterns.TryGetValue(Localization.CurrentLanguageCode, out var patterns)
            ? time.ToString(pick(patterns), CultureInfo.GetCultureInfo(Localization.CurrentLanguageCode))
            : null;

    private static string Count(double number, string one, string many) =>
        $"{number:0} {Localization.Get(number == 1 ? one : many)}";
}
