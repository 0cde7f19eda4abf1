using System.Security.Cryptography;

namespace Viro.Sandbox.Money;

/// <summary>A line of the ledger: an amount that came into a wallet for tokens, or left it as a payout, fee included.</summary>
internal sealed record Entry(EntryKind Kind, DateTimeOffset Created, Currency Currency, long Amount)
{
    public string Id { get; init; } = RandomNumberGenerator.GetHexString(24, lowercase: true);

    public long Tokens { get; init; }

    public long Fee { get; init; }

    public string Address { get; init; } = "";
}
