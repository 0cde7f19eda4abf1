namespace VOXA.Platform;

/// <summary>Leads back from the sound panel.</summary>
public sealed class PanelSoundPlatformEvents(PanelSound panel) : PanelPlatformEvents(panel.Owner)
{
    protected override void OnStarted() => panel.buttonBack.Clicked += panel.UnlessBlocked(ButtonPressedBack);
}
