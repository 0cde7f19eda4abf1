namespace QorvRest;

/// <summary>The account after a payout.</summary>
public sealed record PayoutResponseData : AccountData;
