namespace VOXA.Platform;

public static partial class Utilities
{
    public static double GetUTCTimeStamp() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static double GetUTCTimeStampMilliseconds() => (Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static double GetUTCTimeStampOnlyHour() => Math.Floor(GetUTCTimeStamp() / 3600) * 3600;

    public static int CalculateAge(DateTime birthday)
    {
        var today = Clock.Now;
        return today.Year - birthday.Year - ((today.Month, today.Day).CompareTo((birthday.Month, birthday.Day)) < 0 ? 1 : 0);
    }
}
