namespace QorvRest;

/// <summary>Why a payout was refused.</summary>
public sealed record PayoutRequestFailedError : ErrorData;
