namespace Viro.Sandbox.Money;

/// <summary>What a player holds of one currency, and where its payouts go.</summary>
internal sealed record Wallet(long Balance, string Address);
