namespace QorvRest;

/// <summary>Asks what a payout would cost.</summary>
public sealed record RequestPayoutEstimateBody(double amount, string productName, string currency);
