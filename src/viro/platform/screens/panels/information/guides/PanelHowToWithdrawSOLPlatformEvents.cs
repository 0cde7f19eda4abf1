namespace VOXA.Platform;

/// <summary>The controller of the SOL guide.</summary>
public sealed class PanelHowToWithdrawSOLPlatformEvents(PanelHowToWithdrawSOL panel) : PanelHowToWithdrawPlatformEvents(panel);
