namespace VOXA.Platform;

/// <summary>The controller of the BTC guide.</summary>
public sealed class PanelHowToWithdrawBTCPlatformEvents(PanelHowToWithdrawBTC panel) : PanelHowToWithdrawPlatformEvents(panel);
