namespace VOXA.Platform;

/// <summary>The receipt of a SOL withdrawal.</summary>
public sealed class LayerConfirmedWithdrawSOL() : LayerConfirmedWithdrawCrypto(CurrencyType.SOL);
