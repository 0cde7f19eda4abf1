using System.Text.Json.Serialization;

namespace Viro.Sandbox.Players;

/// <summary>The settings of an account that a player may change; one that is absent stays as it is.</summary>
internal sealed record AccountUpdate(
    [property: JsonPropertyName("cash_email")] string? CashEmail = null,
    [property: JsonPropertyName("iota_address")] string? IotaAddress = null,
    [property: JsonPropertyName("eth_address")] string? EthAddress = null,
    [property: JsonPropertyName("btc_address")] string? BtcAddress = null,
    [property: JsonPropertyName("sol_address")] string? SolAddress = null,
    [property: JsonPropertyName("default_currency")] string? DefaultCurrency = null,
    [property: JsonPropertyName("policy_version_accepted")] int? PolicyVersion = null,
    [property: JsonPropertyName("push_token")] string? PushToken = null,
    [property: JsonPropertyName("tutorial_version")] string? Tutorial = null);
