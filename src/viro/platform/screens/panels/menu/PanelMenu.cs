namespace VOXA.Platform;

/// <summary>A panel that is a scrolling list of menu buttons. It opens at its top, with none of them chosen.</summary>
public abstract class PanelMenu(SceneObject page) : Panel(page)
{
    protected ButtonMenu[] _buttonsMenu = [];

    public ScrollView ScrollRect { get; protected init; } = null!;

    public override void Initialize(
        PanelManager panelManager, UserAccountManager userAccountManager, UISettings settings, PopUpManager popUpManager)
    {
        base.Initialize(panelManager, userAccountManager, settings, popUpManager);
        _buttonsMenu = [.. Owner.GetAllInChildren<ButtonMenu>()];
    }

    public override void Open(TransitionTypes type)
    {
        base.Open(type);
        foreach (var button in _buttonsMenu)
            button.SetButtonAsChosen(false);
        ScrollRect.Offset = 0;
    }
}
