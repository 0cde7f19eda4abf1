/*
 * Wires the back button to the inherited back step, wrapped in the panel's UnlessBlocked guard.
 */
namespace VOXA.Platform;

/// <summary>Leads back from the teaser.</summary>
public sealed class PanelComingSoonPlatformEvents(PanelComingSoon panel) : PanelPlatformEvents(panel.Owner)
{
    protected override void OnStarted() => panel.buttonBack.Clicked += panel.UnlessBlocked(ButtonPressedBack);
}
