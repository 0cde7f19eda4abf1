/*
 * Carries the server's payout estimate; its keys are camel case, unlike the other records, and
 * must match exactly in Wire.
 */
namespace QorvRest;

/// <summary>What a payout would cost.</summary>
public sealed record PayoutEstimateResponseData
{
    public string currency { get; set; } = "";
    public long requestedAmount { get; set; }
    public double estimatedNetworkFee { get; set; }
    public double estimatedActualAmount { get; set; }
    public bool transactionAllowed { get; set; }
    public double minWithdrawAmount { get; set; }
}
