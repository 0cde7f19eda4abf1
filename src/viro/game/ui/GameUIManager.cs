/*
 * Owns one instance of each screen and switches between them with OpenPanel, which hides them all
 * before it shows one. RouteButtons, called once by the constructor, ties the screens' button
 * events to the events of this class, whose subscribers carry out the choice. The class also keeps
 * the length of the ad countdown, which comes in through FTTutorialService and goes either to the
 * game-over screen or, when that is skipped, to the platform.
 */
using VOXA.Platform.Tutorial;
using VOXA.Shared.UI;

/// <summary>Shows at most one of the game's screens, and passes their buttons on as its own events.</summary>
public sealed class GameUIManager : Component
{
    /// <summary>
    /// Lies below 0, so SkipGameOverUI goes on to the ad at once.
    /// </summary>
    private const float NoCountdown = -1;

    private readonly Gameover _gameOver = new(new SceneObject());
    private readonly GamePause _gamePause = new(new SceneObject());
    private readonly GameAreyou _gameAreyou = new(new SceneObject());
    private readonly GameHome _gameHome = new(new SceneObject());
    private readonly GameWatchForReward _gameWatchForHint = new(new SceneObject(), rewardGiven: 1);
    private readonly GameLoadGameSave _gameLoadGameSave = new(new SceneObject());
    private readonly GameNoInternet _gameNoInternet = new(new SceneObject());
    private readonly Dictionary<Panel, Component> _screens;
    private float _countDownTime = NoCountdown;

    public GameUIManager(SceneObject canvas) : base(canvas)
    {
        _screens = new()
        {
            [Panel.Pause] = _gamePause,
            [Panel.Areyou] = _gameAreyou,
            [Panel.GameOver] = _gameOver,
            [Panel.WatchForHint] = _gameWatchForHint,
            [Panel.LoadGameSave] = _gameLoadGameSave,
            [Panel.NoInternet] = _gameNoInternet,
            [Panel.Home] = _gameHome,
        };
        canvas.Add(TutorialContainer).Add(_screens.Values);
        // Has to follow the filling of _screens, since it hides the screens it finds there.
        HidePanels();
        RouteButtons();
    }

    public delegate void OnUIDelegte();

    public event OnUIDelegte? OnClickStart, OnResume, OnQuit, OnRestart, OnPlayNextLevel, OnLevelMenuSelect;

    public event OnUIDelegte? OnAdsCountDownCompleted, OnWatchAdsForHint, OnDenyWatchHint;

    public event OnUIDelegte? OnLoadNewGame, OnLoadContinue, OnNoInternetOk;

    public enum Panel
    {
        None,
        Pause,
        Areyou,
        GameOver,
        WatchForHint,
        LoadGameSave,
        NoInternet,
        Home,
    }

    public SceneObject TutorialContainer { get; } = new("Tutorial");

    public void OpenPanel(Panel panel)
    {
        HidePanels();
        // Panel.None has no entry, so opening it just hides the current screen.
        _screens.GetValueOrDefault(panel)?.Owner.SetActive(true);
    }

    public void HidePanels()
    {
        foreach (var screen in _screens.Values)
            screen.Owner.SetActive(false);
    }

    /// <summary>
    /// CountdownFor does more than read: a score of 0 also clears the stored countdown for later
    /// calls.
    /// </summary>
    public void SetGameOverData(
        float gameTime, bool isNextLevelUnlock, bool isShowAds, bool canReplay, long score, long bestScore) =>
        _gameOver.SetData(gameTime, isNextLevelUnlock, isShowAds, canReplay, score, bestScore, CountdownFor(score));

    public void SetGameOverData(float gameTime, bool isNextLevelUnlock, bool isShowAds, bool canReplay, float percent) =>
        _gameOver.SetData(gameTime, isNextLevelUnlock, isShowAds, canReplay, percent, CountdownFor(percent));

