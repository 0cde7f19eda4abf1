/*
 * Treats both buttons alike: CloseToPrevious marks the guide as viewed, then chooses the way on by
 * the panel that came before it.
 */
namespace VOXA.Platform;

/// <summary>Leads on from how-it-works: back to the menu, or on to signing up.</summary>
public sealed class PanelHowItWorksPlatformEvents(PanelHowItWorks panel) : PanelPlatformEvents(panel.Owner)
{
    public void ButtonClickedSkip() => CloseToPrevious();

    public void ButtonClickedGetStarted() => CloseToPrevious();

    protected override void OnStarted()
    {
        panel.buttonSkip.Clicked += ButtonClickedSkip;
        panel.buttonGetStarted.Clicked += ButtonClickedGetStarted;
    }

    private void CloseToPrevious()
    {
        if (panel.IsInteractionBlocked)
            return;
        _userAccountData.SetUserViewingHowItWorks();
        // From the main menu the user goes back there, with the transition to the right; from any
        // other panel the guide closes and registration opens, both to the left.
        if (_panelManager.PreviousPanelType == PanelTypes.MainMenu)
        {
            _panelManager.OpenPreviousPanelCloseCurrent(TransitionTypes.Right);
            return;
        }
        _panelManager.ClosePanel(PanelTypes.HowItWorks, TransitionTypes.Left);
        _panelManager.OpenPanel(PanelTypes.Register, TransitionTypes.Left);
    }
}
