namespace VOXA.Platform;

/// <summary>The receipt of an ETH withdrawal.</summary>
public sealed class LayerConfirmedWithdrawETH() : LayerConfirmedWithdrawCrypto(CurrencyType.ETH);
