/*
 * Drives the tutorials from events: OnCreated subscribes to the platform, user data, token, game
 * and ad events, and each handler tells the tutorial service what happened, then often starts a
 * routine. Synchronise merges stored and server progress and sets the group to load. OnFrame waits
 * for that group and a valid account, then initialises the service once and sets _isReady, which
 * most later starts depend on. Resume picks what to show from whether the platform is open.
 * Routines go through Run, which stops the previous one, so two cannot compete for the display.
 */
using QorvRest;
using VOXA.Shared;
using VOXA.Shared.Tutorial;
using VOXA.Shared.UI;
using static VOXA.Platform.WebRequestDataResponseHandler;

namespace VOXA.Platform.Tutorial;

/// <summary>
/// Passes what happens in the game, on the platform and on the server to the tutorial, and runs its routines, one at a time.
/// It lives as long as the process.
/// </summary>
public sealed class PlatformTutorialController : Component
{
    private readonly PlatformTutorialManager _platformTutorialManager = new(new SceneObject());
    private readonly FTGameTutorialManager _ftGTutorialManager = new(new SceneObject());
    private readonly PlatformTutorialContainer _tutorialContainer;
    private readonly CameraManager _platformCamera;
    private readonly ITutorialService _service;
    /// <summary>
    /// Null until user data has arrived once, which keeps OnFrame from starting anything before the
    /// stored progress is merged.
    /// </summary>
    private PfTutorialGroup? _loadedGroup;
    private bool _isPlatformOpened;
    private bool _isReady;
    /// <summary>
    /// Rewritten at each end of a game and read only through FollowsGameOver, so a game without a
    /// score also silences the countdown and ad steps that follow it.
    /// </summary>
    private bool _canShowEndGameTutorial;
    private Routine? _routine;

    public PlatformTutorialController(
        SceneObject owner, PlatformTutorialContainer container, PanelFrontPlatformEvents front, CameraManager cameras)
        : base(owner)
    {
        (_tutorialContainer, _platformCamera) = (container, cameras);
        // The service works on the same manager instance as this controller, so a group or step it
        // selects is what GetCurrentTutorialStep returns here.
        _service = new FTTutorialService(
            container, _platformTutorialManager, front, LocalizedManager.Instance!, cameras, FirstTimeTutorial.Groups());
        owner.Add(_platformTutorialManager, _ftGTutorialManager, container);
    }

    private bool FollowsGameOver => _isReady && _canShowEndGameTutorial;

    /// <summary>A player who holds one of these currencies knows the platform from another game.</summary>
    public static bool CanSkipFirstTimeTutorial(UserData user) =>
        user.btc_balance > 0 || user.eth_balance > 0 || user.cash_balance > 0;

    public void Initialize(Vector3[]? firstTimeGamePositions, Func<bool>? firstTimeGameCustomCallback) =>
        _ftGTutorialManager.Initialize(
            firstTimeGamePositions, _platformCamera.CameraFront, _tutorialContainer.Transform, firstTimeGameCustomCallback);

    /// <summary>
    /// Stops only the pending routine; a step already on display stays. BreakOff deals with both.
    /// </summary>
    public void CleanUpRoutine() => _routine?.Stop();

    protected override void OnCreated()
    {
        PlatformGlobalEvents.onPlatformOpen.Subscribe(() => OnPlatformToggled(isOpen: true));
        PlatformGlobalEvents.onPlatformClosed.Subscribe(() => OnPlatformToggled(isOpen: false));
        PlatformGlobalEvents.onUserLogout.Subscribe(_ => BreakOff());
        PlatformEconomyEvents.onCompletedConversion.Subscribe(OnCompletedConvertNow);
        OnTokensChangeResults += _service.TokenChanges;
        OnGetCurrentTokenValueEvent += _service.UpdateCurrentTokenValue;
        OnGetUserDataSuccessEvent += Synchronise;
        // Only logged: _loadedGroup keeps its value, so before a first success no tutorial starts.
        OnGetUserDataFailureEvent += () => Log.Info("OnGetUserDataFailureEvent");
        PlatformTutorialManager.OnCompleted += OnTutorialCompleted;
        PlatformTutorialManager.OnCompletedStep += OnTutorialCompletedStep;
        PlatformTutorialManager.OnClosing += _tutorialContainer.Restore;
        GamePlayEvents.onEndGame.Subscribe((_, score, _, _, state) => OnEndGame(score > 0, state));
        GamePlayEvents.onEndGamePercentageScore.Subscribe((_, percent, _, _, state) => OnEndGame(percent > 0, state));
        AdCountdownController.onAdCountdownNumberChange.Subscribe(OnAdsCountDown);
        AdMediationEvents.onAdForGameClosed.Subscribe((_, _) => OnAdClosedForGame());
    }

    protected override void OnFrame()
    {
        // Polled because the group comes from Synchronise while the account state is read from
        // UserAccountData. Once _isReady is set, later changes of progress are handled by
        // Synchronise itself.
        if (_isReady || _loadedGroup is not { } group || !UserAccountData.HasDBData || !UserAccountData.AccountIsValid())
            return;
        _isReady = true;
        _service.Initialize(group);
        Run(Resume());
    }

