namespace QorvRest;

/// <summary>Sets the SOL wallet address.</summary>
public sealed record UpdateUserSOLAddressBody(string sol_address);
