/*
 * Takes a game's request for an ad from the readiness check to the award of tokens. ShowAd notes
 * the request and plays it through AdManager, and the outcome returns through AdMediationEvents to
 * the OnAd handlers, sometimes before ShowAd has returned. Initialize must come first, as it
 * subscribes those handlers. They share one _curAdPlacementRequest, so only one ad can be under
 * way at a time. AdRequested is static because AdMediationManager reads it on a pause, to tell an
 * ad from any other absence.
 */
using VOXA.Shared.UI;

namespace VOXA.Platform;

/// <summary>Shows the ads that the game asks for, and has the game's tokens requested once one has been watched.</summary>
public sealed class GameAdController : Component
{
    public static readonly EventList<Action> onGameOverAdClosed = new();

    private const float AfterResumeSeconds = 2;

    private static Routine? _onResumeRoutine;

    private readonly AdManager _adManager;
    private GamePlayEventHandler? _gamePlayEventHandler;
    /// <summary>
    /// Overwritten by each ShowAd, even a refused one, and read when the outcome arrives.
    /// </summary>
    private bool _awardTokensOnAdComplete;
    private AdPlacementType _curAdPlacementRequest = AdPlacementType.GAMEOVER;

    public GameAdController(SceneObject owner) : base(owner)
    {
        // One adapter serves both kinds of ad. The array is passed twice because the mediation
        // initialises only the interstitial list.
        AdMediator[] mediators = [new IronSourceMediation(owner, new IronSourceListener(owner))];
        _adManager = new AdManager(owner, new AdMediationManager(owner, mediators, mediators));
        AdCountdownController = new AdCountdownController(owner);
    }

    /// <summary>From the moment an ad is played until shortly after the app is back from it.</summary>
    public static bool AdRequested { get; private set; }

    public AdCountdownController AdCountdownController { get; }

    public bool Initialized { get; private set; }

    /// <param name="userID">Empty for a guest.</param>
    public void Initialize(string userID, GamePlayEventHandler gamePlayEventHandler)
    {
        // Keeps a second call from subscribing the handlers again.
        if (Initialized)
            return;
        _gamePlayEventHandler = gamePlayEventHandler;
        AdCountdownController.Initialize();
        AdMediationEvents.onAdForGameClosed.Subscribe(OnAdClosed);
        AdMediationEvents.onAdRewardSuccessForGame.Subscribe(OnAdRewardSuccess);
        AdMediationEvents.onAdFailedToPlayForGame.Subscribe(OnAdFailedToPlay);
        _adManager.Initialize(userID);
        PlatformGlobalEvents.PlatformInitializeStepComplete();
        Initialized = true;
    }

    public bool IsAdReady(AdPlacementType placement)
    {
        var isReady = _adManager.IsAdReady(placement);
        // Asking has a side effect: each call is recorded as an ad request, including the one that
        // ShowAd makes itself.
        AnalyticEvents.RecordAdRequest(isReady, placement);
        return isReady;
    }

    public void PrepareToShowAd(AdPlacementType placement) => _adManager.PrepareToShowAd(placement);

    /// <summary>
    /// An ad that is not ready is refused without a word to the game, which is to ask <see cref="IsAdReady"/> first.
    /// </summary>
    public void ShowAd(AdPlacementType placement, bool awardScoreTokens)
    {
        PlatformDebugConsole.Print("GameAdController:ShowAd()");
        // Only logs the wrong order of calls. The request still goes on.
        if (placement == AdPlacementType.GAMEOVER && _gamePlayEventHandler is { gameHasEnded: false })
        {
            Log.Error("VOXA: ShowAd Trying to show a GameOverAd before calling EndCurrentGamePlay. "
                + "Please invoke EndCurrentGamePlay() before ShowGameOverAd().");
        }

        var isReady = IsAdReady(placement);
        _awardTokensOnAdComplete = awardScoreTokens;
        // The snapshot is taken before the ad, so the award counts the score, time and play id as
        // they stood at the request.
        if (awardScoreTokens)
            _gamePlayEventHandler?.SetTokenRequestValues(toDefault: false);
        if (!isReady)
        {
            PlatformDebugConsole.Print($"GameAdController:ShowAd() adReady = {isReady} ableToPlay {isReady}");
            // The due unit is read here, before ReportFailure flips the turn, so that analytics
            // name the kind that was refused.
            ReportFailure(placement, _adManager.GetCurrentAdUnitForPlacementType(placement));
            return;
        }
        (_curAdPlacementRequest, AdRequested) = (placement, true);
        // The placement and AdRequested are set before this call because an interstitial that
        // turns out not to be ready fails inside it, and OnAdFailedToPlay then reads the
        // placement.
        _adManager.PlayAd(placement);
    }

    public void OnAdClosed(AdUnit adUnit, long adTime)
    {
        PlatformDebugConsole.Print($"GameAdController:OnAdClosed() {Describe(_curAdPlacementRequest, adUnit)}", testing: true);

        // A rewarded video earns by its reward, not by being closed.
        if (adUnit == AdUnit.INTERSTITIAL)
            AwardTokens(adTime);
        AnalyticEvents.RecordAdClosed(_curAdPlacementRequest, adUnit);
        // Raised for either kind of ad, but only on closing. A failed or refused ad does not raise
        // it.
        if (_curAdPlacementRequest == AdPlacementType.GAMEOVER)
            onGameOverAdClosed.Handlers?.Invoke();
    }

    public void OnAdRewardSuccess(AdUnit adUnit, long adTime)
    {
        PlatformDebugConsole.Print(
            $"GameAdController:OnAdRewardSuccess() {Describe(_curAdPlacementRequest, adUnit)}", testing: true);
        AwardTokens(adTime);
        AnalyticEvents.RecordAdSuccess(_curAdPlacementRequest, adUnit);
    }

    public void OnAdFailedToPlay(AdUnit adUnit) => ReportFailure(_curAdPlacementRequest, adUnit);

    public void CleanUpWaitOnResume()
    {
        _onResumeRoutine?.Stop();
        _onResumeRoutine = null;
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused || !Initialized || !PlatformInitialzer.Initialized)
            return;
        // Each return to the app starts the wait afresh, so an earlier wait cannot clear
        // AdRequested too soon.
        CleanUpWaitOnResume();
        _onResumeRoutine = StartRoutine(WaitOnResume());
    }

    private static IEnumerator<Wait> WaitOnResume()
    {
        yield return Wait.Seconds(AfterResumeSeconds);
        (AdRequested, _onResumeRoutine) = (false, null);
    }

    private void AwardTokens(long adTime)
    {
        if (_awardTokensOnAdComplete)
            _gamePlayEventHandler?.RewardUserTokensForGameSession(adTime);
    }

    /// <summary>
    /// The placement is a parameter because a refused request never becomes _curAdPlacementRequest.
    /// </summary>
    private void ReportFailure(AdPlacementType placement, AdUnit adUnit)
    {
        PlatformDebugConsole.PrintError($"GameAdController:OnAdFailedToPlay() {Describe(placement, adUnit)}", true);
        _adManager.UpdateNextAdUnit(placement);
        AnalyticEvents.RecordAdFailed(placement, adUnit);
    }

    private string Describe(AdPlacementType placement, AdUnit adUnit) =>
        $"adPlacementType {placement} adUnit {adUnit} adMode {_adManager.GetAdUnitChoiceForPlacement(placement)}";
}
