/*
 * Loads the platform into the scene and carries traffic between it and the game in both
 * directions. LoadPlatform stores the game's callbacks, subscribes the private handlers to the
 * platform's events and then starts the loader, which is handed this component and supplies its
 * controllers through SetControllers. Reports about gameplay go straight to static platform
 * events, while spending and cameras need those controllers. Language and user status are kept
 * from the last event, so that the game can ask for them at any time.
 */
using Viro.App;
using VOXA.Platform;
using VOXA.Shared.UI;

/// <summary>A game's only door to the platform: loads it, forwards the game's calls, and relays the platform's events.</summary>
public sealed partial class VOXAPlatformGameConnector(SceneObject owner, AppSettings appSettings) : Component(owner)
{
    /// <summary>
    /// The input system that is current at construction, taken as the game's own and handed over at
    /// both switches, when the platform opens and when it closes.
    /// </summary>
    private readonly EventSystem _gameEventSystem = EventSystem.Current;
    private SpendTokensController? _spendTokensController;
    private EventSystemController? _eventSystemController;
    private CameraManager? _cameraManager;
    private Action<string>? OnLocalizationChange;
    /// <summary>
    /// Stays "en" until the platform reports a language choice.
    /// </summary>
    private string _currentLanguageCode = "en";
    private bool _isUserValid;

    public static event Action? OnPlatformOpened, OnPlatformClosed;

    /// <summary>Each spending request replaces both.</summary>
    public static event Action? OnSpendTokensComplete, OnSpendTokensFailed;

    public static event Action<bool>? OnGameInteractionsAllowed, OnFullScreenBlurNeeded;

    public bool EnablePlatformTutorial { get; init; } = true;

    public void LoadPlatform(
        List<Camera> cameras, Action? onPlatformOpened, Action? onPlatformClosed, Action onPauseBtnClicked,
        Action<string>? onLocalizationChange, Action<bool>? onGameInteractionsAllowed,
        Vector3[]? firstTimeGamePositions, Func<bool>? firstTimeGameCustomCallback)
    {
        var platform = new PlatformTemplate();
        Owner.Add(platform.Root);

        if (EnablePlatformTutorial)
            Scene.Add(platform.BuildTutorial()).Initialize(firstTimeGamePositions, firstTimeGameCustomCallback);

        (OnPlatformOpened, OnPlatformClosed) = (onPlatformOpened, onPlatformClosed);
        (OnLocalizationChange, OnGameInteractionsAllowed) = (onLocalizationChange, onGameInteractionsAllowed);
        // Callbacks and subscriptions are in place before the loader runs below, so that events
        // raised during loading already reach the game.
        RelayAdEvents();
        WebRequestDataResponseHandler.OnSpendTokenSuccessEvent += OnSpendTokensInGameComplete;
        WebRequestDataResponseHandler.OnSpendTokenFailedEvent += OnSpendTokensInGameFailed;
        PlatformGlobalEvents.onPlatformOpen.Subscribe(OnPlatformOpen);
        PlatformGlobalEvents.onPlatformClosed.Subscribe(OnPlatformClose);
        PlatformGlobalEvents.onPauseButtonClicked.Subscribe(onPauseBtnClicked);
        PlatformGlobalEvents.onNewLanguageChoice.Subscribe(OnNewLanguageChange);
        PlatformGlobalEvents.onGameInteractionStatusChange.Subscribe(ChangeGameInteractionsAllowed);
        PlatformGlobalEvents.onFullScreenBlurNeeded.Subscribe(OnFullScreenBlurAction);
        UserAccountData.onUserStatusChange.Subscribe(OnUserStatusChange);

        platform.Loader.LoadPlatform(cameras, appSettings, this);
        SetPlatformButtonColor(AppSettings.PlatformButtonColor);
    }

    /// <summary>Called by the platform's loader. Until then, whatever needs one of these does nothing.</summary>
    public void SetControllers(
        GameAdController ads, SpendTokensController spending, EventSystemController input, CameraManager cameras)
    {
        (_gameAdController, _spendTokensController, _eventSystemController, _cameraManager) = (ads, spending, input, cameras);
        _adCountdownController = ads.AdCountdownController;
    }

    public void StartNewGamePlay(int gameIndex = 0, int level = 0) => GamePlayEvents.StartNewGame(gameIndex, level);

