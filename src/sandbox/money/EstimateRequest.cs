using Viro.Sandbox.Api;

namespace Viro.Sandbox.Money;

/// <summary>Asks what a payout of this amount would cost.</summary>
internal sealed record EstimateRequest(double Amount, string ProductName, string Currency) : IProductRequest;
