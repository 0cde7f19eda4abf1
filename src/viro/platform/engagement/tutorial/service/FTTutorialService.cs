/*
 * Decides which first-time step shows and when, from the current group, the manager's step and
 * whether the platform is open. Initialize picks a group and loads its steps into the manager.
 * WaitBeforeOpen then shows a due step or waits for its condition, and WaitAfterCompletedStep
 * moves on once a step is done. CheckPlatformOpen and CheckPlatformClose record the state that
 * WaitBeforeOpen switches on, so they must run before it. StartTutorial does the showing, and
 * AlertInTutorialEvent tells the rest of the platform whether a tutorial is under way.
 */
using VOXA.Shared;
using VOXA.Shared.Tutorial;
using static VOXA.Platform.GameAnalyticsManager;
using static VOXA.Platform.GameAnalyticsManager.ProgressionEventsFirstTimeTutorial;
using static VOXA.Platform.PfTutorialGroup;

namespace VOXA.Platform.Tutorial;

/// <summary>
/// The first-time tutorial, in five groups: a welcome, the first ad, earning enough, converting and withdrawing, and the
/// other currencies.
/// </summary>
public sealed partial class FTTutorialService(
    PlatformTutorialContainer container, PlatformTutorialManager manager, PanelFrontPlatformEvents panelFrontPlatformEvents,
    LocalizedManager localizedManager, CameraManager cameras, Dictionary<PfTutorialGroup, TutorialScriptable> tutorials)
    : ITutorialService
{
    private PfTutorialGroup _currentGroup = Group01;
    private bool _isPlatformOpened;
    private string _serverData = "";

    /// <summary>
    /// Read from the manager at each use, so a match on group and step sees the step as it stands
    /// at that moment.
    /// </summary>
    private int Step => manager.GetCurrentTutorialStep();

    private bool IsFreeToShow => UserAccountData.HasDBData && UserAccountData.AccountIsValid() && !manager.IsTutorialPlaying;

    public PfTutorialType Type() => PfTutorialType.PfTFirstTime;

    public PfTutorialGroup Group() => _currentGroup;

    /// <summary>
    /// A group without an entry in the dictionary cannot play, even while the manager still counts
    /// the tutorial as unfinished.
    /// </summary>
    public bool CanPlayTutorial() => !manager.IsTutorialComplete() && tutorials.ContainsKey(_currentGroup);

    public void LoadDataSuccess(PfTutorialGroup currentGroup)
    {
        _currentGroup = currentGroup;
        // Of the groups loaded here, only the first is announced; Initialize announces whichever
        // group it settles on.
        if (currentGroup == Group01)
            AlertInTutorialEvent();
    }

    public void Initialize(PfTutorialGroup tutorialGroup)
    {
        manager.ForceCleanUp();
        // The requested group is only where the search starts. The result may be Completed, and
        // then no steps are loaded.
        _currentGroup = FirstUnfinishedFrom(tutorialGroup);
        if (_currentGroup == Completed)
            Log.Info("Already completed tutorial!");
        else if (tutorials.TryGetValue(_currentGroup, out var steps))
            manager.Initialize(
                steps, cameras.CameraFront, container.Transform, SaveKey(_currentGroup), autoDestroy: false,
                ignoreFadeText: _currentGroup != Group02);
        else
            Log.Error("Make sure there is tutorial data in the property field!!!");
        // Runs after all three outcomes, so listeners also hear when the group has no steps to
        // show.
        AlertInTutorialEvent();
    }

    /// <summary>
    /// The manager must already have a view, because the finger's place is asked of it before
    /// anything is shown.
    /// </summary>
    public void StartTutorial(Func<bool>? customCompleted = null, string[]? replaceStrings = null)
    {
        if (!CanPlayTutorial())
            return;
        // Passes false for all of Group01 and for step 0 of Group02, and true otherwise: (Group02,
        // 1) gives true.
        container.TogglePanelFront((_currentGroup, Step) is not ((Group01, _) or (Group02, 0)));
        // PointAt also frames the target and moves the card; the world position that it returns
        // becomes a screen point for the gesture.
        var finger = cameras.CameraFront.WorldToScreenPoint(manager.View!.PointAt(FingerTarget()));
        if (!manager.ShowPlatformTutorial([finger], customCompleted, localizedManager, $"{Type()}", replaceStrings, false))
            return;
        // Reached only when the manager did show the step, so a refused one brings neither
        // confetti nor a progress event.
        if ((_currentGroup, Step) is (Group04, 0))
            container.PlayConfetti(delay: 0.75f);
        if (FunnelStepBegun() is { } begun)
            ProgressionEventStart(begun);
    }

    public bool CheckPlatformOpen()
    {
        _isPlatformOpened = true;
        // The "or" joins the two patterns, so IsFreeToShow applies to both. Step 0 of Group04 is
        // left out because it points at the login button on the front bar.
        return IsFreeToShow && (_currentGroup, Step) is (Group05, _) or (Group04, > 0);
    }

    public bool CheckPlatformClose()
    {
        (_isPlatformOpened, _continueToNextStepAfterConvert) = (false, true);
        return IsFreeToShow && _currentGroup == Group01;
    }

    public IEnumerator<Wait> WaitBeforeOpen(int step)
    {
        if (!CanPlayTutorial())
            yield break;
        // The order of the cases matters, as the later ones catch what earlier guards let through.
        // Combinations that are not listed, such as (Group02, 0, false), show nothing.
        switch (_currentGroup, step, _isPlatformOpened)
        {
            case (Group01, _, false):
            // The guard belongs to this label alone. Below the minimum, the same step falls to the
            // case that waits for a token update.
            case (Group04, 0, false) when _isMinimumReach:
                StartTutorial();
                break;
            case (Group03, _, false) when HasStreakPriority():
                break;
            case (Group03, _, false) when !_isShowLoop:
                // The first pass only sets the flag, which also lets AlertInTutorialEvent announce
                // Group03. A later pass skips this case and waits for tokens.
                _isShowLoop = true;
                break;
            case (Group02, 1, false) or (Group03, _, false) or (Group04, 0, false):
                yield return Wait.For(WaitTokenUpdate());
                break;
            case (Group04, > 0, true):
                yield return Wait.For(WaitGroup04(step));
                break;
            case (Group05, _, true):
                yield return Wait.For(WaitGroup05());
                break;
        }
    }

    public IEnumerator<Wait> WaitAfterCompletedStep(int step)
    {
        switch (_currentGroup)
        {
            case Group02:
                // The ad may fail and the tokens may never come, so the game must be playable meanwhile.
                manager.ForceCleanUp();
                yield return Wait.For(WaitTokenUpdate());
                break;
            case Group04:
                yield return Wait.For(WaitGroup04Completed(step));
                break;
            case Group05:
                yield return Wait.For(WaitGroup05Completed(step));
                break;
            default:
                StartTutorial();
                break;
        }
    }

    /// <summary>None: the step's Next button.</summary>
    private RectTransform? FingerTarget() => (_currentGroup, Step) switch
    {
        (Group02, 1) or (Group04, 0) => container.ButtonLogin,
        (Group04, 1) => container.ButtonConvert,
        (Group04, 3) => container.ButtonDownload,
        (Group04, 5) => container.TextAddress,
        (Group04, 6) => container.TextAmount,
        (Group04, 7) => container.ButtonWithdraw,
        (Group05, > 0 and var step) => container.CurrencyTab(CurrencyTour[step]),
        _ => null,
    };

    /// <summary>
    /// Only a step that begins a phase has an event. In Group04 those are steps 0, 1, 3 and 5; step
    /// 2 gives null and reports nothing.
    /// </summary>
    private ProgressionEventsFirstTimeTutorial? FunnelStepBegun() => (_currentGroup, Step) switch
    {
        (Group01, 0) => TutorialBegin,
        (Group02, 0) => TutorialAd,
        (Group03, 0) => TutorialGameLoop,
        (Group04, 0) => TutorialEarnedEnough,
        (Group04, 1) => TutorialConvert,
        (Group04, 3) => TutorialDownload,
        (Group04, 5) => TutorialWithDraw,
        (Group05, 0) => TutorialCurrency,
        _ => null,
    };

    /// <summary>
    /// Has three outcomes: false for a group without steps, nothing at all for Group03 until
    /// _isShowLoop is set, and true otherwise.
    /// </summary>
    private void AlertInTutorialEvent()
    {
        if (!tutorials.ContainsKey(_currentGroup))
        {
            PlatformGlobalEvents.AlertInTutorial(false, Type(), _currentGroup, Step);
        }
        else if (_currentGroup != Group03 || _isShowLoop)
        {
            PlatformGlobalEvents.AlertInTutorial(true, Type(), _currentGroup, Step);
        }
        // Sent on each of those paths, with -1 when no countdown is due.
        OnAdsCountDownSetting?.Invoke(IsCountdownDue ? kAdCountDown : -1);
    }
}
