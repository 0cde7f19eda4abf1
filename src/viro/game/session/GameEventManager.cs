/*
 * Coordinates pausing, canvas input, panels, language and tutorials between the game, its screens
 * and the platform. OnCreated binds the static call points, prepares the tutorial and, unless the
 * platform is disabled, loads it and subscribes to the screens' events. Pausing and resuming go
 * through PauseGame, which informs the game manager and works out which canvas takes input.
 * IsPaused, _isPlatformOpen and _isUIOpen are the shared state; the last keeps a panel's pause
 * alive when the platform opens and closes over it.
 */
using VOXA.Platform.Tutorial;
using VOXA.Shared;
using VOXA.Shared.Tutorial;

namespace VOXA.MiniGame;

/// <summary>Stands between the game and all around it: the platform's bridge, the game's screens and its tutorial.</summary>
public sealed partial class GameEventManager(
    SceneObject owner, VOXAPlatformGameConnector platformConnector, GameUIManager gameUIManager, GameManager gameManager,
    LocalizedManager localizedManager, TutorialManager tutorialManager, Canvas gameCanvas, Canvas uiCanvas) : Component(owner)
{
    private const string TextTable = "Game";

    private bool _isPlatformOpen;
    /// <summary>
    /// True from the opening of a panel through OpenUIPanel until the next PauseGame(false). The
    /// game-over screen is opened directly on the UI manager and does not set it.
    /// </summary>
    private bool _isUIOpen;

    public bool DisablePlatform { get; init; }

    /// <summary>Where the platform's first-time tap tutorial points. None: this game does not use it.</summary>
    public Transform? FirstTimeClickPosition { get; init; }

    /// <summary>The UI's camera, then the game's.</summary>
    public List<Camera> Cameras { get; } = [uiCanvas.Camera!, gameCanvas.Camera!];

    public bool IsPaused { get; private set; }

    public static Vector3[] WorldToScreenPos(Camera camera, Vector3[] worldPositions) =>
        Array.ConvertAll(worldPositions, camera.WorldToScreenPoint);

    /// <param name="viewport">Points from (0, 0) to (1, 1) across the screen.</param>
    public static Vector3[] ViewPortToScreenPos(Camera camera, Vector3[] viewport) =>
        WorldToScreenPos(camera, Array.ConvertAll(viewport, point => point * new Vector3(Screen.Size, 1)));

    public Vector3[] CenterScreenPos() => ViewPortToScreenPos(uiCanvas.Camera!, [new(0.5f, 0.5f, 0)]);

    public Vector3[] ToScreenPos(params Vector3[] worldPositions) => WorldToScreenPos(gameCanvas.Camera!, worldPositions);

    /// <summary>
    /// Resuming also clears _isUIOpen, while pausing leaves it as it was, so a pause caused by the
    /// platform does not pass for an open panel.
    /// </summary>
    public void PauseGame(bool isPause)
    {
        (IsPaused, _isUIOpen) = (isPause, _isUIOpen && isPause);
        gameManager.PauseGame(isPause);
        UpdateGraphicRaycasters(IsPaused, _isPlatformOpen);
    }

    /// <summary>
    /// The game's canvas needs both a running game and a closed platform. The UI canvas needs only
    /// the closed platform, so that panels can still be clicked during a pause.
    /// </summary>
    public void UpdateGraphicRaycasters(bool isPause, bool isPlatformOpen) =>
        (gameCanvas.ReceivesInput, uiCanvas.ReceivesInput) = (!isPause && !isPlatformOpen, !isPlatformOpen);

    public void OpenUIPanel(GameUIManager.Panel panel)
    {
        gameUIManager.OpenPanel(panel);
        _isUIOpen = true;
        PauseGame(true);
    }

    public void AskForMoreRewards() => OpenUIPanel(GameUIManager.Panel.WatchForHint);

    public TutorialManager GetTutorialManager() => tutorialManager;

    public void OnLanguageChanged(string languageCode)
    {
        localizedManager.ChangeLanguage(languageCode);
        // Comes after the switch of language, so that a tutorial already on screen is refreshed
        // with the new one in place.
        if (tutorialManager.IsTutorialPlaying)
            tutorialManager.UpdateReplaceText([]);
    }

    protected override void OnCreated()
    {
        BindCallPoints();
        // Done before loading, because the callbacks handed to the platform use the tutorial
        // manager: OnLanguageChanged asks it whether a tutorial is playing.
        InitializeTutorial();
        if (!DisablePlatform)
            LoadPlatform();
    }

    private void LoadPlatform()
    {
        platformConnector.LoadPlatform(
            Cameras, OnPlatformOpened, OnPlatformClosed, OnPlatformPauseClicked, OnLanguageChanged,
            onGameInteractionsAllowed: null, FirstTimePositions(), firstTimeGameCustomCallback: null);
        WireScreens();
        if (FirstTimeClickPosition is not null)
            FTGameTutorialManager.OnBeforeShow += OnFirstTimeGameInitReady;
    }

    /// <summary>
    /// Works the positions out again just before the tutorial shows, so that a marker or camera
    /// that has moved since loading is still met.
    /// </summary>
    private void OnFirstTimeGameInitReady(FTGameTutorialManager manager) =>
        manager.UpdatePositionAndCallback(FirstTimePositions(), null);

    private Vector3[]? FirstTimePositions() => FirstTimeClickPosition is { } marker ? ToScreenPos(marker.Position) : null;

    private void InitializeTutorial() => tutorialManager.Initialize(
        uiCanvas.Camera!, gameUIManager.TutorialContainer.Transform, Application.Identifier, autoDestroy: true,
        ignoreFadeText: true);

    /// <summary>
    /// To be called once: each += adds a handler, so a second call would make every click act
    /// twice.
    /// </summary>
    private void WireScreens()
    {
        gameUIManager.OnRestart += OnRestartClicked;
        gameUIManager.OnResume += OnResumeClicked;
        gameUIManager.OnQuit += OnQuitClicked;
        gameUIManager.OnAdsCountDownCompleted += OnGameOverCountdownOver;
        gameUIManager.OnLevelMenuSelect += OnLevelMenuClicked;
        gameUIManager.OnPlayNextLevel += PlayNextLevelClicked;
        gameUIManager.OnWatchAdsForHint += PlayRewardAdForGameCurrency;
        gameUIManager.OnLoadNewGame += OnResumeClicked;
        gameUIManager.OnLoadContinue += OnResumeClicked;
        gameUIManager.OnClickStart += OnLevelMenuClicked;

        // These two leave no screen open, so the game must not stay paused behind them.
        gameUIManager.OnNoInternetOk += OnResumeClicked;
        gameUIManager.OnDenyWatchHint += OnResumeClicked;
    }

    private void OnResumeClicked() => PauseGame(false);

    private void OnRestartClicked()
    {
        PauseGame(false);
        gameManager.RetryLevel();
    }

    private void OnLevelMenuClicked()
    {
        PauseGame(false);
        gameManager.ShowLevelMenu();
    }

    private void PlayNextLevelClicked()
    {
        PauseGame(false);
        gameManager.NextLevel();
    }

    private void OnQuitClicked()
    {
        PauseGame(false);
        // Ends a tutorial that may still be running and sets the manager up anew, so that the next
        // game can show one.
        tutorialManager.ForceCleanUp();
        InitializeTutorial();
        gameManager.QuitGame();
    }

    private void OnPlatformPauseClicked() => OpenUIPanel(GameUIManager.Panel.Pause);

    private void OnPlatformOpened()
    {
        // Pause and input are settled before the game manager hears of the change; closing keeps
        // the same order.
        SetPlatformOpen(true);
        gameManager.OnPlatformOpen();
    }

    private void OnPlatformClosed()
    {
        SetPlatformOpen(false);
        gameManager.OnPlatformClosed();
    }

    private void SetPlatformOpen(bool isOpen)
    {
        _isPlatformOpen = isOpen;
        // With a panel open only the input changes. If the platform opens and closes over the
        // pause panel, IsPaused stays true, so afterwards the UI canvas takes input again and the
        // game canvas does not. Without the _isUIOpen test, closing would resume the game behind
        // the panel.
        if (_isPlaying && !_isUIOpen)
            PauseGame(isOpen);
        else
            UpdateGraphicRaycasters(IsPaused, isOpen);
    }

    /// <summary>
    /// World positions become screen points here, through the game's camera.
    /// ShowTutorialMultiGesture passes its data on unconverted, so its other callers must supply
    /// screen points themselves.
    /// </summary>
    private void ShowTutorial(Vector3[] worldPositions, Func<bool>? predicate, bool forceDisableStencil) =>
        ShowTutorialMultiGesture([new GesturePosData(ToScreenPos(worldPositions), predicate)], forceDisableStencil);

    private void ShowTutorialMultiGesture(GesturePosData[] gestureData, bool forceDisableStencil) =>
        tutorialManager.ShowTutorialWithLocalized(gestureData, localizedManager, TextTable, disableStencil: forceDisableStencil);
}
