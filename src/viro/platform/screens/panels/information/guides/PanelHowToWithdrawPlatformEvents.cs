namespace VOXA.Platform;

/// <summary>Leads from a withdrawal guide back to where it was opened.</summary>
public abstract class PanelHowToWithdrawPlatformEvents(PanelHowToWithdraw panel) : PanelPlatformEvents(panel.Owner)
{
    public override void ButtonPressedBack()
    {
        if (!panel.IsInteractionBlocked)
            base.ButtonPressedBack();
    }

    protected override void OnStarted() => panel.buttonSkip.Clicked += ButtonPressedBack;
}
