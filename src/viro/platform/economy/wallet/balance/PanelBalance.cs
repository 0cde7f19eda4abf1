/*
 * Shows one user's balance in a selected currency and passes that selection on to the currency
 * controller and the convert and withdraw sheet. InitializeConvertAndWithdrawLayers has to supply
 * the EconomyReporter before the panel is enabled, because UpdateNumbers reads it. Enabling drops
 * what was left by another user, settles the currency and then redraws numbers and history.
 * Opening is handed on to PanelBalancePlatformEvents, which sends the requests and calls back into
 * the Update methods here.
 */
namespace VOXA.Platform;

/// <summary>The wallet: the tokens, the balances and the history, with the sheet for converting and withdrawing.</summary>
public sealed partial class PanelBalance : Panel
{
    /// <summary>
    /// Compared with the current user on enabling. The initial -1 makes the first enabling take the
    /// reset path too, unless the user's own ID is -1.
    /// </summary>
    private long _showingUserID = -1;

    /// <summary>What the convert and withdraw sheet shows.</summary>
    public enum ContentType
    {
        Convert,
        Withdraw,
    }

    public override PanelTypes PanelType => PanelTypes.Balance;

    /// <summary>The next closing leaves the sheets open, for the player to come back to.</summary>
    public bool KeepSlidesOpen { get; set; }

    /// <summary>
    /// NONE stands for no selection yet, which SetCurrencyFirstTime replaces with the user's stored
    /// default.
    /// </summary>
    public CurrencyType CurrentCurrencyType { get; private set; }

    /// <summary>
    /// Null until InitializeConvertAndWithdrawLayers has run, although the type says otherwise.
    /// </summary>
    public EconomyReporter EconomyReporter { get; private set; } = null!;

    public UserTransactionsManager UserTransactionsManager => _userAccountManager.UserTransactionsManager;

    public LayerConfirmedWithdraw WithdrawIOTALayer => _withdrawLayers[CurrencyType.IOTA];

    private PanelBalancePlatformEvents Events => Owner.Get<PanelBalancePlatformEvents>()!;

    /// <summary>
    /// Builds a new array on each read, so changing the returned array has no effect on the panel.
    /// </summary>
    private SlideVertical[] Slides => [SlideVerticalTransactions, SlideVerticalConvertWithdraw];

    public override void Initialize(
        PanelManager panelManager, UserAccountManager userAccountManager, UISettings settings, PopUpManager popUpManager)
    {
        base.Initialize(panelManager, userAccountManager, settings, popUpManager);
        foreach (var slide in Slides)
        {
            slide.Initialize(settings);
            // Subscribes on each call, so a second Initialize would make one drag report twice.
            slide.OnIsDraggingToggled += SetIsDragging;
        }
    }

