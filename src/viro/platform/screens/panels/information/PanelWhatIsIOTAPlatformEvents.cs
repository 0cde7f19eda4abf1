namespace VOXA.Platform;

/// <summary>Leads from the IOTA explainer back to where it was opened.</summary>
public sealed class PanelWhatIsIOTAPlatformEvents(PanelWhatIsIOTA panel) : PanelPlatformEvents(panel.Owner)
{
    public void ButtonClickedClose()
    {
        if (!panel.IsInteractionBlocked)
            ButtonPressedBack();
    }

    public void ButtonClickedMoon() => ButtonClickedClose();

    protected override void OnStarted()
    {
        panel.buttonSkip.Clicked += ButtonClickedClose;
        panel.buttonMoon.Clicked += ButtonClickedMoon;
    }
}