    /// <summary>
    /// An int score binds to this overload, since C# prefers long to float: UpdateGameData(5f, 50)
    /// reports a score of 50, while UpdateGameData(5f, 50f) reports a percentage.
    /// </summary>
    public void UpdateGameData(float gamePlayTime, long gameScore) => GamePlayEvents.UpdateGameData(gamePlayTime, gameScore);

    public void UpdateGameData(float gamePlayTime, float gameScorePercent) =>
        GamePlayEvents.UpdateGameData(gamePlayTime, gameScorePercent);

    public void EndCurrentGamePlay(
        float finalGameTime, long finalGameScore, bool prepareToShowAds, GameStates nextGameState, int level) =>
        GamePlayEvents.EndGame(finalGameTime, finalGameScore, prepareToShowAds, level, nextGameState);

    /// <summary>
    /// The type of the second argument decides here too: a percentage must be passed as a float, or
    /// the score overload above is called.
    /// </summary>
    public void EndCurrentGamePlay(
        float finalGameTime, float finalGameScorePercent, bool prepareToShowAds, GameStates nextGameState, int level) =>
        GamePlayEvents.EndGame(finalGameTime, finalGameScorePercent, prepareToShowAds, level, nextGameState);

    public void UpdateGameState(GameStates nextGameState) => GamePlayEvents.OnGameStateChange(nextGameState);

    public void ShowPauseButton() => GamePlayEvents.TogglePauseButton(true);

    public void HidePauseButton() => GamePlayEvents.TogglePauseButton(false);

    public bool CanSpendTokens(int itemIndex) => _spendTokensController?.CanSpendTokens(itemIndex) == true;

    /// <summary>
    /// Zero is also the answer while there is no controller, so it does not prove that an item is
    /// free.
    /// </summary>
    public int GetSpendEventTokenAmount(int itemIndex) => _spendTokensController?.GetSpendEventTokenAmount(itemIndex) ?? 0;

    public void SpendTokens(Action? onSuccess, Action? onFailure, int itemIndex)
    {
        (OnSpendTokensComplete, OnSpendTokensFailed) = (onSuccess, onFailure);
        // The callbacks are stored by now, so even an answer raised during this call finds them.
        // Without a controller neither callback runs; a caller that waits for one should ask
        // CanSpendTokens first.
        _spendTokensController?.SpendTokens(itemIndex);
    }

    public void VibrateDevice(long milliseconds) => Vibration.Vibrate(milliseconds);

    public void AddCameras(List<Camera> cameras) => _cameraManager?.AddCameras(cameras);

    public void RemoveCameras(List<Camera> cameras) => _cameraManager?.RemoveCameras(cameras);

    public void SetPlatformButtonColor(Color color) => PlatformGlobalEvents.ChangePlatformButtonColor(color);

    public bool UserIsValid() => _isUserValid;

    public string GetUserCurrentLanguageCode() => _currentLanguageCode;

    private static void ChangeGameInteractionsAllowed(bool allowed) => OnGameInteractionsAllowed?.Invoke(allowed);

    private static void OnFullScreenBlurAction(bool needed) => OnFullScreenBlurNeeded?.Invoke(needed);

    private static void OnSpendTokensInGameComplete() => OnSpendTokensComplete?.Invoke();

    private static void OnSpendTokensInGameFailed(string reason)
    {
        // The reason goes only to the console, because the game's failure callback takes no
        // argument.
        PlatformDebugConsole.PrintError("OnSpendTokensInGameFailed reason " + reason);
        OnSpendTokensFailed?.Invoke();
    }

    private void OnPlatformOpen()
    {
        // Input settings change before the game is told, so its callback already runs under the
        // platform's settings.
        _eventSystemController?.SwitchToPlatformEventSystemSettings(_gameEventSystem);
        OnPlatformOpened?.Invoke();
    }

    private void OnPlatformClose()
    {
        _eventSystemController?.SwitchToGameEventSystemSettings(_gameEventSystem);
        OnPlatformClosed?.Invoke();
    }

    private void OnNewLanguageChange(int langIndex, string languageCodeStr)
    {
        // The listener gets the new code as its argument; GetUserCurrentLanguageCode returns it
        // once the listener has finished.
        OnLocalizationChange?.Invoke(languageCodeStr);
        _currentLanguageCode = languageCodeStr;
    }

    private void OnUserStatusChange(UserType type)
    {
        // Any other user type counts as not valid, and so does the time before the first status
        // event, when the field still has its default of false.
        _isUserValid = type is UserType.UnVerifiedMember or UserType.VerifiedMember;
        PlatformDebugConsole.Print("OnUserStatusChange _isUserValid " + _isUserValid);
    }
}
