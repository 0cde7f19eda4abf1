namespace VOXA.Platform;

/// <summary>The receipt of a BTC withdrawal.</summary>
public sealed class LayerConfirmedWithdrawBTC() : LayerConfirmedWithdrawCrypto(CurrencyType.BTC);