    /// <summary>Keeps whichever progress has come further, on this device and on the server.</summary>
    private void Synchronise(UserData user)
    {
        // Taken before anything below writes progress, so that hasMoved also notices groups
        // completed by the skip.
        var before = PlatformTutorialManager.SerializeTutorialData();
        // Must come before the skip and the upload, since UploadData compares with this text to
        // decide whether there is anything to send.
        _service.UpdateServerData(user.tutorial_version);
        if (CanSkipFirstTimeTutorial(user))
            _service.ForceCompleteAllTutorials();
        // Read again after the skip, so that the groups it has just completed take part in the
        // comparison.
        var merged = PlatformTutorialManager.CompareLocalAndServerData(user.tutorial_version);
        _platformTutorialManager.DeserializeTutorialData(merged, out var current, saveLocal: true);
        // No current group means that none has begun, so the player starts at Group01.
        var group = current?.Group ?? PfTutorialGroup.Group01;
        _loadedGroup = group;
        _service.LoadDataSuccess(group);
        _service.UploadData(merged);

        if (!_isReady)
            return;
        // On a repeated synchronisation, unchanged progress leaves a running routine alone;
        // changed progress re-initialises the service and replaces the routine.
        var hasMoved = PlatformTutorialManager.SerializeTutorialData() != before;
        if (hasMoved)
            _service.Initialize(group);
        if (hasMoved || _routine?.IsDone != false)
            Run(Resume());
    }

    /// <summary>A step belongs either over the game or over the platform, so a change between them breaks it off.</summary>
    private void OnPlatformToggled(bool isOpen)
    {
        // Set before the restart because Resume reads it one frame later to choose its branch.
        _isPlatformOpened = isOpen;
        BreakOff();
        if (_isReady)
            Run(Resume());
    }

    private void BreakOff()
    {
        // The routine goes first, so that it cannot show another step while the current one is
        // being taken down.
        CleanUpRoutine();
        if (_platformTutorialManager.IsTutorialPlaying)
            _service.Initialize(_service.Group());
        if (_ftGTutorialManager.IsTutorialPlaying)
            _ftGTutorialManager.ForceCleanUp();
    }

    /// <summary>Shows whatever is due where the player is now.</summary>
    private IEnumerator<Wait> Resume()
    {
        // Everyone else hears of the event that led here first.
        yield return Wait.Frame;
        if (_isPlatformOpened)
        {
            // The step number is read only after CheckPlatformOpen has agreed, and the service's
            // routine then prepares and shows it.
            if (_service.CheckPlatformOpen())
                yield return Wait.For(_service.WaitBeforeOpen(_platformTutorialManager.GetCurrentTutorialStep()));
            yield break;
        }

        // May be null when the scene has no such manager; both checks below then count the board
        // as free and its tutorial as complete.
        var boardTutorial = Scene.Find<TutorialManager>();
        bool IsBoardFree() => boardTutorial?.IsTutorialPlaying != true;

        if (_service.CheckPlatformClose())
        {
            yield return Wait.Until(IsBoardFree);
            _service.StartTutorial();
        }
        else if (!FTGameTutorialManager.IsCompleted() && _service.Group() != PfTutorialGroup.Group01)
        {
            // Waits for the board's tutorial to be finished, not just idle. The platform manager
            // is checked again afterwards because AdsCountDown can start a step directly, without
            // going through Run.
            yield return Wait.Until(() => IsBoardFree() && boardTutorial?.IsTutorialComplete() != false);
            if (!_platformTutorialManager.IsTutorialPlaying)
                _ftGTutorialManager.ShowTutorial();
        }
    }

    private void OnTutorialCompleted()
    {
        CleanUpRoutine();
        // Has to run before the group is tested: finishing Group01 asks for Group02, and that new
        // group is what leads on to Resume.
        _service.CompleteTutorial();
        if (_service.Group() == PfTutorialGroup.Group02)
            Run(Resume());
    }

    private void OnTutorialCompletedStep(int step)
    {
        // Uploads the progress before the follow-up routine begins, so a routine that is broken
        // off does not hold back the finished step.
        _service.CompleteTutorialStep(step);
        Run(_service.WaitAfterCompletedStep(step));
    }

    private void OnCompletedConvertNow(POPUP_TYPE popupType)
    {
        // NONE stands for success. On any other value the service closes the step and refuses
        // further ones, and the routine waiting to show the next step is stopped.
        _service.CompletedConvert(popupType == POPUP_TYPE.NONE);
        if (popupType != POPUP_TYPE.NONE)
            CleanUpRoutine();
    }

    private void OnEndGame(bool hasScored, GameStates nextGameState)
    {
        // A game over with a score of 0 gives false here, yet EndGame below still runs and
        // requests the current token value.
        _canShowEndGameTutorial = nextGameState == GameStates.GameOver && hasScored && UserAccountData.AccountIsValid();
        if (nextGameState == GameStates.GameOver)
            _service.EndGame();
    }

    private void OnAdsCountDown(int count)
    {
        // Ignored while the platform is open, since the countdown belongs to the game-over screen
        // behind it.
        if (FollowsGameOver && !_isPlatformOpened)
            _service.AdsCountDown(count);
    }

    private void OnAdClosedForGame()
    {
        if (!FollowsGameOver)
            return;
        // Must precede the step lookup: with an IOTA balance of 106,500 or more, or an earlier
        // withdrawal, it moves a player in Group01 to Group03 on to Group04, and the step has to
        // be that group's.
        _service.AdClosedForGame();
        Run(_service.WaitBeforeOpen(_platformTutorialManager.GetCurrentTutorialStep()));
    }

    private void Run(IEnumerator<Wait> steps)
    {
        CleanUpRoutine();
        _routine = StartRoutine(steps);
    }
}
