namespace VOXA.Platform;

/// <summary>The withdraw form for IOTA.</summary>
public sealed class ContentWithdrawIOTA(PanelBalance panel)
    : ContentWithdrawCrypto(panel, Coin.IOTA, content => new WithdrawIOTAPlatformEvents(content));
