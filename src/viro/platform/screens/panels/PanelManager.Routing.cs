/*
 * Routes events from the server, the game and the player to the panels they call for. Init calls
 * ListenToHubs, and from then on each subscribed event runs its handler here. The handlers decide
 * from _userAccountData, _openPanels and _isPlatformOpen, then act through OpenPanel, ClosePanel
 * and CloseAllPanels. A sign-in, for example, arrives at OnGetUserDataSuccess, which replaces the
 * sign-in panel with the terms or the balance. The refresh methods update a view only while its
 * object is active.
 */
using static VOXA.Platform.TransitionTypes;

namespace VOXA.Platform;

// Which panel follows from what the player, the server and the game do.
public sealed partial class PanelManager
{
    /// <summary>The tutorial's first group leads a new member back to the game rather than to the balance.</summary>
    public bool IsInFirstTutorialGroup { get; private set; }

    public void OpenPlatformFromFront()
    {
        // Does nothing before Init or while a panel is open. Below, the first unmet condition
        // decides: with a valid account and agreed terms but no database data, no branch applies
        // and nothing opens.
        if (_userAccountData is null || _openPanels.Count > 0)
            return;
        if (!_userAccountData.SawHowItWorks)
            OpenPanel(PanelTypes.HowItWorks, Left);
        else if (!UserAccountData.AccountIsValid())
            OpenPanel(UserAccountData.GetLastUsedEmail().Length > 0 ? PanelTypes.Login : PanelTypes.Register, Left);
        else if (!_userAccountData.HasAgreedToTerms())
            OpenPanel(PanelTypes.AcceptTerms, Immediate);
        else if (UserAccountData.HasDBData)
            OpenPanel(PanelTypes.Balance, Left);
    }

    public void ShowTermsFromAccept(TermTypes termType)
    {
        // Closing makes AcceptTerms the PreviousPanelType through OnPanelClose, so that Back from
        // the terms leads to it again.
        ClosePanel(PanelTypes.AcceptTerms, Left);
        OpenPanel(PanelTypes.Terms, Left);
        Find<PanelTerms>().SetType(termType);
    }

    public void ShowGameFrontAndUpgradePopUp()
    {
        // With the panels gone, the upgrade pop-up alone keeps the platform open, because
        // OnLateFrame counts it beside the panels.
        CloseAllPanels(Right);
        popUpManager.ShowUpgradePopUp();
    }

    public void UpdateFront() => panelFront.UpdateNumbers();

    public void UpdateUIWithNewNumbers()
    {
        if (panelFront.Owner.IsActive)
            UpdateFront();
        if (Find<PanelBalance>() is { Owner.IsActive: true } balance)
        {
            balance.UpdateNumbers();
            balance.UpdateTransactions();
        }
    }

    public void UpdateStreaksUIWIthNewData()
    {
        if (Find<PanelStreaks>() is { Owner.IsActive: true } streaks)
            streaks.UpdateViewWithNewData();
    }

    public void SetPlatformButtonColor(Color color) => panelFront.SetButtonColor(color);

    public void TogglePauseButton(bool show)
    {
        if (show)
            ShowPlatformPauseButton();
        else
            HidePlatformPauseButton();
    }

    public void ShowPlatformPauseButton() => panelFront.ShowPauseButton();

    public void HidePlatformPauseButton() => panelFront.HidePauseButton();

