/*
 * Lays out the cash form around a fixed payout and an e-mail field, and attaches the controller
 * that checks and sends it. The amount on the card comes from the same constant that the
 * controller checks and pays, so the three cannot differ.
 */
namespace VOXA.Platform;

/// <summary>The withdraw form for cash: a fixed amount, sent to an e-mail address.</summary>
public sealed class ContentWithdrawUSD : ContentWithdraw
{
    private readonly Text _textWithdrawAmount = Kit.Caption();

    public ContentWithdrawUSD(PanelBalance panel) : base(panel, CurrencyType.USD, new InputFieldEmail().TextInput) =>
        Owner.With(_ => new WithdrawUSDPlatformEvents(this)).Add(Kit.Column(
            Kit.Card(_textWithdrawAmount, Kit.Title().SetPlain($"$ {WithdrawUSDPlatformEvents.PayoutDollars}"))
                .Tinted(Theme.Backdrop).Spaced(8).Padded(40),
            Kit.Labeled("wallet_cash_email", InputFieldAddress),
            _terms,
            Kit.Spacer(),
            ButtonSlot(ButtonWithdraw)).Spaced(40));

    public override void UpdateBalance() =>
        _textWithdrawAmount.SetTerm("wallet_amount_available", CurrencyType.USD.Format(UserAccountData.CashBalance));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The base call has already refreshed the balance and terms. The e-mail field is filled
        // here because its two sources exist for cash alone.
        UpdateInfoInputField(UserAccountData.LastCashEmailEntry, UserAccountData.CashEmail);
    }

    protected override void KeepEntry(UserAccountData account, string entry) => account.SetLastCashEmailEntry(entry);
}
