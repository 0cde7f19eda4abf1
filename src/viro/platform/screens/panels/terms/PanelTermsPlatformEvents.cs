namespace VOXA.Platform;

/// <summary>Leads from the terms viewer back to where it was opened.</summary>
public sealed class PanelTermsPlatformEvents(PanelTerms panel) : PanelPlatformEvents(panel)
{
    protected override void OnStarted() => panel.buttonBack.Clicked += panel.UnlessBlocked(ButtonPressedBack);
}
