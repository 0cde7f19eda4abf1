/*
 * Checks the balance and the e-mail address before a cash payout, and sends the address along with
 * the request. Nothing has to be saved first, so a form that passes goes straight to
 * RequestPayout.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>Checks the cash form. A cash payout is always of the same amount, whatever the balance.</summary>
public sealed class WithdrawUSDPlatformEvents(ContentWithdrawUSD cash) : WithdrawPlatformEvents(cash)
{
    public const long PayoutDollars = 10;

    public override void ButtonPressedWithdraw()
    {
        // The length test looks at the raw text, so a field of spaces gets past it and is judged
        // by the e-mail check, which sees the trimmed address.
        if (UserAccountData.CashBalance < PayoutDollars)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.CASH_WTHDRAWAL_NOT_ENOUGH);
        else if (cash.InputFieldAddress.Value.Length == 0)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.CASH_WITHDRAWAL_EMAIL_MISSING);
        else if (!DataHelper.ValidateEmail(cash.Address))
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.CASH_WITHDRAWAL_INVALID_EMAIL);
        else
            cash.RequestPayout(PayoutDollars);
    }

    protected override void SendPayout(long amount) => _restAPI.RequestPayout(
        new RequestCashPayoutBody(amount, _productName, CurrencyType.USD.Code, cash.Address),
        OnPayoutRequestSuccess, OnPayoutRequestFailed);
}
