/*
 * Gathers, for each of four coins, the shortest address length, the help panel, and the ways to
 * read its balance and addresses and to save a new address. Callers get an entry by name or
 * through Of, and call its delegates when they need a value.
 */
namespace VOXA.Platform;

/// <summary>All that sets the withdrawal of one crypto currency apart from that of the others.</summary>
/// <param name="LastEntry">What the player last left in the address field on this device.</param>
public sealed record Coin(
    CurrencyType Type, int MinAddressLength, PanelTypes Guide,
    Func<long> Balance, Func<string> SavedAddress, Func<string> LastEntry, Func<RESTAPIConnector, Coin.AddressCall> SaveAddress)
{
    /// <summary>
    /// Balance and addresses are lambdas so that they are read at each call; plain values would
    /// stay as they were when the class was initialized.
    /// </summary>
    public static readonly Coin IOTA = new(
        CurrencyType.IOTA, 60, PanelTypes.HowToWithdrawIOTA, () => UserAccountData.IOTABalance,
        () => UserAccountData.IOTAAddress, () => UserAccountData.LastIOTAAddressEntry, api => api.UpdateUserIOTAAddress);

    public static readonly Coin ETH = new(
        CurrencyType.ETH, 42, PanelTypes.HowToWithdrawETH, () => UserAccountData.ETHBalance,
        () => UserAccountData.ETHAddress, () => UserAccountData.LastETHAddressEntry, api => api.UpdateUserETHAddress);

    public static readonly Coin BTC = new(
        CurrencyType.BTC, 26, PanelTypes.HowToWithdrawBTC, () => UserAccountData.BTCBalance,
        () => UserAccountData.BTCAddress, () => UserAccountData.LastBTCAddressEntry, api => api.UpdateUserBTCAddress);

    public static readonly Coin SOL = new(
        CurrencyType.SOL, 42, PanelTypes.HowToWithdrawSOL, () => UserAccountData.SOLBalance,
        () => UserAccountData.SOLAddress, () => UserAccountData.LastSOLAddressEntry, api => api.UpdateUserSOLAddress);

    public delegate void AddressCall(string address, Action<string>? onSuccess, Action<string>? onError);

    /// <summary>
    /// Null for USD and NONE, which have no entry; CurrencyFacts.Balance therefore handles USD
    /// itself and falls back to 0.
    /// </summary>
    public static Coin? Of(CurrencyType type) => Array.Find([IOTA, ETH, BTC, SOL], coin => coin.Type == type);
}
