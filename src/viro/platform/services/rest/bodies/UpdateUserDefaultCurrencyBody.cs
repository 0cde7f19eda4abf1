namespace QorvRest;

/// <summary>Sets the currency of automatic conversions, by its text code.</summary>
public sealed record UpdateUserDefaultCurrencyBody(string default_currency);
