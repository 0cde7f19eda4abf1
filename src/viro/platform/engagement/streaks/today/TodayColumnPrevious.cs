namespace VOXA.Platform;

/// <summary>One of the claims before the one that <see cref="TodayColumnFirst"/> shows.</summary>
public sealed class TodayColumnPrevious : TodayStop;
