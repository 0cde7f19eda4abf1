namespace QorvRest;

/// <summary>Withdraws cash.</summary>
public sealed record RequestCashPayoutBody(long amount, string productName, string currency, string cash_email);
