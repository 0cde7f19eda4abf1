namespace QorvRest;

/// <summary>Sets the address that cash is sent to.</summary>
public sealed record UpdateUserCashEmailBody(string cash_email);
