namespace Viro.Sandbox.Money;

/// <summary>What a line of the ledger records. The numbers are stored, and are the <c>conversion_type</c> clients read.</summary>
internal enum EntryKind
{
    Payout = 0,
    Conversion = 1,
    PotConversion = 2,
}
