namespace VOXA.Platform;

/// <summary>The controller of the IOTA guide.</summary>
public sealed class PanelHowToWithdrawIOTAPlatformEvents(PanelHowToWithdrawIOTA panel) : PanelHowToWithdrawPlatformEvents(panel);
