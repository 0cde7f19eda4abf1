namespace VOXA.Platform;

/// <summary>The receipt of an IOTA withdrawal.</summary>
public sealed class LayerConfirmedWithdrawIOTA() : LayerConfirmedWithdrawCrypto(CurrencyType.IOTA);
