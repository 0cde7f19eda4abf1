namespace VOXA.Platform;

/// <summary>The currencies, numbered as the server numbers them.</summary>
public enum CurrencyType
{
    NONE,
    USD,
    IOTA,
    ETH,
    BTC,
    SOL,
}
