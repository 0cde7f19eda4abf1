/*
 * Holds one Currency for each payout currency and answers questions about them by lower-case code.
 * Two server answers reach it through events it subscribes to: the currencies' info sets the
 * active flags, the payout estimate sets fee and minimum. Token values arrive by a direct call
 * from EconomyReporter, which also has them cleared at logout. The static methods translate
 * between code and enum value and write amounts, without touching the table.
 */
using QorvRest;

namespace VOXA.Platform;

/// <summary>
/// The table of the five currencies, kept up to date from the server's answers, and how their amounts are written.
/// </summary>
public sealed class CurrenciesManager
{
    /// <summary>
    /// The codes are the keys of the table and must equal the lower-case names of the CurrencyType
    /// members, or the lookups by enum value miss. Formats and symbols also stand as literals in
    /// GetValueString and GetCurrencySymbolString, so a change here needs the same change there.
    /// </summary>
    public const string USD_CURRENCY = "usd";
    public const double USD_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 10;
    public const string USD_DECIMAL_FORMAT = "n4";
    public const string USD_PRE_SYMBOL = "$ ";
    public const string IOTA_CURRENCY = "iota";
    public const double IOTA_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 106500;
    public const string IOTA_DECIMAL_FORMAT = "n0";
    public const string IOTA_POST_SYMBOL = " i";
    public const string ETH_CURRENCY = "eth";
    public const double ETH_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 1;
    public const string ETH_DECIMAL_FORMAT = "n0";
    public const string ETH_POST_SYMBOL = " gwei";
    public const string BTC_CURRENCY = "btc";
    public const double BTC_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 1;
    public const string BTC_DECIMAL_FORMAT = "n0";
    public const string BTC_POST_SYMBOL = " sat";
    public const string SOL_CURRENCY = "sol";
    public const double SOL_MIN_WITHDRAWAL_AMOUNT_DEFAULT = 1;
    public const string SOL_DECIMAL_FORMAT = "n0";
    public const string SOL_POST_SYMBOL_SHORT = " lam";
    public const string SOL_POST_SYMBOL_FULL = " lamport";

    /// <summary>
    /// The order is fixed: OnUpdateCurrentTokenValue assigns values by position. The three coins
    /// made by Crypto start with a random fee as a placeholder; an ETH fee of 60,000 gwei, for
    /// example, gives a minimum of 120,000 until the estimate replaces both.
    /// </summary>
    private readonly List<Currency> _currencies =
    [
        new(USD_CURRENCY, USD_MIN_WITHDRAWAL_AMOUNT_DEFAULT, 0, USD_DECIMAL_FORMAT, USD_PRE_SYMBOL, "", "", 0),
        new(IOTA_CURRENCY, IOTA_MIN_WITHDRAWAL_AMOUNT_DEFAULT, 0, IOTA_DECIMAL_FORMAT, "", IOTA_POST_SYMBOL, IOTA_POST_SYMBOL, 0),
        Crypto(ETH_CURRENCY, 1800, ETH_DECIMAL_FORMAT, ETH_POST_SYMBOL, ETH_POST_SYMBOL, Chance.Range(50_000, 80_000)),
        Crypto(BTC_CURRENCY, 3600, BTC_DECIMAL_FORMAT, BTC_POST_SYMBOL, BTC_POST_SYMBOL, Chance.Range(650_000, 800_000)),
        Crypto(SOL_CURRENCY, 60, SOL_DECIMAL_FORMAT, SOL_POST_SYMBOL_SHORT, SOL_POST_SYMBOL_FULL, Chance.Range(100_000, 120_000)),
    ];

