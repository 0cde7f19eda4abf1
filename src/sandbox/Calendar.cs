namespace Viro.Sandbox;

/// <summary>Pots and streaks both turn over at midnight UTC, so both are counted in days since 1970.</summary>
internal static class Calendar
{
    public static int Today(this TimeProvider clock) => (clock.GetUtcNow() - DateTimeOffset.UnixEpoch).Days;

    public static DateTimeOffset StartOf(int day) => DateTimeOffset.UnixEpoch.AddDays(day);

    public static DateTimeOffset EndOf(int day) => StartOf(day + 1);
}
