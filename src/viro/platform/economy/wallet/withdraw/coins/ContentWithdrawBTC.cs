namespace VOXA.Platform;

/// <summary>The withdraw form for BTC.</summary>
public sealed class ContentWithdrawBTC(PanelBalance panel)
    : ContentWithdrawCrypto(panel, Coin.BTC, content => new WithdrawBTCPlatformEvents(content));
