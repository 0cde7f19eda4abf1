namespace QorvRest;

/// <summary>Converts tokens into BTC at the quoted rates.</summary>
public sealed record TokenBTCConversionBody(
    long num, string productName, string currency, double voxa_credit_value_usd, double btc_token_value_usd);
