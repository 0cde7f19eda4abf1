namespace VOXA.Platform;

/// <summary>The withdraw form for SOL.</summary>
public sealed class ContentWithdrawSOL(PanelBalance panel)
    : ContentWithdrawCrypto(panel, Coin.SOL, content => new WithdrawSOLPlatformEvents(content));