    public CurrenciesManager()
    {
        // The events are static, so they keep this manager reachable while subscribed, and a
        // second instance would handle the same answers again.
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

    /// <summary>
    /// Only SOL has two forms: 1500 is written by GetValueString as "1,500 lam" or "1,500 lamport"
    /// where the culture groups digits with commas.
    /// </summary>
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

    /// <summary>
    /// Finds the value whose code equals the text exactly, so "eth" gives ETH but "ETH" matches
    /// nothing. Without a match, Array.Find returns the enum's zero value instead of throwing.
    /// </summary>
    public static CurrencyType GetCurrencyType(string currency) =>
        Array.Find(Enum.GetValues<CurrencyType>(), type => GetCurrencyString(type) == currency);

    public Currency? GetCurrency(string currencyName) => _currencies.Find(currency => currency.Name == currencyName);

    /// <summary>
    /// Entries for a currency that is not in the table are skipped, and currencies the answer
    /// leaves out keep their flag.
    /// </summary>
    public void OnReceiveCurrenciesInfo(string responseData) =>
        Wire.ReadArray<CurrencyResponseData>(responseData).ForEach(data => GetCurrency(data.currency_name)?.SetData(data));

    public void OnReceivePayoutEstimate(string responseData)
    {
        // An unreadable answer or an unknown currency changes nothing, so the previous fee and
        // minimum stay in force.
        if (Wire.TryRead<PayoutEstimateResponseData>(responseData, out var estimate))
            GetCurrency(estimate.currency)?.SetData(estimate);
    }

    public void OnUpdateCurrentTokenValue(TokenValueData quote)
    {
        // Same order as _currencies: usd, iota, eth, btc, sol. Each value must already be in its
        // currency's display unit, hence gwei, sat and lamport; nothing is converted here.
        double[] values =
            [quote.usd_value, quote.iota_value, quote.eth_value_in_gwei, quote.btc_value_in_sat, quote.sol_value_in_lamport];
        // The smaller count bounds the loop, so a currency added to only one of the lists gets no
        // value, but nothing is indexed out of range.
        for (var index = 0; index < Math.Min(_currencies.Count, values.Length); index++)
            _currencies[index].CurrentTokenValue = values[index];
    }

    /// <summary>
    /// Fees, minimums and active flags stay, as they do not depend on the player's tokens.
    /// </summary>
    public void ClearConversionData() => _currencies.ForEach(currency => currency.CurrentTokenValue = 0);

    /// <summary>Without an entry, the default of a known code, and else the largest minimum there is.</summary>
    public double GetMinWithdrawalFor(string currencyName) => GetCurrency(currencyName)?.MinimumWithdrawAmount ?? currencyName switch
    {
        USD_CURRENCY => USD_MIN_WITHDRAWAL_AMOUNT_DEFAULT,
        ETH_CURRENCY => ETH_MIN_WITHDRAWAL_AMOUNT_DEFAULT,
        BTC_CURRENCY => BTC_MIN_WITHDRAWAL_AMOUNT_DEFAULT,
        SOL_CURRENCY => SOL_MIN_WITHDRAWAL_AMOUNT_DEFAULT,
        _ => IOTA_MIN_WITHDRAWAL_AMOUNT_DEFAULT,
    };

    public bool IsCurrencyActive(string currencyName) => GetCurrency(currencyName)?.Active == true;

    /// <summary>
    /// Zero can mean an unknown code, a cleared value or a real worth of nothing.
    /// </summary>
    public double GetCurrentTokensValueFor(string currencyName) => GetCurrency(currencyName)?.CurrentTokenValue ?? 0;

    public string GetCurrentTokensValueWithSymbols(string currencyName, bool longPostSymbol) =>
        GetCurrency(currencyName)?.GetCurrentTokensValueWithSymbols(longPostSymbol) ?? "";

    public double GetEstimateFeeFor(string currencyName) => GetCurrency(currencyName)?.EstimatedNetworkFee ?? 0;

    /// <summary>In seconds.</summary>
    public double SpeedToWithdrawDouble(string currencyName) => GetCurrency(currencyName)?.SecondsToWithdraw ?? 0;

    /// <summary>Its minimum stands at twice its fee until the server's estimate arrives.</summary>
    private static Currency Crypto(string name, double secondsToWithdraw, string format, string postShort, string postLong, double fee) =>
        new(name, 2 * fee, secondsToWithdraw, format, "", postShort, postLong, fee);
}