    public void InitializeConvertAndWithdrawLayers(EconomyReporter economyReporter)
    {
        EconomyReporter = economyReporter;
        CWController.Initialize(economyReporter, _userAccountManager, _settings, SlideVerticalConvertWithdraw);
    }

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        Events.OnOpen();
    }

    public override void OpenComplete()
    {
        base.OpenComplete();
        Events.OnOpenComplete();
    }

    public override void Close(TransitionTypes type)
    {
        base.Close(type);
        // The flag is only read here. OnDisabled needs it as well and is the one to clear it.
        if (!KeepSlidesOpen)
            Array.ForEach(Slides, slide => slide.Close(immediate: false));
    }

    public override void UpdateBlockInteractions()
    {
        base.UpdateBlockInteractions();
        _controls.Interactable = !IsInteractionBlocked;
        Array.ForEach(Slides, slide => slide.SetIsInteractionBlocked(IsInteractionBlocked));
    }

    /// <summary>
    /// Keeps a selection that was already made, so coming back to the panel does not jump to the
    /// default currency.
    /// </summary>
    public void SetCurrencyFirstTime() =>
        SetCurrencyType(CurrentCurrencyType == CurrencyType.NONE ? UserAccountData.UserCurrencyType : CurrentCurrencyType);

    public void SetCurrencyType(CurrencyType currencyType)
    {
        // The selection is stored and handed to both controllers before UpdateNumbers, which asks
        // those controllers to redraw.
        CurrentCurrencyType = currencyType;
        CurrencyController.SetCurrencyType(currencyType);
        CWController.SetCurrencyType(currencyType);
        UpdateNumbers();
    }

    public void SetContentType(ContentType contentType) => CWController.SetContentType(contentType);

    public void SetIsProgressBarActive(bool isActive) => SetIsWaiting(isActive);

    public void ButtonPressedConvertNow() => OpenContent(ContentType.Convert);

    public void ButtonPressedWithdraw() => OpenContent(ContentType.Withdraw);

    public void ButtonPressedEnableUSD() => ButtonPressedCurrency(CurrencyType.USD);

    public void ButtonPressedEnableIOTA() => ButtonPressedCurrency(CurrencyType.IOTA);

    public void ButtonPressedEnableETH() => ButtonPressedCurrency(CurrencyType.ETH);

    public void ButtonPressedEnableBTC() => ButtonPressedCurrency(CurrencyType.BTC);

    public void ButtonPressedEnableSOL() => ButtonPressedCurrency(CurrencyType.SOL);

    public void ButtonPressedTransactionItem(TransactionItem item)
    {
        // The row holds only an index, so the entry is looked up at the press. Without an entry
        // the press does nothing.
        if (IsInteractionBlocked || UserTransactionsManager.getTransactionDataFor(item.TransactionIndex) is not { } entry)
            return;
        // For a withdrawal in IOTA the event is named "open_WITHDRAWAL_IOTA".
        AnalyticEvents.RecordFirebasePlatformEvent($"open_{item.UiTransactionType}_{item.CurrencyType}");
        // Withdrawals open the receipt of their currency and finished conversions the shared
        // conversion receipt. A pending automatic conversion matches neither branch, so its row
        // opens nothing.
        if (entry.transactionType == PlatformConstants.PAYOUT_TRANSACTION)
            InitLayerWithDraw(entry, item.CurrencyType);
        else if (entry.transactionType == PlatformConstants.CREDIT_CONVERSION_TRANSACTION
            && item.CurrencyType != CurrencyType.NONE)
            ConvertNowLayer.InitializeWithData(entry);
    }

    /// <summary>
    /// A currency without a withdraw layer is passed over silently.
    /// </summary>
    public void InitLayerWithDraw(TransactionData transactionData, CurrencyType currencyType) =>
        _withdrawLayers.GetValueOrDefault(currencyType)?.InitializeWithData(transactionData);

    /// <summary>Sets the line about the pot. Without a term it is blank.</summary>
    public void UpdateTimeText(string? term, string value = "") =>
        _textTimeUntilPotEnd.SetPlain(term is null ? "" : Localization.Get(term, value));

    public void UpdateNumbers()
    {
        // While the pot is calculating, a token count that still equals the last pot's is about to
        // be converted and is shown as 0. With 500 in both, the text reads 0; once the count
        // becomes 20, it reads 20.
        var areTokensBeingConverted = EconomyReporter.PotIsCalculating(UserTransactionsManager)
            && UserAccountData.CurrentTokens == UserAccountData.GetCurrentTokenFromLastPot();
        _textToken.SetPlain($"{(areTokensBeingConverted ? 0 : UserAccountData.CurrentTokens):n0}");
        CurrencyController.UpdateBalance();
        CWController.UpdateNumbers();
        // Numbers can be updated while the panel is not open, and the clock message must not
        // appear then.
        if (EconomyReporter.systemManager.ErrorWithPotTime && IsOpen)
            EconomyReporter.systemManager.ShowDeviceTimeErrorMessage();
    }

    public void UpdateTransactions() => TransactionList.Show(UserTransactionsManager);

    protected override void OnEnabled()
    {
        // This has to come before SetCurrencyFirstTime: the reset puts the currency back to NONE,
        // and only then is the new user's default picked.
        if (_showingUserID != UserAccountData.UserID)
            ForgetPreviousPlayer();
        SetCurrencyFirstTime();
        UpdateTransactions();
        CWController.ForceUpdateWithdrawRestData();
    }

    protected override void OnDisabled()
    {
        // Without KeepSlidesOpen both sheets are shut. With it, only a sheet that is not open is
        // shut. Clearing the flag afterwards limits it to a single closing.
        foreach (var slide in Slides.Where(slide => !KeepSlidesOpen || !slide.IsOpen))
            slide.Close(immediate: true);
        KeepSlidesOpen = false;
    }

    /// <summary>The scrim darkens as the convert and withdraw sheet rises.</summary>
    protected override void OnLateFrame()
    {
        // The sheet's height above its resting place as a fraction: at half of
        // ConvertWithdrawHeight the scrim has half its normal alpha, and at 0 its object is
        // switched off.
        var risen = SlideVerticalConvertWithdraw.Transform.AnchoredPosition.Y / ConvertWithdrawHeight;
        _scrim.Owner.SetActive(risen > 0);
        _scrim.Color = Theme.Scrim.WithAlpha(Theme.Scrim.A * risen);
    }

    /// <summary>A selection left behind would become the next player's default currency.</summary>
    private void ForgetPreviousPlayer()
    {
        (_showingUserID, CurrentCurrencyType) = (UserAccountData.UserID, CurrencyType.NONE);
        // Sheets and receipts may still show the earlier user's figures, so they go at once,
        // without an animation.
        Array.ForEach(Slides, slide => slide.Close(immediate: true));
        foreach (var receipt in _withdrawLayers.Values.Append<Layer>(ConvertNowLayer))
            receipt.Hidden();
    }

    private void ButtonPressedCurrency(CurrencyType currencyType)
    {
        if (!IsInteractionBlocked)
            SetCurrencyType(currencyType);
    }

    private void OpenContent(ContentType contentType)
    {
        if (IsInteractionBlocked)
            return;
        // The content is chosen before the sheet starts to rise, so it does not come up showing
        // the other form.
        SetContentType(contentType);
        SlideVerticalConvertWithdraw.Open(immediate: false);
    }
}