    private void ListenToHubs()
    {
        // Init returns early on a repeated call, which keeps these handlers from being subscribed
        // twice.
        WebRequestDataResponseHandler.OnNewDataUpdateUIEvent += UpdateUIWithNewNumbers;
        WebRequestDataResponseHandler.OnGetUserDataSuccessPanelManagerEvent += OnGetUserDataSuccess;
        WebRequestDataResponseHandler.OnGetUserDataFailedPanelManagerEvent += OnGetUserDataFailed;
        WebRequestDataResponseHandler.OnUpdateStreaksUIEvent += UpdateStreaksUIWIthNewData;
        GamePlayEvents.onGameStateChange.Subscribe(OnGameStateChange);
        GamePlayEvents.onStartNewGame.Subscribe((_, _) => ShowPlatformPauseButton());
        GamePlayEvents.onPauseButtonToggle.Subscribe(TogglePauseButton);
        PlatformGlobalEvents.onPlatformButtonColorChange.Subscribe(SetPlatformButtonColor);
        PlatformGlobalEvents.onUserLogout.Subscribe(Logout);
        // Each tutorial event sets the flag anew, so the first-time tutorial in any group but
        // Group01 turns it off again.
        PlatformGlobalEvents.onInTutorial.Subscribe((isInTutorial, type, group, _) =>
            IsInFirstTutorialGroup = isInTutorial && type == PfTutorialType.PfTFirstTime && group == PfTutorialGroup.Group01);
    }

    private void OnGameStateChange(GameStates nextGameState)
    {
        PlatformDebugConsole.Print($"PanelManager OnGameStateChange nextGameState = {nextGameState})");
        // Other states leave the button as it is; showing it is left to onStartNewGame and the
        // explicit toggles.
        if (nextGameState is GameStates.MapOrMenu or GameStates.GameOver)
            HidePlatformPauseButton();
    }

    private void OnGetUserDataSuccess()
    {
        // User data can arrive with no sign-in panel open; it then changes no panel. An account
        // that is not valid leaves the sign-in panel where it is.
        if (_openPanels.Find(panel => panel.PanelType is PanelTypes.Register or PanelTypes.Login) is not { } signIn
            || !UserAccountData.AccountIsValid())
            return;
        // Registration leads to the terms whatever the stored agreement says, while a login does
        // so only if the agreement is missing. _userAccountData is set here, since Init assigns it
        // before it subscribes this handler.
        if (signIn.PanelType == PanelTypes.Register || !_userAccountData!.HasAgreedToTerms())
        {
            signIn.Close(Immediate);
            OpenPanel(PanelTypes.AcceptTerms, Immediate);
            return;
        }
        // In the first tutorial group nothing opens after this, so if no other panel or upgrade
        // pop-up is open, OnLateFrame closes the platform and the game shows.
        signIn.Close(Left);
        if (!IsInFirstTutorialGroup)
            OpenPanel(PanelTypes.Balance, Left);
    }

    private void OnGetUserDataFailed(string responseData)
    {
        // The failure is reported only to someone who is signing in; with neither panel open it
        // passes silently.
        if (IsPanelOpen(PanelTypes.Register))
            popUpManager.OpenPopUpOneButton(POPUP_TYPE.GET_USERDATA_SERVERERROR);
        else if (IsPanelOpen(PanelTypes.Login))
            popUpManager.OpenPopUpOneButton(LoginFailure(responseData));
    }

    /// <summary>
    /// The longer text must be tested first, because "invalid-account-3" also contains
    /// "invalid-account" and would otherwise give USER_STATUS_2.
    /// </summary>
    private static POPUP_TYPE LoginFailure(string responseData) =>
        responseData.Contains("invalid-account-3") ? POPUP_TYPE.USER_STATUS_3
        : responseData.Contains("invalid-account") ? POPUP_TYPE.USER_STATUS_2
        : POPUP_TYPE.GET_USERDATA_SERVERERROR;

    private void Logout(PanelTypes destPanel)
    {
        if (IsPanelOpen(PanelTypes.Login) || IsPanelOpen(PanelTypes.Register))
            return;
        // None means going back to the game, so the panels leave to the right; with a destination
        // they leave to the left, as that panel enters.
        CloseAllPanels(destPanel == PanelTypes.None ? Right : Left);
        // CloseAllPanels does not touch _isPlatformOpen, so it still tells whether the platform
        // was open before the logout.
        if (_isPlatformOpen && destPanel != PanelTypes.None)
            OpenPanel(destPanel, Left);
        UpdateUIWithNewNumbers();
    }
}
