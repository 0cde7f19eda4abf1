namespace QorvRest;

/// <summary>Sets the IOTA wallet address.</summary>
public sealed record UpdateUserIOTAAddressBody(string iota_address);
