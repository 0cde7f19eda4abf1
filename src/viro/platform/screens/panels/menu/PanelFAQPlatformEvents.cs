namespace VOXA.Platform;

/// <summary>Leads from the questions to the main menu, wherever they were opened from.</summary>
public sealed class PanelFAQPlatformEvents(PanelFAQ panel) : PanelPlatformEvents(panel.Owner)
{
    public override void ButtonPressedBack()
    {
        _panelManager.ClosePanel(PanelTypes.FAQ, TransitionTypes.Right);
        _panelManager.OpenPanel(PanelTypes.MainMenu, TransitionTypes.Right);
    }

    protected override void OnStarted() => panel.buttonBack.Clicked += panel.UnlessBlocked(ButtonPressedBack);
}
