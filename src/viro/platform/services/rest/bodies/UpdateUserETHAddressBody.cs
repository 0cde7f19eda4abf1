namespace QorvRest;

/// <summary>Sets the ETH wallet address.</summary>
public sealed record UpdateUserETHAddressBody(string eth_address);
