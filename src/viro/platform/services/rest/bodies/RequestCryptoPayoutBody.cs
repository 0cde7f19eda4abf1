namespace QorvRest;

/// <summary>Withdraws to the account's wallet address.</summary>
public sealed record RequestCryptoPayoutBody(long amount, string productName, string currency);
