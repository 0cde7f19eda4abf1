/*
 * Extends the withdrawal receipt with three rows that InitializeWithData fills after the base has
 * set address and amount. ShowLink stores the transfer's address in _messageUrl, which
 * ButtonPressedMessageID reads when the row is pressed, so each new transaction must pass through
 * it.
 */
namespace VOXA.Platform;

/// <summary>The receipt of a coin's withdrawal, with its fee, its status and a link to the transfer on its network.</summary>
public abstract class LayerConfirmedWithdrawCrypto : LayerConfirmedWithdraw
{
    private const int ShownIdLength = 16;

    private readonly Text _textFees = Kit.FactValue();
    private readonly Text _textStatus = Kit.FactValue();
    private readonly Text _textMessageID = Kit.FactValue();
    private readonly Image _underline = Kit.Box(Theme.Link).Bottom(0, height: 2);
    private readonly Button _buttonMessageId;
    private string _messageUrl = "";

    protected LayerConfirmedWithdrawCrypto(CurrencyType currency) : base(currency)
    {
        var link = Kit.Fact("wallet_transfer_id", _textMessageID.Add(_underline)).Named("Transfer link");
        _buttonMessageId = new Button(link.Owner) { Target = _textMessageID, Transition = ButtonTransition.None };
        _facts.Add(
            Kit.Fact("wallet_fee", _textFees),
            Kit.Fact("wallet_status", _textStatus),
            _buttonMessageId.OnClick(ButtonPressedMessageID));
    }

    public override void InitializeWithData(TransactionData transactionData)
    {
        base.InitializeWithData(transactionData);
        ShowOnceBooked(_textFees, transactionData, transactionData.payoutFee);
        // Status 1 is confirmed, -1 and -2 are failed, and any other number, such as 0, shows as
        // pending.
        var (status, color) =
            transactionData.CompleteTransaction() ? ("wallet_status_confirmed", Theme.Success)
            : transactionData.FailedTransaction() ? ("wallet_status_failed", Theme.Danger)
            : ("wallet_status_pending", Theme.Token);
        _textStatus.In(color).SetTerm(status);
        ShowLink(transactionData.payoutMessageID, transactionData.payoutMessageURL);
    }

    /// <summary>The address is the server's, and must not lead anywhere but to a web page.</summary>
    public void ButtonPressedMessageID()
    {
        if (Uri.TryCreate(_messageUrl, UriKind.Absolute, out var page) && page.Scheme is "https" or "http")
            Devices.Phone.OpenAddress(_messageUrl);
    }

    private void ShowLink(string id, string url)
    {
        _messageUrl = url;
        // Set both ways each time, because the layer can be filled again for another transaction.
        _buttonMessageId.Interactable = _underline.Enabled = url.Length > 0;
        // An id of 20 characters shows its first 16 and an ellipsis; one of exactly 16 stays
        // whole.
        var shown = id.Length > ShownIdLength ? id[..ShownIdLength] + "…" : id;
        // The address decides, not the id: an id without an address still shows the placeholder.
        if (url.Length > 0)
            _textMessageID.In(Theme.Link).SetPlain(shown);
        else
            _textMessageID.In(Theme.Text).SetTerm(kDefaultMsgId);
    }
}
