/*
 * SetCurrencyType marks the chosen tab and names the currency on the card, and UpdateBalance then
 * fills in the amount for it.
 */
namespace VOXA.Platform;

/// <summary>The currency tabs, and the card with the balance of the selected one.</summary>
public sealed partial class CurrencyController : Component
{
    private CurrencyType _currencyType;

    public Button TabOf(CurrencyType currencyType) => _tabs[currencyType];

    /// <summary>
    /// Leaves the amount alone, so call UpdateBalance afterwards or the card still shows the
    /// previous currency's balance.
    /// </summary>
    public void SetCurrencyType(CurrencyType currencyType)
    {
        _currencyType = currencyType;
        foreach (var (type, tab) in _tabs)
        {
            tab.Target!.Color = type == currencyType ? Theme.Main : Theme.Card;
            tab.Words.Color = type == currencyType ? Theme.Text : Theme.QuietText;
        }
        _textCurrency.SetTerm("wallet_balance_of", $"{currencyType}");
        ButtonWhatIsIOTA.Owner.SetActive(currencyType == CurrencyType.IOTA);
    }

    public void UpdateBalance()
    {
        var balance = _currencyType.Balance;
        // Exactly one of the two texts shows: the amount above 0, the notice otherwise.
        _textBalance.SetPlain(_currencyType.Format(balance, longUnit: true)).Owner.SetActive(balance > 0);
        _textNoBalance.Owner.SetActive(balance <= 0);
    }
}
