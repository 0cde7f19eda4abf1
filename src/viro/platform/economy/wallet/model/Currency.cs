using QorvRest;

namespace VOXA.Platform;

/// <summary>One payout currency. Amounts are in its display unit: dollars, i, gwei, sat or lamport.</summary>
public sealed class Currency(
    string name, double minimumWithdrawAmount, double secondsToWithdraw, string decimalFormat, string preSymbol,
    string postSymbolShort, string postSymbolLong, double estimatedNetworkFee)
{
    /// <summary>The lower-case code.</summary>
    public string Name => name;

    public double SecondsToWithdraw => secondsToWithdraw;

    public string DecimalFormat => decimalFormat;

    public string PreSymbol => preSymbol;

    public string PostSymbolShort => postSymbolShort;

    public string PostSymbolLong => postSymbolLong;

    public double MinimumWithdrawAmount { get; private set; } = minimumWithdrawAmount;

    public double EstimatedNetworkFee { get; private set; } = estimatedNetworkFee;

    /// <summary>The server offers the currency.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>What the player's tokens are worth in it.</summary>
    public double CurrentTokenValue { get; set; }

    /// <summary>Takes over only the active flag: the minimum comes with the payout estimate.</summary>
    public void SetData(CurrencyResponseData data)
    {
        if (IsFor(data.currency_name, nameof(CurrencyResponseData)))
            Active = data.active;
    }

    public void SetData(PayoutEstimateResponseData data)
    {
        if (IsFor(data.currency, nameof(PayoutEstimateResponseData)))
            (EstimatedNetworkFee, MinimumWithdrawAmount) = (data.estimatedNetworkFee, data.minWithdrawAmount);
    }

    public string GetCurrentTokensValueWithSymbols(bool longPostSymbol) =>
        PreSymbol + CurrentTokenValue.ToString(DecimalFormat) + (longPostSymbol ? PostSymbolLong : PostSymbolShort);

    private bool IsFor(string currency, string record)
    {
        if (currency == name)
            return true;
        PlatformDebugConsole.PrintError($"Error setting data with {record} for {name} using data from name {currency}");
        return false;
    }
}
