/*
 * Adds the address and amount to the shared receipt, for the one currency given to the
 * constructor. The headline takes the amount as it is, while the amount row goes through
 * ShowOnceBooked, which subclasses also use for figures that are open until the payout has an id.
 */
namespace VOXA.Platform;

/// <summary>The receipt of a withdrawal. One that was just made has no id yet, and leaves open what the server decides.</summary>
public abstract class LayerConfirmedWithdraw : Layer
{
    protected const string kDefaultMsgId = PlatformConstants.TRANSACTION_AMOUNT_TBD;

    private readonly Text _textAddress = Kit.Paragraph(size: Theme.LabelSize).In(Theme.Text).Left();
    private readonly Text _textAmount = Kit.FactValue();

    protected LayerConfirmedWithdraw(CurrencyType currency) : base(Icons.ArrowUp, Theme.Text, "wallet_withdrawal")
    {
        (CurrencyType, _textAddress.MinFontSize) = (currency, null);
        _facts.Add(
            Kit.Labeled("wallet_sent_to", Kit.Card(_textAddress).Tinted(Theme.Backdrop).Padded(new Padding(36, 28))),
            Kit.Fact("wallet_amount", _textAmount));
    }

    public CurrencyType CurrencyType { get; }

    public override void InitializeWithData(TransactionData transactionData)
    {
        base.InitializeWithData(transactionData);
        _textHeadline.SetPlain(CurrencyType.Format(transactionData.payoutAmount));
        _textAddress.SetPlain(transactionData.payoutAddress);
        ShowOnceBooked(_textAmount, transactionData, transactionData.payoutAmount);
    }

    /// <summary>
    /// An empty payoutID shows the placeholder term instead of the amount, even if the amount is
    /// set. payoutID must therefore not be null.
    /// </summary>
    protected void ShowOnceBooked(Text text, TransactionData payout, double amount)
    {
        if (payout.payoutID.Length > 0)
            text.SetPlain(CurrencyType.Format(amount, longUnit: true));
        else
            text.SetTerm(kDefaultMsgId);
    }
}
