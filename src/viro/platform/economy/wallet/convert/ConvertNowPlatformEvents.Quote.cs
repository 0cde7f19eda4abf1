/*
 * Asks for a quote when the form is enabled, again when the current one runs out, and a second
 * after a failed or slightly late answer. RequestCurrentTokenValue lets one request out at a time,
 * and OnFrame decides when the next is due. Answers update the count of expired quotes and then
 * the form, which reads ErrorWithTime to lock its button.
 */
namespace VOXA.Platform;

// Keeps the quote fresh while the form is shown.
public sealed partial class ConvertNowPlatformEvents
{
    private const float RetrySeconds = 1;
    private const int MaxBadTimeRetries = 5;

    /// <summary>A quote that arrives expired by more than this was not merely slow: the device's clock is wrong.</summary>
    private const float ClockToleranceSeconds = 5;

    /// <summary>
    /// Expired quotes in a row. One that arrives in time sets it back to zero.
    /// </summary>
    private int _receivedBadTimeCount;
    /// <summary>
    /// When the planned retry is due, or null if none is planned.
    /// </summary>
    private float? _retryTime;

    public bool IsAskingForValues { get; private set; }

    /// <summary>The last quote had expired by the time it arrived.</summary>
    public bool ErrorWithTime => _receivedBadTimeCount > 0;

    public void RequestCurrentTokenValue()
    {
        _retryTime = null;
        if (ContentConvertNow.CanUpdateConvertValue && !IsAskingForValues)
        {
            IsAskingForValues = true;
            _restAPI.GetCurrentTokenValue(OnGetTokenValueSuccess, OnGetTokenValueFailed);
        }
        // Runs even when no request was sent, so the form shows the present state in either case.
        convertNow.UpdateCurrencyData();
    }

    public void RequestCurrentTokenValueWithDelay() => _retryTime = Time.Now + RetrySeconds;

    public void OnGetTokenValueSuccess(string responseData)
    {
        // Cleared before the early return, or a form hidden in the meantime could not ask again.
        IsAskingForValues = false;
        if (!IsActiveAndEnabled || convertNow.IsUnderWay)
            return;
        var secondsToLive = Quote.GetConversionExpireTimeDiff();
        // Counted before ShowNewQuote, whose redraw depends on ErrorWithTime. A quote with exactly
        // 0 seconds left counts as expired.
        _receivedBadTimeCount = secondsToLive > 0 ? 0 : _receivedBadTimeCount + 1;
        convertNow.ShowNewQuote(secondsToLive);
        if (ErrorWithTime)
            OnQuoteArrivedExpired(secondsToLive);
        else if (Quote.ErrorInCurrentData)
            Fail(POPUP_TYPE.CONVERSION_DATA_ERROR, () => convertNow.Close());
    }

    public void OnGetTokenValueFailed(string responseData)
    {
        IsAskingForValues = false;
        RequestCurrentTokenValueWithDelay();
        convertNow.UpdateCurrencyData();
        _economyEvents.CompletedConvertNow(POPUP_TYPE.CONVERT_TOKEN_FAIL);
    }

    protected override void OnEnabled()
    {
        _receivedBadTimeCount = 0;
        RequestCurrentTokenValue();
        CheckCurrencyIsActive(convertNow.CurrencyType);
    }

    protected override void OnFrame()
    {
        // A form left untouched for too long, one without tokens or a lost connection pauses the
        // refreshing; a planned retry stays planned.
        if (IsAskingForValues || !convertNow.KeepsQuoteFresh || !ContentConvertNow.CanUpdateConvertValue
            || !NetworkStatus.isConnected)
            return;
        // A planned retry takes precedence over the expiry check. After an expired quote with no
        // retry planned, nothing more is requested from here.
        if (_retryTime is { } due ? Time.Now >= due : !ErrorWithTime && Quote.GetConversionExpireTimeDiff() <= 0)
            RequestCurrentTokenValue();
    }

    private void OnQuoteArrivedExpired(float secondsToLive)
    {
        PlatformDebugConsole.Print($"secondsDiff = {secondsToLive} and _receivedBadTimeCount {_receivedBadTimeCount}");
        // Restarts the idle time, so that the retry below is not held back by an untouched form.
        convertNow.ResetInteractions();
        // At -7 seconds the clock error is reported. At -3 a retry follows for the first five
        // expired quotes in a row; the sixth plans none, and OnFrame then stays quiet too.
        if (secondsToLive < -ClockToleranceSeconds)
            Fail(POPUP_TYPE.CONVERT_NOW_DEVICE_TIME_ERROR, () => convertNow.Close());
        else if (_receivedBadTimeCount <= MaxBadTimeRetries)
            RequestCurrentTokenValueWithDelay();
    }
}
