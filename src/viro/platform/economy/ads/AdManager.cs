/*
 * Turns a placement into a kind of ad and passes the request to the mediation manager. AppSettings
 * gives each known placement its choice, and a mutual choice reads _nextMutualAdUnit, which
 * UpdateNextAdUnit flips. Readiness, preparing and playing all go by IsVideoNext, so they agree on
 * the unit as long as no flip comes between them.
 */
namespace VOXA.Platform;

/// <summary>Decides for each placement between an interstitial and a rewarded video.</summary>
public sealed class AdManager(SceneObject owner, AdMediationManager mediationManager) : Component(owner)
{
    // Shared by all the placements that alternate.
    private AdUnit _nextMutualAdUnit = AdUnit.INTERSTITIAL;

    public bool Initialized { get; private set; }

    public void Initialize(string userID)
    {
        if (Initialized || mediationManager.Initialized)
            return;
        mediationManager.Initialize(userID);
        Initialized = true;
    }

    /// <summary>
    /// Asks only about the unit whose turn it is: a loaded video does not make a placement ready
    /// while an interstitial is due.
    /// </summary>
    public bool IsAdReady(AdPlacementType placement) =>
        IsVideoNext(placement) ? mediationManager.IsRewardVideoReady() : mediationManager.IsInterstitialReady();

    public void PrepareToShowAd(AdPlacementType placement)
    {
        // Only an interstitial is loaded on request. When a video is due, nothing happens here.
        if (!IsVideoNext(placement) && !mediationManager.IsInterstitialReady())
            mediationManager.PrepareAnInterstitial();
    }

    public void PlayAd(AdPlacementType placement)
    {
        if (IsVideoNext(placement))
            mediationManager.ShowRewardedVideo();
        else
            mediationManager.ShowInterstitial();
        // Has to follow the choice above, since a flip before it would play the other unit.
        UpdateNextAdUnit(placement);
    }

    /// <summary>Runs after each play and each failure, so an ad that fails while showing leaves the turn with its unit.</summary>
    public void UpdateNextAdUnit(AdPlacementType placement)
    {
        PlatformDebugConsole.Print("AdManager:UpdateNextAdUnit");
        if (GetAdUnitChoiceForPlacement(placement) != AdUnitChoice.INTERSTIATIAL_REWARD_MUTUAL)
            return;
        // With an interstitial due, a failure inside PlayAd flips to REWARDVIDEO, and the flip
        // after the play returns to INTERSTITIAL. An ad refused before it is played flips only
        // once, so the other kind comes next.
        _nextMutualAdUnit = IsVideoNext(placement) ? AdUnit.INTERSTITIAL : AdUnit.REWARDVIDEO;
        PlatformDebugConsole.Print($"AdManager:UpdateNextAdUnit _nextMutualAdUnit is now {_nextMutualAdUnit}");
    }

    public void AdFailedToPlay(AdPlacementType placement) => UpdateNextAdUnit(placement);

    public AdUnitChoice GetAdUnitChoiceForPlacement(AdPlacementType placement) => placement switch
    {
        AdPlacementType.GAMEOVER => AppSettings.AdUnitChoiceOnGameOver,
        AdPlacementType.TRYAGAIN => AppSettings.AdUnitChoiceOnSecondChances,
        AdPlacementType.MID_GAME => AppSettings.AdUnitChoiceOnMidGame,
        AdPlacementType.LEVEL_COMPLETE => AppSettings.AdUnitChoiceOnLevelComplete,
        AdPlacementType.INGAME_REWARD => AppSettings.AdUnitChoiceOnGameRewards,
        _ => AdUnitChoice.INTERSTITIAL_ONLY,
    };

    public AdUnit GetCurrentAdUnitForPlacementType(AdPlacementType placement) => GetAdUnitChoiceForPlacement(placement) switch
    {
        AdUnitChoice.REWARDVIDEO_ONLY => AdUnit.REWARDVIDEO,
        AdUnitChoice.INTERSTIATIAL_REWARD_MUTUAL => _nextMutualAdUnit,
        _ => AdUnit.INTERSTITIAL,
    };

    private bool IsVideoNext(AdPlacementType placement) => GetCurrentAdUnitForPlacementType(placement) == AdUnit.REWARDVIDEO;
}
