/*
 * Refreshes a form's terms when it is enabled and carries its payout to the server and back.
 * UpdateRestData asks for currency data and an estimate, and UpdateContentInfoData then redraws
 * the terms from the economy reporter. For a payout, the form calls OnRequestPayout, the subclass
 * sends it through SendPayout, and one of the two answer handlers marks the form as answered.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>Keeps a withdraw form's fee and minimum up to date, sends its payout, and explains a refusal.</summary>
public abstract class WithdrawPlatformEvents(ContentWithdraw content) : LayerPlatformEvents(content)
{
    /// <summary>
    /// True from the start of a refresh until the terms are redrawn, so that refreshes do not
    /// overlap.
    /// </summary>
    private bool _isDataUpdating;

    private CurrencyType Currency => content.CurCurrencyType;

    /// <summary>Checks the form, and starts the payout if all is well.</summary>
    public abstract void ButtonPressedWithdraw();

    public virtual void ButtonPressedQuestion() { }

    public void UpdateRestData()
    {
        if (_isDataUpdating)
            return;
        _isDataUpdating = true;
        _restAPI.GetCurrenciesInfo();
        // The form's minimum serves as the sample amount, and the cast drops any fraction.
        RequestPayoutEstimate((long)content.MinAmount);
    }

    public void RequestPayoutEstimate(long amount)
    {
        // For these two no estimate is requested, and the terms are redrawn at once from what the
        // reporter holds.
        if (Currency is CurrencyType.IOTA or CurrencyType.USD)
            UpdateContentInfoData();
        else
            _restAPI.RequestPayoutEstimate(
                new(amount, _productName, Currency.Code), _ => UpdateContentInfoData(), OnEstimateFailed);
    }

    /// <summary>
    /// Both a successful and a failed estimate end here. If a path skipped it, the flag would stay
    /// set and block later refreshes.
    /// </summary>
    public void UpdateContentInfoData()
    {
        content.UpdatePayoutEstimate();
        content.UpdateMinWithdraw();
        _isDataUpdating = false;
    }

    public void OnRequestPayout(long amount)
    {
        SendPayout(amount);
        _economyEvents.AlertPayoutRequested(Currency.Code);
    }

    public void OnPayoutRequestSuccess(string responseData)
    {
        // Only records the outcome. The form shows the receipt when its bar is done, and a mark
        // that comes after a logout is cleared when the form is next enabled.
        content.SetPayoutSuccessCompleted();
        content.SetAnswered();
    }

    public void OnPayoutRequestFailed(string errorResponseData)
    {
        content.SetAnswered();
        if (!content.IsUnderWay)
            return;
        ReloadIfUnanswered(errorResponseData);
        // Tested first and only flagged, since its popup leads away from the sheet and has to wait
        // for the bar. The other refusals open their popups right away.
        if (errorResponseData.Contains("auth/unverified-account", StringComparison.OrdinalIgnoreCase))
            content.SetPayoutFailedUnVerifiedAttempt();
        else if (!NetworkStatus.isConnected && errorResponseData == "no_internet")
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET);
        else if (Wire.TryRead<PayoutRequestFailed>(errorResponseData, out var failure)
            && DataHelper.IsASystemMessage(failure.error.message))
            ShowRefusal(POPUP_TYPE.WITHDRAW_FAILED, failure.error);
        else
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.WITHDRAW_FAILED);
    }

    public void OnUnVerifiedWithdrawAttempt() =>
        _popUpManager.OpenPopUpTwoButton(POPUP_TYPE.UNVERIFIED_WITHDRAW, "unverified_withdrawal_error", "ok_btn", _ =>
        {
            content.Close();
            LeaveFor(PanelTypes.VerifyEmail);
        });

    /// <summary>Answers to <see cref="OnPayoutRequestSuccess"/> or <see cref="OnPayoutRequestFailed"/>.</summary>
    protected abstract void SendPayout(long amount);

    /// <summary>
    /// Opens the destination before closing the balance panel, with both moving the same way.
    /// </summary>
    protected void LeaveFor(PanelTypes destination)
    {
        _panelManager.OpenPanel(destination, TransitionTypes.Left);
        _panelManager.ClosePanel(PanelTypes.Balance, TransitionTypes.Left);
    }

    protected override void OnEnabled()
    {
        UpdateRestData();
        CheckCurrencyIsActive(Currency);
    }

    private void OnEstimateFailed(string errorResponseData)
    {
        PlatformDebugConsole.PrintError("OnPayoutEstimateRequestFailed errorResponseData " + errorResponseData);
        UpdateContentInfoData();
    }
}
