namespace VOXA.Platform;

/// <summary>One conversion or payout of the player's history.</summary>
public sealed class TransactionData
{
    /// <summary>The number of a <see cref="CurrencyType"/>.</summary>
    public int currencyType { get; init; }
    public string transactionType { get; init; } = "";
    public DateTime transactionTime { get; set; }
    public DateTime transactionUTCTime { get; set; }
    public string transactionTimeStr { get; set; } = "";
    public double cashOpeningBalance { get; init; }
    public long iotaOpeningBalance { get; init; }

    public string payoutID { get; init; } = "";
    public int payoutStatus { get; init; }
    public long payoutAmount { get; init; }
    public string payoutAddress { get; init; } = "";
    public double payoutFee { get; init; }

    /// <summary>The payout's id on its network.</summary>
    public string payoutMessageID { get; init; } = "";
    public string payoutMessageURL { get; init; } = "";

    public string creditConversionID { get; init; } = "";
    public int conversionType { get; init; }
    public long credits { get; init; }
    public double creditConversionRate { get; init; }
    public double conversionValueReceived { get; init; }

    /// <summary>The time written anew in the current language, or the text it was given if it has no time.</summary>
    public string TimeInCurrentLanguage =>
        transactionTime == default ? transactionTimeStr : DateHelper.GetTransactionTimeString(transactionTime);

    public bool CompleteTransaction() => payoutStatus == 1;

    public bool FailedTransaction() => payoutStatus is -1 or -2;

    public bool ProcessingTransaction() => !CompleteTransaction() && !FailedTransaction();
}
