namespace QorvRest;

/// <summary>Converts tokens into IOTA or USD at the quoted rates.</summary>
public sealed record CreditConvertBody(
    long num, string productName, string currency, double voxa_credit_value_usd, double iota_token_value_usd,
    double eth_token_value_usd, double sol_token_value_usd);