    /// <summary>Goes on to the ad without the game-over screen.</summary>
    public void SkipGameOverUI()
    {
        if (_countDownTime <= 0)
        {
            OnAdsCountDownCompleted?.Invoke();
            return;
        }
        // Subscribes before the countdown starts, so that no report of it is missed.
        // UpdateAdCountDown removes the subscription at the end.
        AdCountdownController.onAdCountdownTimeChange.Subscribe(UpdateAdCountDown);
        VOXAPlatformGameConnector.StartGameOverAdCountdown(_countDownTime);
    }

    public void OnAdsCountDownSetting(float countdown) => _countDownTime = countdown;

    protected override void OnCreated() => FTTutorialService.OnAdsCountDownSetting += OnAdsCountDownSetting;

    /// <summary>
    /// Without this, the service would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => FTTutorialService.OnAdsCountDownSetting -= OnAdsCountDownSetting;

    /// <summary>
    /// With a countdown of 3, a result of 12 gives 3 and changes nothing. A result of 0 gives -1,
    /// which stays until OnAdsCountDownSetting brings a new length.
    /// </summary>
    private float CountdownFor(float result) => _countDownTime = result == 0 ? NoCountdown : _countDownTime;

    private void RouteButtons()
    {
        _gamePause.OnClickQuit += () => OpenPanel(Panel.Areyou);
        _gamePause.OnClickResume += () => HideAndRaise(OnResume);
        // "No" goes straight back to the game, not to the pause screen it was opened from.
        _gameAreyou.OnClickNo += () => HideAndRaise(OnResume);
        _gameAreyou.OnClickYes += () => HideAndRaise(OnQuit);
        _gameOver.OnClickHome += () => HideAndRaise(OnLevelMenuSelect);
        _gameOver.OnClickRestart += () => HideAndRaise(OnRestart);
        _gameOver.OnClickNext += () => HideAndRaise(OnPlayNextLevel);
        // Nothing is hidden here, so the game-over screen stays until a subscriber or another
        // button closes it.
        _gameOver.OnShowAdsAfterCountDown += () => OnAdsCountDownCompleted?.Invoke();
        // A delay of 0 becomes null, which Hide takes as no wait.
        _gameHome.OnClickStart += delay => OnFirstStart(delay == 0 ? null : Wait.Seconds(delay));
        _gameHome.OnClickStartTrigger += home => OnFirstStart(Wait.Until(() => home.IsReadyBlur));
        _gameWatchForHint.OnClickNo += () => HideAndRaise(OnDenyWatchHint);
        _gameWatchForHint.OnClickYes += () => HideAndRaise(OnWatchAdsForHint);
        _gameLoadGameSave.OnClickNewGame += () => HideAndRaise(OnLoadNewGame);
        _gameLoadGameSave.OnClickContinue += () => HideAndRaise(OnLoadContinue);
        _gameNoInternet.OnClickOk += () => HideAndRaise(OnNoInternetOk);
    }

    private void HideAndRaise(OnUIDelegte? handlers)
    {
        // Hiding comes first, so that a handler can open another panel without having it closed
        // again.
        HidePanels();
        handlers?.Invoke();
    }

    private void OnFirstStart(Wait? beforeHiding)
    {
        IEnumerator<Wait> Hide()
        {
            if (beforeHiding is not null)
                yield return beforeHiding;
            HidePanels();
        }

        // Ends a hide that is still waiting from an earlier start, which could otherwise close a
        // panel opened since.
        StopAllRoutines();
        StartRoutine(Hide());
        // Raised without waiting for the delay, so the game can get ready behind the home screen.
        OnClickStart?.Invoke();
    }

    private void UpdateAdCountDown(float duration, float timeLeft)
    {
        if (timeLeft > 0)
            return;
        // Unsubscribes before raising, so one countdown raises the event once even if another
        // report with no time left follows.
        AdCountdownController.onAdCountdownTimeChange.Unsubscribe(UpdateAdCountDown);
        OnAdsCountDownCompleted?.Invoke();
    }
}
