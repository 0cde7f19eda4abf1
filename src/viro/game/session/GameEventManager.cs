using VOXA.Platform;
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
    private bool _isUIOpen;
    private bool _isPlaying;

    public bool DisablePlatform { get; init; }

    /// <summary>Where the platform's first-time tap tutorial points. None: this game does not use it.</summary>
    public Transform? FirstTimeClickPosition { get; init; }

    /// <summary>The UI's camera, then the game's.</summary>
    public List<Camera> Cameras { get; } = [uiCanvas.Camera!, gameCanvas.Camera!];

    public bool IsPaused { get; private set; }

    private TutorialManager Tutorial => tutorialManager;

    public static Vector3[] WorldToScreenPos(Camera camera, Vector3[] worldPositions) =>
        Array.ConvertAll(worldPositions, camera.WorldToScreenPoint);

    public static Vector3[] CenterScreenPos() => [new(Screen.Size / 2, 0)];

    public Vector3[] ToScreenPos(params Vector3[] worldPositions) => WorldToScreenPos(gameCanvas.Camera!, worldPositions);

    public void PauseGame(bool isPause)
    {
        (IsPaused, _isUIOpen) = (isPause, _isUIOpen && isPause);
        gameManager.PauseGame(isPause);
        UpdateGraphicRaycasters(IsPaused, _isPlatformOpen);
    }

    public void UpdateGraphicRaycasters(bool isPause, bool isPlatformOpen) =>
        (gameCanvas.ReceivesInput, uiCanvas.ReceivesInput) = (!isPause && !isPlatformOpen, !isPlatformOpen);

    public void OpenUIPanel(GameUIManager.Panel panel)
    {
        gameUIManager.OpenPanel(panel);
        _isUIOpen = true;
        PauseGame(true);
    }

    public void OnLanguageChanged(string languageCode)
    {
        localizedManager.ChangeLanguage(languageCode);
        if (tutorialManager.IsTutorialPlaying)
            tutorialManager.UpdateReplaceText([]);
    }

    protected override void OnCreated()
    {
        _current = this;
        InitializeTutorial();
        if (DisablePlatform)
            return;
        platformConnector.LoadPlatform(
            Cameras, () => OnPlatformToggled(true), () => OnPlatformToggled(false), () => OpenUIPanel(GameUIManager.Panel.Pause),
            OnLanguageChanged, onGameInteractionsAllowed: null, FirstTimePositions(), firstTimeGameCustomCallback: null);
        WireScreens();
        FTGameTutorialManager.OnBeforeShow += tutorial => tutorial.UpdatePositionAndCallback(FirstTimePositions(), null);
    }

    private Vector3[]? FirstTimePositions() => FirstTimeClickPosition is { } marker ? ToScreenPos(marker.Position) : null;

    private void InitializeTutorial() => tutorialManager.Initialize(
        uiCanvas.Camera!, gameUIManager.TutorialContainer.Transform, Application.Identifier, autoDestroy: true,
        ignoreFadeText: true);

    private void WireScreens()
    {
        GameUIManager.OnUIDelegte resume = () => PauseGame(false);
        gameUIManager.OnRestart += resume + gameManager.RetryLevel;
        gameUIManager.OnResume += resume;
        gameUIManager.OnQuit += resume + OnQuitClicked;
        gameUIManager.OnAdsCountDownCompleted += OnGameOverCountdownOver;
        gameUIManager.OnLevelMenuSelect += resume + gameManager.ShowLevelMenu;
        gameUIManager.OnPlayNextLevel += resume + gameManager.NextLevel;
        gameUIManager.OnWatchAdsForHint += PlayRewardAdForGameCurrency;
        gameUIManager.OnLoadNewGame += resume;
        gameUIManager.OnLoadContinue += resume;
        gameUIManager.OnClickStart += resume + gameManager.ShowLevelMenu;

        // These two leave no screen open, so the game must not stay paused behind them.
        gameUIManager.OnNoInternetOk += resume;
        gameUIManager.OnDenyWatchHint += resume;
    }

    private void OnQuitClicked()
    {
        tutorialManager.ForceCleanUp();
        InitializeTutorial();
        gameManager.QuitGame();
    }

    private void OnPlatformToggled(bool isOpen)
    {
        _isPlatformOpen = isOpen;
        if (_isPlaying && !_isUIOpen)
            PauseGame(isOpen);
        UpdateGraphicRaycasters(IsPaused, isOpen);
        if (isOpen)
            gameManager.OnPlatformOpen();
        else
            gameManager.OnPlatformClosed();
    }

    private void StartedNewGame(int gameIndex, int level)
    {
        if (!_isPlaying)
            platformConnector.StartNewGamePlay(gameIndex, level);
        _isPlaying = true;
    }

    /// <summary>Both callbacks get whether an ad will follow.</summary>
    private void EndCurrentGamePlay(bool askToShowAds, bool showUI, Action<bool> report, Action<bool> fillScreen)
    {
        if (!Interlocked.Exchange(ref _isPlaying, false))
            return;
        var adReady = askToShowAds && platformConnector.IsGameOverAdReady();
        report(adReady);
        if (!showUI)
        {
            gameUIManager.SkipGameOverUI();
            return;
        }
        fillScreen(adReady);
        gameUIManager.OpenPanel(GameUIManager.Panel.GameOver);
    }

    private void QuitGamePlay()
    {
        if (Interlocked.Exchange(ref _isPlaying, false))
            platformConnector.EndCurrentGamePlay(0, 0L, prepareToShowAds: false, GameStates.MapOrMenu, level: 0);
    }

    private void OnGameOverCountdownOver()
    {
        Log.Info("OnGameOverCountdownOver");
        platformConnector.ShowGameOverAd(
            true, Logging("OnGameOverAdClosed"), Logging("OnGameOverAdFailed"), Logging("OnGameOverRewardAdSuccess"));
    }

    private void PlayMidGameAd()
    {
        if (!platformConnector.IsMidGameAdReady())
            return;
        Log.Info("PlayMidGameAd");
        platformConnector.ShowMidGameAd(
            true, Logging("OnMidGameAdClosed"), Logging("OnMidGameAdFailed"), Logging("OnMidGameRewardAdSuccess"));
    }

    private void PlayRewardAdForGameCurrency()
    {
        Action apologise = () => OpenUIPanel(GameUIManager.Panel.NoInternet);
        PauseGame(false);
        if (platformConnector.IsInGameRewardAdReady())
            platformConnector.ShowInGameRewardAd(
                true, Logging("OnGameRewardAdClosed"), apologise + Logging("OnGameRewardAdFailed"), null);
        else
            apologise();
    }

    private static Action Logging(string line) => () => Log.Info(line);

    private void ShowTutorial(GesturePosData[] gestureData, bool forceDisableStencil) =>
        tutorialManager.ShowTutorialWithLocalized(gestureData, localizedManager, TextTable, disableStencil: forceDisableStencil);
}
