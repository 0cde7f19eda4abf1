namespace QorvRest;

/// <summary>Converts tokens into SOL at the quoted rates.</summary>
public sealed record TokenSOLConversionBody(
    long num, string productName, string currency, double voxa_credit_value_usd, double sol_token_value_usd);
