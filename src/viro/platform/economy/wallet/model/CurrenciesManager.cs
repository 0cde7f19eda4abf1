using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// The table of the five currencies, kept up to date from the server's answers, and how their amounts are written.
/// </summary>
public sealed class CurrenciesManager
{
    public const string USD_CURRENCY = "usd";
    public const string IOTA_CURRENCY = "iota";
    public const string ETH_CURRENCY = "eth";
    public const string BTC_CURRENCY = "btc";
    public const string SOL_CURRENCY = "sol";
    public const double USD_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 10;
    public const double IOTA_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 106500;

    private readonly List<Currency> _currencies =
    [
        new(USD_CURRENCY, USD_MIN_WITHDRAWAL_AMOUNT_DEFAULT, 0, 0),
        new(IOTA_CURRENCY, IOTA_MIN_WITHDRAWAL_AMOUNT_DEFAULT, 0, 0),
        Guessed(ETH_CURRENCY, secondsToWithdraw: 1800, fee: Chance.Range(50_000, 80_000)),
        Guessed(BTC_CURRENCY, secondsToWithdraw: 3600, fee: Chance.Range(650_000, 800_000)),
        Guessed(SOL_CURRENCY, secondsToWithdraw: 60, fee: Chance.Range(100_000, 120_000)),
    ];

    public CurrenciesManager()
    {
        WebRequestDataResponseHandler.OnGetCurrenciesInfoSuccessEvent += OnReceiveCurrenciesInfo;
        WebRequestDataResponseHandler.OnGetPayoutEstimateSuccessEvent += OnReceivePayoutEstimate;
    }

    /// <summary>An amount with its symbol, in the current culture's number format.</summary>
    public static string GetValueString(double value, string currency, bool useLongPostSymbol = false) =>
        GetCurrencyType(currency) switch
        {
            CurrencyType.NONE => $"{value}",
            CurrencyType.USD => $"$ {value:n4}",
            var type => $"{value:n0} {GetCurrencySymbolString(type, useLongPostSymbol)}",
        };

    public static string GetCurrencySymbolString(CurrencyType type, bool useLongPostSymbol = false) => type switch
    {
        CurrencyType.USD => "$",
        CurrencyType.IOTA => "i",
        CurrencyType.ETH => "gwei",
        CurrencyType.BTC => "sat",
        CurrencyType.SOL => useLongPostSymbol ? "lamport" : "lam",
        _ => "",
    };

    /// <summary>The lower-case code; empty for a value that is no currency.</summary>
    public static string GetCurrencyString(CurrencyType type) =>
        type is >= CurrencyType.USD and <= CurrencyType.SOL ? type.ToString().ToLowerInvariant() : "";

    public static CurrencyType GetCurrencyType(string currency) =>
        Array.Find(Enum.GetValues<CurrencyType>(), type => GetCurrencyString(type) == currency);

    public Currency? GetCurrency(string currencyName) => _currencies.Find(currency => currency.Name == currencyName);

    public void OnReceiveCurrenciesInfo(string responseData) =>
        Wire.ReadArray<CurrencyResponseData>(responseData).ForEach(data => GetCurrency(data.currency_name)?.SetData(data));

    public void OnReceivePayoutEstimate(string responseData)
    {
        if (Wire.TryRead<PayoutEstimateResponseData>(responseData, out var estimate))
            GetCurrency(estimate.currency)?.SetData(estimate);
    }

    public void OnUpdateCurrentTokenValue(TokenValueData quote)
    {
        double[] values =
            [quote.usd_value, quote.iota_value, quote.eth_value_in_gwei, quote.btc_value_in_sat, quote.sol_value_in_lamport];
        foreach (var (currency, value) in _currencies.Zip(values))
            currency.CurrentTokenValue = value;
    }

    public void ClearConversionData() => _currencies.ForEach(currency => currency.CurrentTokenValue = 0);

    /// <summary>Stands until the server's estimate arrives.</summary>
    private static Currency Guessed(string name, double secondsToWithdraw, double fee) =>
        new(name, 2 * fee, secondsToWithdraw, fee);
}
