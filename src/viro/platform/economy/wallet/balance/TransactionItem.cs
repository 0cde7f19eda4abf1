/*
 * Turns a transaction into what its row shows. SetInfo stores the index, currency and kind, and
 * derives from the kind the header, icon, colour and amount. The static GetUiTransactionType also
 * serves the convert form, which uses it to find its own conversion in the history.
 */
using static VOXA.Platform.PlatformConstants;

namespace VOXA.Platform;

/// <summary>One row of the history.</summary>
public sealed partial class TransactionItem : Component
{
    /// <summary>
    /// The position in the history at the last SetInfo, by which the panel finds the entry when the
    /// row is pressed.
    /// </summary>
    public int TransactionIndex { get; private set; }

    public UITransactionType UiTransactionType { get; private set; }

    public CurrencyType CurrencyType { get; private set; }

    /// <summary>
    /// The arms are tried from the top, so an entry without a currency is NONE even if it is a
    /// payout. Pending and finished conversions share an arm and differ only by conversion type.
    /// </summary>
    public static UITransactionType GetUiTransactionType(TransactionData entry) => entry switch
    {
        { currencyType: (int)CurrencyType.NONE } => UITransactionType.NONE,
        { transactionType: PAYOUT_TRANSACTION } => UITransactionType.WITHDRAWAL,
        { transactionType: CREDIT_CONVERSION_TRANSACTION or PENDING_CREDIT_CONVERSION_TRANSACTION } =>
            entry.conversionType == AUTO_CONVERSION_TYPE ? UITransactionType.AUTO_CONVERSION : UITransactionType.CONVERSION,
        _ => UITransactionType.NONE,
    };

    public void SetInfo(TransactionData entry, int transactionIndex)
    {
        // Index, currency and kind are set first, because the header and Amount read them from the
        // properties.
        TransactionIndex = transactionIndex;
        (CurrencyType, UiTransactionType) = ((CurrencyType)entry.currencyType, GetUiTransactionType(entry));
        var (term, arrow, color) = UiTransactionType switch
        {
            UITransactionType.WITHDRAWAL => ("withdraw", Icons.ArrowUp, entry.FailedTransaction() ? Theme.Danger : Theme.Text),
            UITransactionType.CONVERSION => ("instant_conversion", Icons.Swap, Theme.Success),
            UITransactionType.AUTO_CONVERSION => ("auto_conversion", Icons.ArrowDown, Theme.Success),
            _ => (null, Icons.Question, Theme.QuietText),
        };
        _imageArrow.In(color).Sprite = arrow;
        _textHeader.SetPlain(term is null ? "" : $"{Localization.Get(term)} - {CurrencyType}");
        _textTransactionDate.SetWritten(() => entry.TimeInCurrentLanguage);
        _textTransactionAmount.In(color).SetPlain(Amount(entry));
    }

    /// <summary>
    /// Order matters here: dollars are caught before the general withdrawal arm and shown without
    /// decimals, and a pending conversion is caught before the last arm because its text is a
    /// placeholder, not a received value.
    /// </summary>
    private string Amount(TransactionData entry) => UiTransactionType switch
    {
        UITransactionType.NONE => "",
        UITransactionType.WITHDRAWAL when CurrencyType == CurrencyType.USD => $"$ {entry.payoutAmount:n0}",
        UITransactionType.WITHDRAWAL => CurrencyType.Format(entry.payoutAmount),
        _ when entry.transactionType == PENDING_CREDIT_CONVERSION_TRANSACTION => Localization.Get(TRANSACTION_AMOUNT_TBD),
        _ => CurrencyType.Format(entry.conversionValueReceived),
    };
}
