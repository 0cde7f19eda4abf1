namespace QorvRest;

/// <summary>Claims the waiting streak reward.</summary>
public sealed record ClaimStreakBody(string productName);
