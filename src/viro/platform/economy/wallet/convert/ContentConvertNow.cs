/*
 * Shows what the tokens are worth and carries one conversion from the press to the receipt. A
 * press records the request and hands over to ConvertNowPlatformEvents; SetConvertSuccess then
 * marks the answer, and ProgressBarRoutineComplete opens the receipt and closes the form. The same
 * events object fetches quotes and reports them through ShowNewQuote. While an attempt is under
 * way the numbers are frozen and no new quote is fetched.
 */
namespace VOXA.Platform;

/// <summary>The form that turns all of the player's tokens into the selected currency, at the quoted rate.</summary>
public sealed partial class ContentConvertNow : Content
{
    /// <summary>For how long an untouched form keeps its quote fresh.</summary>
    private const float RefreshSeconds = 180;

    /// <summary>
    /// Seconds since the form was enabled or ResetInteractions was last called.
    /// </summary>
    private float _elapsedTime;
    /// <summary>
    /// Seconds the quote had left when it arrived. Zero means there is no quote yet, and the age
    /// bar stays empty.
    /// </summary>
    private float _quoteLife;
    /// <summary>
    /// The conversion IDs known before the press, used to tell the new conversion from older ones.
    /// </summary>
    private HashSet<string> _earlierConversions = [];
    private TransactionData? _requested;
    private bool _convertSuccess;

    public CurrencyType CurrencyType { get; private set; }

    public static bool CanUpdateConvertValue => UserAccountData.CurrentTokens > 0;

    public bool CanConvert => CanUpdateConvertValue && Value > 0 && _economyReporter.IsCurrencyActive(CurrencyType.Code);

    /// <summary>
    /// Holds up to and including 180 seconds without interaction, and not at all while an attempt
    /// is under way.
    /// </summary>
    public bool KeepsQuoteFresh => _elapsedTime <= RefreshSeconds && !IsUnderWay;

    /// <summary>What all the tokens are worth in the currency.</summary>
    public double Value => _economyReporter.GetCurrentTokensValueForCurrency(CurrencyType.Code);

    /// <summary>
    /// Evaluated anew on each use, so a search after the answer sees entries that were not there at
    /// the press.
    /// </summary>
    private IEnumerable<TransactionData> History =>
        Enumerable.Range(0, panelBalance.UserTransactionsManager.getNumTransactions())
            .Select(index => panelBalance.UserTransactionsManager.getTransactionDataFor(index)!);

    public void SetCurrencyType(CurrencyType currencyType)
    {
        CurrencyType = currencyType;
        UpdateCurrencyData();
    }

    public void ButtonPressedConvert()
    {
        if (!CanBeginAttempt)
            return;
        // Flag, known IDs and request are set before the conversion is started, since the answer
        // is judged by them. Taken later, the ID list could already contain the new conversion and
        // hide it from the search.
        _convertSuccess = false;
        _earlierConversions = [.. History.Select(entry => entry.creditConversionID)];
        _requested = new TransactionData
        {
            currencyType = (int)CurrencyType,
            credits = UserAccountData.CurrentTokens,
            conversionValueReceived = Value,
            transactionTimeStr = DateHelper.GetTransactionTimeString(Clock.Now),
        };
        if (_convertPlatformEvents.OnPressedConvert())
            BeginAttempt();
    }

    public void SetConvertSuccess()
    {
        // Set before SetAnswered, because ProgressBarRoutineComplete reads the flag to decide
        // whether a receipt is due.
        _convertSuccess = true;
        SetAnswered();
    }

    /// <summary>The numbers stand still while they are being converted.</summary>
    public void UpdateCurrencyData()
    {
        if (IsUnderWay)
            return;
        // A missing value counts as awaited only while a request is out. Otherwise the form shows
        // a dash instead of a spinner.
        var isAwaited = CanUpdateConvertValue && Value <= 0 && _convertPlatformEvents.IsAskingForValues;
        _textToken.SetPlain($"{UserAccountData.CurrentTokens:n0}");
        _textConversion.SetPlain(!CanUpdateConvertValue ? "0" : Value > 0 ? CurrencyType.Format(Value) : "–").Enabled =
            !isAwaited;
        _spinner.Owner.SetActive(isAwaited);
        _textRate.SetTerm(RateTerm(isAwaited), $"{CurrencyType}", $"{CurrencyType}");
        ButtonConvert.Interactable = CanConvert && !_convertPlatformEvents.ErrorWithTime;
    }

    /// <summary>Starts the age bar again.</summary>
    public void ShowNewQuote(float secondsToLive)
    {
        _quoteLife = secondsToLive;
        UpdateCurrencyData();
    }

    /// <summary>The player is still here, so the quote is kept fresh for another while.</summary>
    public void ResetInteractions() => _elapsedTime = 0;

    protected override void OnEnabled()
    {
        (_elapsedTime, _quoteLife) = (0, 0);
        AnalyticEvents.RecordCurrencyLayerOpen("open_contentconvertnow", CurrencyType.Code);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _economyReporter.ClearCurrentConversionData();
    }

    protected override void OnFrame()
    {
        _elapsedTime += Time.DeltaTime;
        // Guards the division below against a quote life of zero. With a life of 60 seconds and 45
        // left, the bar is filled to 1 - 45/60 = 0.25.
        var hasQuote = _quoteLife > 0 && CanUpdateConvertValue;
        _progressBarRate.SetFillPercent(hasQuote ? 1 - (_economyReporter.GetConversionExpireTimeDiff() / _quoteLife) : 0);
    }

    protected override void ProgressBarRoutineComplete()
    {
        UpdateCurrencyData();
        // Without a success the form stays open with its numbers refreshed, ready for another try.
        if (!_convertSuccess || _requested is null)
            return;
        // The history's record is preferred. It must be a manual conversion with the same currency
        // and credits and an ID unknown at the press, so an older conversion of the same 500
        // tokens is not mistaken for it. Failing that, the receipt shows the request as recorded.
        panelBalance.ConvertNowLayer.InitializeWithData(FindInHistory(_requested) ?? _requested);
        Close();
    }

    /// <summary>The server's own record of the conversion, if the history has delivered it by now.</summary>
    private TransactionData? FindInHistory(TransactionData requested) => History.FirstOrDefault(entry =>
        TransactionItem.GetUiTransactionType(entry) == UITransactionType.CONVERSION
        && (entry.currencyType, entry.credits) == (requested.currencyType, requested.credits)
        && !_earlierConversions.Contains(entry.creditConversionID));

    /// <summary>
    /// The first reason that applies wins: no tokens, then an inactive currency, then a quote still
    /// on its way, then one that is missing or came expired.
    /// </summary>
    private string RateTerm(bool isAwaited) =>
        !CanUpdateConvertValue ? "wallet_convert_no_tokens"
        : !_economyReporter.IsCurrencyActive(CurrencyType.Code) ? "currency_inactive"
        : isAwaited ? "wallet_rate_awaited"
        : Value <= 0 || _convertPlatformEvents.ErrorWithTime ? "wallet_rate_missing"
        : "wallet_rate_holds";
}
