namespace VOXA.Platform;

/// <summary>The receipt of a cash withdrawal.</summary>
public sealed class LayerConfirmedWithdrawUSD() : LayerConfirmedWithdraw(CurrencyType.USD);
