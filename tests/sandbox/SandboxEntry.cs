/*
 * Carries a conversion or a payout as one flat record, with separate fields for cash, iota and
 * token amounts. The computed properties let a test read either kind without asking which currency
 * it was in: CurrencyType 1 picks the cash fields, 2 the iota fields and any other number the
 * token fields.
 */
namespace Viro.Tests.Sandbox;

/// <summary>A conversion or a payout in a player's history.</summary>
public sealed record SandboxEntry(
    int UserId, int ProductId, string Created, string LastUpdate, string Type, int CurrencyType, int Status,
    double CashOpeningBalance, long IotaOpeningBalance, string PayoutId, string WithdrawalAddress, long SentAmount,
    double NetworkFee, string ExchangeMessageId, string MessageUrl, int CashAmount, string CashEmail,
    string IotaMessageId, long IotaAmount, string IotaAddress, string CreditConversionId, long Credits,
    double CreditConversionRate, long TokenValue, int ConversionType, double CashValue, long IotaValue)
{
    /// <summary>What a conversion brought in.</summary>
    public double Received => CurrencyType switch { 1 => CashValue, 2 => IotaValue, _ => TokenValue };

    /// <summary>What a payout sent.</summary>
    public long Sent => CurrencyType switch { 1 => CashAmount, 2 => IotaAmount, _ => SentAmount };

    /// <summary>
    /// Where a payout went, which for cash is an e-mail address.
    /// </summary>
    public string Address => CurrencyType switch { 1 => CashEmail, 2 => IotaAddress, _ => WithdrawalAddress };
}
