/*
 * Shows what a conversion took and gave, with the rate worked out from the two, and tells the
 * OnClose subscribers when it is closed.
 */
namespace VOXA.Platform;

/// <summary>The receipt of a conversion.</summary>
public sealed class LayerConfirmedConvertNow : Layer
{
    private readonly Text _textToken = Kit.FactValue();
    private readonly Text _textConversionRate = Kit.FactValue();
    private readonly Text _textAmount = Kit.FactValue();

    public LayerConfirmedConvertNow() : base(Icons.Check, Theme.Success, "wallet_converted") => _facts.Add(
        Kit.Fact("wallet_tokens", _textToken),
        Kit.Fact("wallet_rate", _textConversionRate),
        Kit.Fact("wallet_received", _textAmount));

    public EventList<Action> OnClose { get; } = new();

    public override void InitializeWithData(TransactionData transactionData)
    {
        base.InitializeWithData(transactionData);
        var currency = (CurrencyType)transactionData.currencyType;
        var (tokens, received) = (transactionData.credits, transactionData.conversionValueReceived);
        _textHeadline.SetPlain(currency.Format(received));
        _textToken.SetPlain($"{tokens:n0}");
        // Currency received per token: 5 for 2,000 tokens gives "1 : 0.0025". Zero tokens give a
        // rate of 0 instead of a division by zero, and at most six decimals are shown.
        _textConversionRate.SetPlain($"1 : {(tokens > 0 ? received / tokens : 0):0.######}");
        _textAmount.SetPlain(currency.Format(received, longUnit: true));
    }

    public override void ButtonPressedClose()
    {
        // Hides the layer first, so that handlers run with the receipt already closed.
        base.ButtonPressedClose();
        OnClose.Handlers?.Invoke();
    }
}
