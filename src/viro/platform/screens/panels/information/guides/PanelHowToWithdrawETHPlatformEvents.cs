namespace VOXA.Platform;

/// <summary>The controller of the ETH guide.</summary>
public sealed class PanelHowToWithdrawETHPlatformEvents(PanelHowToWithdrawETH panel) : PanelHowToWithdrawPlatformEvents(panel);
