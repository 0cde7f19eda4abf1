/*
 * Passes the game's ad requests to the platform's ad controller and carries the outcomes back. A
 * request goes through ShowAd, directly or by a named shortcut, and leaves its callbacks in static
 * events; the handlers that RelayAdEvents subscribes raise them when the platform reports. The
 * controllers arrive later through SetControllers, so no ad counts as ready until then. The
 * game-over countdown runs beside this with a listener of its own.
 */
using VOXA.Platform;
using VOXA.Shared.UI;

public sealed partial class VOXAPlatformGameConnector
{
    /// <summary>
    /// Static because the static StartGameOverAdCountdown has no instance to ask; SetControllers
    /// fills it from the ad controller.
    /// </summary>
    private static AdCountdownController? _adCountdownController;

    private GameAdController? _gameAdController;

    /// <summary>Each ad request replaces all three, so only the last caller hears of the outcome.</summary>
    public static event Action? OnAdClosed, OnAdRewardSuccess, OnAdFailedToShow;

    public static event Action<float, float>? OnAdCountdownTimeUpdate;

    public static void StartGameOverAdCountdown(float suggestedCountdownTime, Action<float, float>? onAdCountdownUpdate = null)
    {
        // A null listener keeps the one from an earlier countdown, any other replaces it. It is
        // set first, so that updates raised while the countdown starts reach it.
        OnAdCountdownTimeUpdate = onAdCountdownUpdate ?? OnAdCountdownTimeUpdate;
        _adCountdownController?.StartAdCountdown(suggestedCountdownTime);
    }

    public bool IsGameOverAdReady() => IsAdReady(AdPlacementType.GAMEOVER);

    public bool IsSecondChancesAdReady() => IsAdReady(AdPlacementType.TRYAGAIN);

    public bool IsMidGameAdReady() => IsAdReady(AdPlacementType.MID_GAME);

    public bool IsLevelCompleteAdReady() => IsAdReady(AdPlacementType.LEVEL_COMPLETE);

    public bool IsInGameRewardAdReady() => IsAdReady(AdPlacementType.INGAME_REWARD);

    public void ShowAd(
        AdPlacementType type, bool awardScoreTokens, Action? onAdClosed, Action? onAdFailure, Action? onAdRewardSuccess)
    {
        (OnAdClosed, OnAdFailedToShow, OnAdRewardSuccess) = (onAdClosed, onAdFailure, onAdRewardSuccess);
        // The callbacks must be stored before this call, or an outcome raised during it would go
        // to the previous request. With no controller yet, none of them runs.
        _gameAdController?.ShowAd(type, awardScoreTokens);
    }

    public void ShowGameOverAd(bool awardScoreTokens, Action? onAdClosed, Action? onAdFailure, Action? onAdRewardSuccess) =>
        ShowAd(AdPlacementType.GAMEOVER, awardScoreTokens, onAdClosed, onAdFailure, onAdRewardSuccess);

    public void ShowSecondChanceAd(bool awardScoreTokens, Action? onAdClosed, Action? onAdFailure, Action? onAdRewardSuccess) =>
        ShowAd(AdPlacementType.TRYAGAIN, awardScoreTokens, onAdClosed, onAdFailure, onAdRewardSuccess);

    public void ShowMidGameAd(bool awardScoreTokens, Action? onAdClosed, Action? onAdFailure, Action? onAdRewardSuccess) =>
        ShowAd(AdPlacementType.MID_GAME, awardScoreTokens, onAdClosed, onAdFailure, onAdRewardSuccess);

    public void ShowLevelCompleteAd(bool awardScoreTokens, Action? onAdClosed, Action? onAdFailure, Action? onAdRewardSuccess) =>
        ShowAd(AdPlacementType.LEVEL_COMPLETE, awardScoreTokens, onAdClosed, onAdFailure, onAdRewardSuccess);

    public void ShowInGameRewardAd(bool awardScoreTokens, Action? onAdClosed, Action? onAdFailure, Action? onAdRewardSuccess) =>
        ShowAd(AdPlacementType.INGAME_REWARD, awardScoreTokens, onAdClosed, onAdFailure, onAdRewardSuccess);

    /// <summary>
    /// The lambdas read the events when they fire, not when they are subscribed, so callbacks
    /// stored by a later ShowAd are reached without subscribing again.
    /// </summary>
    private static void RelayAdEvents()
    {
        AdMediationEvents.onAdForGameClosed.Subscribe((_, _) => OnAdClosed?.Invoke());
        AdMediationEvents.onAdRewardSuccessForGame.Subscribe((_, _) => OnAdRewardSuccess?.Invoke());
        AdMediationEvents.onAdFailedToPlayForGame.Subscribe(_ => OnAdFailedToShow?.Invoke());
        AdCountdownController.onAdCountdownTimeChange.Subscribe(
            (duration, timeLeft) => OnAdCountdownTimeUpdate?.Invoke(duration, timeLeft));
    }

    private bool IsAdReady(AdPlacementType type) => _gameAdController?.IsAdReady(type) == true;
}
