namespace QorvRest;

/// <summary>Sets the BTC wallet address.</summary>
public sealed record UpdateUserBTCAddressBody(string btc_address);
