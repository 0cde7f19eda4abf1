using VOXA.Platform;

namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    /// <summary>Opens the main menu from the board or from any panel, and one of its entries if one is named.</summary>
    public TestApp OpenMenu(string? entry = null)
    {
        var panels = Find<PanelManager>();
        panels.CloseAllPanels(TransitionTypes.Immediate);
        panels.OpenPanel(PanelTypes.MainMenu, TransitionTypes.Immediate);
        Step();
        if (entry is not null)
            Click(entry);
        Wait(1);
        return this;
    }
}
