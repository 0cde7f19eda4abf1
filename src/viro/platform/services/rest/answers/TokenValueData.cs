using System.Text.Json.Serialization;

namespace QorvRest;

/// <summary>A quote: the rates to send back with a conversion, and what the tokens are worth at them.</summary>
public sealed record TokenValueData
{
    [JsonRequired]
    public long current_credit { get; set; }
    public double voxa_credit_value_usd { get; set; }
    public double iota_token_value_usd { get; set; }
    public double eth_token_value_usd { get; set; }
    public double btc_token_value_usd { get; set; }
    public double sol_token_value_usd { get; set; }
    public double usd_value { get; set; }
    public double iota_value { get; set; }
    public double eth_value_in_gwei { get; set; }
    public double btc_value_in_sat { get; set; }
    public double sol_value_in_lamport { get; set; }
    public string voxa_credit_value_expiry { get; set; } = "";
}
