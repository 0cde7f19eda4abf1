namespace VOXA.Platform;

/// <summary>The withdraw form for ETH.</summary>
public sealed class ContentWithdrawETH(PanelBalance panel)
    : ContentWithdrawCrypto(panel, Coin.ETH, content => new WithdrawETHPlatformEvents(content));
