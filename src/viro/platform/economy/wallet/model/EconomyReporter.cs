using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// What the wallet's screens need to know: where the pot stands, the current quote, and the facts of each currency.
/// </summary>
public sealed class EconomyReporter(SceneObject owner) : Component(owner)
{
    private readonly CurrenciesManager _currenciesManager = new();
    private string _lastPotNote = "";

    public TokenConversionData tokenConversionData { get; } = new();

    public SystemManager systemManager { get; private set; } = null!;

    /// <summary>A server that has no pot may name the first day there is, which in local time need not be the earliest.</summary>
    private bool PotIsKnown => systemManager.GetPotStartTime() != DateTime.MinValue && systemManager.GetPotEndTime().Year > 1;

    private double SecondsToPotEnd => DateHelper.SecondsUntil(systemManager.GetPotEndTime());

    private bool PotHasJustStarted => GetNewPotDuration() is >= 0 and < PlatformConstants.AUTO_CONVERSION_TIME_DELAY;

    public void Initialize(SystemManager manager)
    {
        if (systemManager is not null)
            return;
        systemManager = manager;
        WebRequestDataResponseHandler.OnGetCurrentTokenValueEvent += OnGetCurrentTokenValue;
        PlatformGlobalEvents.onUserLogout.Subscribe(ClearDataOnUserLogout);
    }

    public void OnGetCurrentTokenValue(string responseData)
    {
        if (responseData.Length == 0)
            return;
        if (Wire.TryRead<TokenValueData>(responseData, out var quote))
            UpdateCurrentTokenValue(quote);
        else
            tokenConversionData.OnGetTokenValueError();
    }

    public void UpdateCurrentTokenValue(TokenValueData quote)
    {
        _currenciesManager.OnUpdateCurrentTokenValue(quote);
        tokenConversionData.UpdateCurrentTokenValue(quote);
    }

    public void ClearDataOnUserLogout(PanelTypes destPanel)
    {
        tokenConversionData.ClearData();
        _currenciesManager.ClearConversionData();
    }

    /// <summary>Zeroes the quote's values, but keeps its expiry and flags.</summary>
    public void ClearCurrentConversionData()
    {
        tokenConversionData.ClearCurrentConversionData();
        _currenciesManager.ClearConversionData();
    }

    /// <summary>Seconds since the pot started.</summary>
    public double GetNewPotDuration() => -DateHelper.SecondsUntil(systemManager.GetPotStartTime());

    /// <summary>Whether the server is expected to be converting the tokens of the pot that just ended.</summary>
    public bool PotIsCalculating(UserTransactionsManager history) => PotIsKnown && (SecondsToPotEnd <= 0
        ? !systemManager.ErrorWithPotTime && Noted("PotIsCalculating() don't have new pot time so return true")
        : PotHasJustStarted && !history.UserHasLatestAutoConversion() && UserAccountData.GetCurrentTokenFromLastPot() > 0);

    /// <summary>Within the first 90 seconds of a pot, or after the end of one while the next is not known.</summary>
    public bool IsPendingAutoConversionTime() => SecondsToPotEnd > 0
        ? PotHasJustStarted
            && Noted("IsPendingAutoConversionTime() = true - first 90 seconds of a new pot and no auto conversion yet")
        : -SecondsToPotEnd is > 0 and < PlatformConstants.AUTO_CONVERSION_TIME_DELAY && Noted(
            "IsPendingAutoConversionTime() = true - still don't have a new pot, but its within the first 90 seconds since the last pot");

    public float GetConversionExpireTimeDiff() => tokenConversionData.GetConversionExpireTimeDiff();

    public double GetMinWithdrawForCurrency(string currency) => _currenciesManager.GetMinWithdrawalFor(currency);

    public bool IsCurrencyActive(string currency) => _currenciesManager.IsCurrencyActive(currency);

    public double GetCurrentTokensValueForCurrency(string currency) => _currenciesManager.GetCurrentTokensValueFor(currency);

    public string GetCurrentTokensValueWithSymbolsForCurrency(string currency, bool longPostSymbol) =>
        _currenciesManager.GetCurrentTokensValueWithSymbols(currency, longPostSymbol);

    public double GetEstimateFeeForCurrency(string currency) => _currenciesManager.GetEstimateFeeFor(currency);

    /// <summary>In seconds.</summary>
    public double SpeedToWithdrawForCurrency(string currency) => _currenciesManager.SpeedToWithdrawDouble(currency);

    /// <summary>Holds. The screens ask every frame, so the debug output says each reason only when it changes.</summary>
    private bool Noted(string reason)
    {
        if (reason != _lastPotNote)
            PlatformDebugConsole.Print(_lastPotNote = reason);
        return true;
    }
}
