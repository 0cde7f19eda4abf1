using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// What the wallet's screens need to know: where the pot stands, the current quote, and the facts of each currency.
/// </summary>
public sealed class EconomyReporter(SceneObject owner) : Component(owner)
{
    private readonly CurrenciesManager _currenciesManager = new();

    public TokenConversionData tokenConversionData { get; } = new();

    public SystemManager systemManager { get; private set; } = null!;

    private bool PotIsKnown =>
        systemManager.GetPotStartTime() != DateTime.MinValue && systemManager.GetPotEndTime() != DateTime.MinValue;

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
        if (Wire.TryRead<TokenValueData>(responseData, out var quote))
            UpdateCurrentTokenValue(quote);
        else if (responseData.Length > 0)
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
        ? !systemManager.ErrorWithPotTime
        : PotHasJustStarted && !history.UserHasLatestAutoConversion() && UserAccountData.GetCurrentTokenFromLastPot() > 0);

    public bool IsPendingAutoConversionTime() =>
        SecondsToPotEnd > 0 ? PotHasJustStarted : -SecondsToPotEnd < PlatformConstants.AUTO_CONVERSION_TIME_DELAY;

    public float GetConversionExpireTimeDiff() => tokenConversionData.GetConversionExpireTimeDiff();

    public double GetMinWithdrawForCurrency(string currency) =>
        Find(currency)?.MinimumWithdrawAmount ?? DataHelper.GetLargestMinWithdrawal();

    public bool IsCurrencyActive(string currency) => Find(currency)?.Active == true;

    public double GetCurrentTokensValueForCurrency(string currency) => Find(currency)?.CurrentTokenValue ?? 0;

    public string GetCurrentTokensValueWithSymbolsForCurrency(string currency, bool longPostSymbol) =>
        Find(currency)?.GetCurrentTokensValueWithSymbols(longPostSymbol) ?? "";

    public double GetEstimateFeeForCurrency(string currency) => Find(currency)?.EstimatedNetworkFee ?? 0;

    /// <summary>In seconds.</summary>
    public double SpeedToWithdrawForCurrency(string currency) => Find(currency)?.SecondsToWithdraw ?? 0;

    private Currency? Find(string currency) => _currenciesManager.GetCurrency(currency);
}
