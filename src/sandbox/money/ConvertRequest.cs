using System.Text.Json.Serialization;
using Viro.Sandbox.Api;

namespace Viro.Sandbox.Money;

/// <summary>A conversion, with the prices that the client was quoted for the token and for the chosen coin.</summary>
internal sealed record ConvertRequest(
    long Num,
    string ProductName,
    string Currency,
    [property: JsonPropertyName("voxa_credit_value_usd")] double TokenPrice,
    [property: JsonPropertyName("iota_token_value_usd")] double IotaPrice = 0,
    [property: JsonPropertyName("eth_token_value_usd")] double EthPrice = 0,
    [property: JsonPropertyName("btc_token_value_usd")] double BtcPrice = 0,
    [property: JsonPropertyName("sol_token_value_usd")] double SolPrice = 0) : IProductRequest
{
    [JsonIgnore]
    public double CoinPrice => Currency switch
    {
        "iota" => IotaPrice,
        "eth" => EthPrice,
        "btc" => BtcPrice,
        "sol" => SolPrice,
        _ => 1,
    };
}
