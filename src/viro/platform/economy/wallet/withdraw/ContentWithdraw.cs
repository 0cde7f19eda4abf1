/*
 * Carries a payout from the press of the button to its receipt, leaving the checks and the request
 * to the WithdrawPlatformEvents on the same object. Submit lets that controller check the form,
 * and the controller calls back into RequestPayout, which starts the progress bar and sends. The
 * answer sets an outcome flag, and ProgressBarRoutineComplete acts on it once the bar is done.
 * Subclasses supply the balance line, the layout and the place where the address entry is kept.
 */
namespace VOXA.Platform;

/// <summary>The form that sends one currency's balance out of the platform.</summary>
public abstract class ContentWithdraw : Content
{
    protected readonly WithdrawAlignController _terms;

    /// <summary>
    /// Taken when the payout is requested, so that the receipt shows what was sent and does not
    /// depend on what the form holds when the answer comes.
    /// </summary>
    private long _requestedAmount;
    private string _requestedAddress = "";

    protected ContentWithdraw(PanelBalance panel, CurrencyType currency, TextField addressField) : base(panel, "wallet_sending")
    {
        (CurCurrencyType, InputFieldAddress, _terms) = (currency, addressField.OnSheet(), new WithdrawAlignController(currency));
        ButtonWithdraw = Kit.Button("wallet_withdraw").OnClick(Submit);
        addressField.Submitted += Submit;
    }

    public CurrencyType CurCurrencyType { get; }

    /// <summary>Holds the wallet address, or for cash the e-mail address.</summary>
    public TextField InputFieldAddress { get; }

    public Button ButtonWithdraw { get; }

    /// <summary>
    /// Looked up on the form's object, so a subclass has to attach its controller while it is being
    /// constructed, before anything here uses it.
    /// </summary>
    public WithdrawPlatformEvents WithdrawEvents => Owner.Get<WithdrawPlatformEvents>()!;

    public string Address => InputFieldAddress.Value.Trim();

    public double MinAmount => _economyReporter.GetMinWithdrawForCurrency(CurCurrencyType.Code);

    public bool IsPayoutRequestSuccessCompleted { get; private set; }

    public bool IsPayoutFailedUnVerifiedAttempt { get; private set; }

    protected double Fee => _economyReporter.GetEstimateFeeForCurrency(CurCurrencyType.Code);

    public abstract void UpdateBalance();

    public void UpdateMinWithdraw() => _terms.ShowMinimum(MinAmount);

    public virtual void UpdatePayoutEstimate() =>
        _terms.ShowEstimate(Fee, _economyReporter.SpeedToWithdrawForCurrency(CurCurrencyType.Code));

    public void RequestPayout(long amount)
    {
        // An outcome left over from an earlier attempt, such as an answer that came after a
        // logout, would otherwise be taken for the outcome of this one.
        ResetPayoutOutcomeData();
        AnalyticEvents.RecordFirstWithdrawal(CurCurrencyType.Code);
        (_requestedAmount, _requestedAddress) = (amount, Address);
        // Has to come before the request, because it clears the answered mark. If it came second,
        // an answer given at once would be wiped out and the bar would wait on. When an address
        // was saved first, the bar is already up and simply goes on.
        BeginAttempt();
        WithdrawEvents.OnRequestPayout(amount);
    }

    public void SetPayoutSuccessCompleted() => IsPayoutRequestSuccessCompleted = true;

    public void SetPayoutFailedUnVerifiedAttempt() => IsPayoutFailedUnVerifiedAttempt = true;

    public void ResetPayoutOutcomeData() => IsPayoutRequestSuccessCompleted = IsPayoutFailedUnVerifiedAttempt = false;

    /// <summary>What the player left in the field comes before what the server has saved, even if that was nothing.</summary>
    protected void UpdateInfoInputField(string lastEntry, string serverEntry) =>
        InputFieldAddress.Value = lastEntry.Length > 0 ? lastEntry.Trim() : serverEntry;

    protected override void OnEnabled()
    {
        ResetPayoutOutcomeData();
        UpdateBalance();
        UpdateMinWithdraw();
        UpdatePayoutEstimate();
        AnalyticEvents.RecordCurrencyLayerOpen("open_contentwithdraw" + CurCurrencyType.Code, CurCurrencyType.Code);
    }

    /// <summary>Keeps what the player left in the address field, for their next visit.</summary>
    protected abstract void KeepEntry(UserAccountData account, string entry);

    /// <summary>After a logout there is no one to keep the entry for, and it must not be offered to the next player.</summary>
    protected override void OnDisabled()
    {
        // Ends the attempt and unblocks the panel first, whether or not there is still an account
        // to keep the entry for.
        base.OnDisabled();
        if (UserAccountData.AccountIsValid())
            KeepEntry(_userAccountManager.UserAccountData, Address);
    }

    /// <summary>
    /// Handles the two outcomes that take the player elsewhere. For other refusals neither flag is
    /// set, as the controller has already opened a popup for them.
    /// </summary>
    protected override void ProgressBarRoutineComplete()
    {
        if (IsPayoutRequestSuccessCompleted)
        {
            Close();
            panelBalance.InitLayerWithDraw(RequestedPayout(), CurCurrencyType);
        }
        else if (IsPayoutFailedUnVerifiedAttempt)
        {
            WithdrawEvents.OnUnVerifiedWithdrawAttempt();
        }
        ResetPayoutOutcomeData();
    }

    private void Submit()
    {
        if (CanBeginAttempt)
            WithdrawEvents.ButtonPressedWithdraw();
    }

    /// <summary>
    /// Builds the receipt on the device from the remembered request. The times are those of the
    /// moment the outcome is shown, not of the press.
    /// </summary>
    private TransactionData RequestedPayout() => new()
    {
        currencyType = (int)CurCurrencyType,
        payoutAmount = _requestedAmount,
        payoutAddress = _requestedAddress,
        transactionTime = Clock.Now,
        transactionUTCTime = Clock.UtcNow,
        transactionTimeStr = DateHelper.GetTransactionTimeString(Clock.Now),
    };
}
