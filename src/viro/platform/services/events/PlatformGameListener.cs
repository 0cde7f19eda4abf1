namespace VOXA.Platform;

/// <summary>Decides what follows a game: its ad, and after that the streak to claim or else the other apps.</summary>
public sealed class PlatformGameListener(SceneObject owner) : Component(owner)
{
    private GamePlayEventHandler _gamePlayEventHandler = null!;
    private GameAdController _gameAdController = null!;
    private UserAccountManager _userAccountManager = null!;
    private GameOverlayUIManager _gameOverlayUIManager = null!;
    private PlatformGlobalEvents _platformGlobalEvents = null!;
    private bool _platformOpen;

    public void Init(
        UserAccountManager userAccountManager, PlatformGlobalEvents platformGlobalEvents,
        GamePlayEventHandler gamePlayEventHandler, GameAdController gameAdController, GameOverlayUIManager gameOverlayUIManager)
    {
        (_userAccountManager, _platformGlobalEvents) = (userAccountManager, platformGlobalEvents);
        (_gamePlayEventHandler, _gameAdController) = (gamePlayEventHandler, gameAdController);
        _gameOverlayUIManager = gameOverlayUIManager;
        gameOverlayUIManager.OnHeldOverlayFree += ShowAfterGamePlayUI;
    }

    public bool CanShowAfterGameUI() =>
        !_gameOverlayUIManager.GameOverlayUIIsOpen()
        && _gamePlayEventHandler.CurrentGameState == GameStates.GameOver
        && !_platformOpen;

    public void ShowAfterGamePlayUI()
    {
        if (!CanShowAfterGameUI())
            return;
        if (_userAccountManager.CanEarnStreakInAppToday())
            ShowClaimStreaksUI();
        else
            _gameOverlayUIManager.ShowCrossPromo(OnAfterGameOverUIOverlayClosed);

        // The manager may have declined, as it does during the tutorial.
        if (!_gameOverlayUIManager.GameOverlayUIIsOpen())
            return;
        _platformGlobalEvents.UpdateGameInteractionStatus(false);
        if (_gameOverlayUIManager.StreaksClaimUIIsOpen())
            _platformGlobalEvents.AlertFullScreenBlurNeeded(true);
    }

    public void ShowClaimStreaksUI()
    {
        if (CanShowAfterGameUI()
            && _userAccountManager.CanEarnStreakInAppToday()
            && _userAccountManager.HasStreakWaitingToBeClaimed())
        {
            _gameOverlayUIManager.ShowClaimStreakUI(OnAfterGameOverUIOverlayClosed);
        }
    }

    public void CloseAllGameOverlayUIs() => _gameOverlayUIManager.CloseAllGameOverlayUIs();

    public void OnAfterGameOverUIOverlayClosed()
    {
        _platformGlobalEvents.UpdateGameInteractionStatus(true);
        _platformGlobalEvents.AlertFullScreenBlurNeeded(false);
    }

    protected override void OnCreated()
    {
        GamePlayEvents.onStartNewGame.Subscribe(OnStartNewGame);
        GamePlayEvents.onEndGame.Subscribe(OnEndGame);
        GamePlayEvents.onEndGamePercentageScore.Subscribe(OnEndGame);
        GamePlayEvents.onGameStateChange.Subscribe(OnGameStateChanged);
        AdMediationEvents.onAdForGameClosed.Subscribe(OnGameAdClosed);
        AdMediationEvents.onAdFailedToPlayForGame.Subscribe(OnGameAdFailedToPlay);
        PlatformGlobalEvents.onPlatformOpen.Subscribe(OnPlatformOpened);
        PlatformGlobalEvents.onPlatformClosed.Subscribe(OnPlatformClosed);
        WebRequestDataResponseHandler.OnUpdateStreaksUIEvent += OnStreaksDataReceived;
    }

    private void OnStartNewGame(int gameIndex, int level) => PlatformDebugConsole.Print("PlatformManager OnStartNewGame()");

    private void OnEndGame(float finalTime, long finalScore, bool prepareToShowAds, int level, GameStates nextGameState)
    {
        PlatformDebugConsole.Print(
            $"PlatformManager EndGame (final time = {finalTime} score = {finalScore} for level = {level})");
        if (prepareToShowAds)
            _gameAdController.PrepareToShowAd(AdPlacementType.GAMEOVER);
        else
            StartRoutine(ShowAfterGamePlayUIOnceOver());
    }

    /// <summary>The game reports that it is over only after it has told of its end, so the decision waits a frame.</summary>
    private IEnumerator<Wait> ShowAfterGamePlayUIOnceOver()
    {
        yield return Wait.Frame;
        ShowAfterGamePlayUI();
    }

    private void OnEndGame(float finalTime, float finalScorePercent, bool prepareToShowAds, int level, GameStates nextGameState)
    {
        PlatformDebugConsole.Print(
            $"PlatformManager EndGame(final time = {finalTime} finalScorePercent = {finalScorePercent} for level = {level})");
        OnEndGame(finalTime, _gamePlayEventHandler.ScoreOf(finalScorePercent), prepareToShowAds, level, nextGameState);
    }

    private void OnGameStateChanged(GameStates state)
    {
        if (state is GameStates.Playing or GameStates.MapOrMenu)
            CloseAllGameOverlayUIs();
    }

    private void OnGameAdClosed(AdUnit adUnit, long adTime) => ShowAfterGamePlayUI();

    private void OnGameAdFailedToPlay(AdUnit adUnit) => ShowAfterGamePlayUI();

    private void OnPlatformOpened() => _platformOpen = true;

    private void OnPlatformClosed() => _platformOpen = false;

    private void OnStreaksDataReceived() => ShowClaimStreaksUI();
}
