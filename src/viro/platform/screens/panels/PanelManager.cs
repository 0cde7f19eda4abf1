/*
 * Keeps the list of open panels and derives from it whether the platform is open. Init comes
 * first: it gives the panels their services and subscribes to their open and close events.
 * OpenPanel and ClosePanel only ask a panel to move; the panel's event then reaches OnPanelOpen or
 * OnPanelClose, which update the list, the history and the last transitions. OnLateFrame compares
 * that list with _isPlatformOpen and brings the platform and the backdrop into line.
 */
namespace VOXA.Platform;

/// <summary>Opens and closes the panels. The platform is open, over the game, for as long as one of them is.</summary>
public sealed partial class PanelManager(
    SceneObject owner, PanelFront panelFront, PopUpManager popUpManager, PostProcessController postProcessController,
    Panel[] panels) : Component(owner)
{
    /// <summary>
    /// Building the dictionary throws if two panels share a PanelType.
    /// </summary>
    private readonly Dictionary<PanelTypes, Panel> _orderedPanels = panels.ToDictionary(panel => panel.PanelType);
    /// <summary>
    /// In the order of opening. The backdrop never enters, as Init does not subscribe to its
    /// events.
    /// </summary>
    private readonly List<Panel> _openPanels = [];
    /// <summary>
    /// Null until Init has run, which also makes it the mark of a finished set-up for Init,
    /// OnLateFrame and OpenPlatformFromFront.
    /// </summary>
    private UserAccountData? _userAccountData;
    /// <summary>
    /// The last transitions are kept so that the backdrop can enter and leave the same way as the
    /// panel that caused it.
    /// </summary>
    private TransitionTypes _previousPanelTransitionOpen;
    private TransitionTypes _previousPanelTransitionClose;
    private bool _isPlatformOpen;

    /// <summary>Raised when the platform opens or closes.</summary>
    public static event Action<bool>? OnPlatformTrigger;

    /// <summary>The panel opened last.</summary>
    public PanelTypes CurrentPanelType { get; set; }

    /// <summary>The panel closed last: the one level of history that Back has.</summary>
    public PanelTypes PreviousPanelType { get; set; }

    private Panel Background => field ??= _orderedPanels[PanelTypes.Background];

    public void Init(
        AppSettings appSettings, UserAccountManager userAccountManager, EconomyReporter economyReporter,
        TokenEventsManager tokenEventsManager, GamePlayEventHandler gamePlayEventHandler)
    {
        if (_userAccountData is not null)
            return;
        _userAccountData = userAccountManager.UserAccountData;
        // The copies must exist before the panels are initialized, because an explainer panel puts
        // them on its graphics during its own Initialize.
        UISettings.Shared.BuildInstanceMaterials();
        foreach (var panel in panels)
            panel.Initialize(this, userAccountManager, UISettings.Shared, popUpManager);
        // If the backdrop counted as an open panel, the list would not empty while it was open,
        // and it would hold itself and the platform open.
        foreach (var panel in panels.Except([Background]))
        {
            panel.OnPanelOpen += OnPanelOpen;
            panel.OnPanelClose += OnPanelClose;
        }

        Find<PanelBalance>().InitializeConvertAndWithdrawLayers(economyReporter);
        Find<PanelStreaks>().SetData(this, AppSettings.ProductID, AppSettings.AppIcon);
        Find<PanelReferral>().TokenEventsManager = tokenEventsManager;
        panelFront.SetConnections(gamePlayEventHandler);
        // Opened only after the subscriptions above, or OnPanelOpen would miss it and the panel
        // would not be listed.
        if (_userAccountData.IsFirstLaunch())
            OpenPanel(PanelTypes.HowItWorks, TransitionTypes.Left);
        ListenToHubs();
    }

    public bool IsPanelOpen(PanelTypes panelType) => _openPanels.Exists(panel => panel.PanelType == panelType);

    /// <summary>
    /// A type without a panel, such as None, is ignored.
    /// </summary>
    public void OpenPanel(PanelTypes panelToOpen, TransitionTypes transitionType) =>
        _orderedPanels.GetValueOrDefault(panelToOpen)?.Open(transitionType);

    public void ClosePanel(PanelTypes panelToClose, TransitionTypes transitionType) =>
        _orderedPanels.GetValueOrDefault(panelToClose)?.Close(transitionType);

    /// <summary>Goes back. A second step back returns to where the first began.</summary>
    public void OpenPreviousPanelCloseCurrent(TransitionTypes transitionType)
    {
        // Read before opening, since OnPanelOpen overwrites CurrentPanelType. Going back from
        // Account to Balance leaves Balance as current and Account as previous, so the next step
        // back leads to Account.
        var current = CurrentPanelType;
        if (PreviousPanelType == PanelTypes.None)
            return;
        OpenPanel(PreviousPanelType, transitionType);
        ClosePanel(current, transitionType);
    }

    public void CloseAllPanels(TransitionTypes transitionType)
    {
        // Works on a copy, because OnPanelClose removes panels from _openPanels during the loop.
        // The newest closes first: with Balance and then Account open, Account goes before
        // Balance.
        foreach (var panel in Enumerable.Reverse(_openPanels).ToList())
            panel.Close(transitionType);
    }

    public void CloseStreaksReturnToGame()
    {
        CloseAllPanels(TransitionTypes.Right);
        // Must follow the closing, which sets PreviousPanelType to the panel it closed last.
        PreviousPanelType = PanelTypes.Balance;
    }

    public void OnPopUpOpen() => Array.ForEach(panels, panel => panel.SetIsAnyPopUpOpen(true));

    public void OnPopUpClose() => Array.ForEach(panels, panel => panel.SetIsAnyPopUpOpen(false));

    /// <summary>
    /// The alert goes out while _isPlatformOpen and the front still have their old state;
    /// OnPlatformTrigger is raised once both have the new one.
    /// </summary>
    public void TriggerPlatform(bool isOpen)
    {
        if (isOpen)
            PlatformGlobalEvents.AlertPlatformOpen();
        else
            PlatformGlobalEvents.AlertPlatformClosed();
        _isPlatformOpen = isOpen;
        panelFront.Owner.SetActive(!isOpen);
        OnPlatformTrigger?.Invoke(isOpen);
    }

    /// <summary>Runs last in the frame, so that swapping one panel for another never closes the platform.</summary>
    protected override void OnLateFrame()
    {
        if (_userAccountData is null)
            return;
        var hasPanel = _openPanels.Count > 0;
        // The upgrade pop-up keeps the platform open without a panel, but the backdrop below
        // depends on panels alone.
        if (_isPlatformOpen != (hasPanel || popUpManager.UpgradePopUpOpen()))
            TriggerPlatform(!_isPlatformOpen);
        if (hasPanel && !Background.IsOpen)
            Background.Open(_previousPanelTransitionOpen);
        else if (!hasPanel && Background.IsOpen)
            Background.Close(_previousPanelTransitionClose);
    }

    /// <summary>
    /// Throws unless exactly one panel is of the type.
    /// </summary>
    private T Find<T>() where T : Panel => panels.OfType<T>().Single();

    private void OnPanelOpen(Panel panel, TransitionTypes transitionType)
    {
        _openPanels.Add(panel);
        (CurrentPanelType, _previousPanelTransitionOpen) = (panel.PanelType, transitionType);
        // Each opening sets the effect again, so opening any other panel after Streaks removes the
        // glow.
        var glows = panel.PanelType == PanelTypes.Streaks;
        postProcessController.SetPostProcessing(glows, CamLocation.Main, glows ? Effect.Glow : Effect.None);
    }

    private void OnPanelClose(Panel panel, TransitionTypes transitionType)
    {
        _openPanels.Remove(panel);
        (PreviousPanelType, _previousPanelTransitionClose) = (panel.PanelType, transitionType);
    }
}
