namespace QorvRest;

/// <summary>Converts tokens into ETH at the quoted rates.</summary>
public sealed record TokenETHConversionBody(
    long num, string productName, string currency, double voxa_credit_value_usd, double eth_token_value_usd);
