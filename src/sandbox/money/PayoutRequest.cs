using System.Text.Json.Serialization;
using Viro.Sandbox.Api;

namespace Viro.Sandbox.Money;

/// <summary>A payout. Cash comes with its e-mail address; coins go to the address saved in the account.</summary>
internal sealed record PayoutRequest(
    long Amount,
    string ProductName,
    string Currency,
    [property: JsonPropertyName("cash_email")] string CashEmail = "") : IProductRequest;
