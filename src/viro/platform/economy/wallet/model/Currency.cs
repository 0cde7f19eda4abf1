using QorvRest;

namespace VOXA.Platform;

/// <summary>One payout currency. Amounts are in its display unit: dollars, i, gwei, sat or lamport.</summary>
public sealed class Currency(string name, double minimumWithdrawAmount, double secondsToWithdraw, double estimatedNetworkFee)
{
    /// <summary>The lower-case code.</summary>
    public string Name => name;

    public double SecondsToWithdraw => secondsToWithdraw;

    public double MinimumWithdrawAmount { get; private set; } = minimumWithdrawAmount;

    public double EstimatedNetworkFee { get; private set; } = estimatedNetworkFee;

    /// <summary>The server offers the currency.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>What the player's tokens are worth in it.</summary>
    public double CurrentTokenValue { get; set; }

    public void SetData(CurrencyResponseData data) => Active = data.active;

    public void SetData(PayoutEstimateResponseData data) =>
        (EstimatedNetworkFee, MinimumWithdrawAmount) = (data.estimatedNetworkFee, data.minWithdrawAmount);

    public string GetCurrentTokensValueWithSymbols(bool longPostSymbol) =>
        CurrenciesManager.GetValueString(CurrentTokenValue, name, longPostSymbol);
}
