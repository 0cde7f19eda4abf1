namespace QorvRest;

/// <summary>The answer to a refused payout.</summary>
public sealed record PayoutRequestFailed
{
    public PayoutRequestFailedError error { get; set => field = value ?? new(); } = new();
}
