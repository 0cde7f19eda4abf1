namespace VOXA.Platform;

/// <summary>Hands requests to the ad adapters, measures the time away for an ad, and reports every outcome on the hub.</summary>
/// <param name="interstitialMediators">In the order in which they stand in for one another.</param>
/// <param name="rewardedVideoMediators">Each must be among the others too, as only those are initialised.</param>
public sealed class AdMediationManager(
    SceneObject owner, IReadOnlyList<AdMediator> interstitialMediators, IReadOnlyList<AdMediator> rewardedVideoMediators)
    : Component(owner)
{
    private int _interstitialIndex;
    private DateTime _timeUserLeftApp;
    private bool _watchingAnAd;
    private long _adTime;

    public bool Initialized { get; private set; }

    /// <param name="userID">Empty for a guest, who goes by the device's id.</param>
    public void Initialize(string userID)
    {
        if (Initialized)
            return;
        PlatformDebugConsole.Print("AdMediationManager InitializeAdMediation()");
        var id = string.IsNullOrEmpty(userID) ? DeviceHelper.GetUniqueIdentifier() : userID;
        var settings = new AdMediationSettings();
        foreach (var mediator in interstitialMediators)
        {
            var key = mediator is IronSourceMediation ? settings.ironSourceAppKey : "";
            mediator.Initialize(this, id, key, settings.useInterstitials, settings.useRewardedvideos);
        }
        Initialized = true;
    }

    public bool IsInterstitialReady() => interstitialMediators.Any(mediator => mediator.IsInterstitialReady());

    public bool IsRewardVideoReady() => rewardedVideoMediators.Any(mediator => mediator.IsRewardVideoReady());

    public void PrepareAnInterstitial()
    {
        PlatformDebugConsole.Print("AdMediationManager PrepareInterstitial()", testing: true);
        foreach (var mediator in interstitialMediators)
            mediator.PrepareInterstitial();
    }

    public void ShowInterstitial() => interstitialMediators.ElementAtOrDefault(_interstitialIndex)?.ShowInterstitial();

    public void ShowRewardedVideo()
    {
        PlatformDebugConsole.Print("AdMediationManager ShowRewardedVideo()");
        rewardedVideoMediators.ElementAtOrDefault(0)?.ShowRewardedVideo();
    }

    public void OnInterstitialAdClosed()
    {
        PlatformDebugConsole.Print("AdMediationManager OnInterstitialAdClosed()", testing: true);
        AdMediationEvents.OnAdForGameClosed(AdUnit.INTERSTITIAL, _adTime);
    }

    /// <summary>
    /// Tries the next adapter, which then stays the first choice. The game hears only when the last has failed.
    /// </summary>
    public void OnInterstitialFailedToShow()
    {
        if (_interstitialIndex < interstitialMediators.Count - 1)
        {
            _interstitialIndex++;
            ShowInterstitial();
            return;
        }
        _interstitialIndex = 0;
        AdMediationEvents.OnAdFailedToPlayForGame(AdUnit.INTERSTITIAL);
    }

    public void OnRewardVideoClosed()
    {
        PlatformDebugConsole.Print("AdMediationManager OnRewardVideoClosed()", testing: true);
        AdMediationEvents.OnAdForGameClosed(AdUnit.REWARDVIDEO, _adTime);
    }

    public void OnRewardVideoSuccess()
    {
        PlatformDebugConsole.Print("AdMediationManager OnRewardVideoSuccess()", testing: true);
        AdMediationEvents.OnAdRewardSuccessForGame(AdUnit.REWARDVIDEO, _adTime);
    }

    public void OnRewardVideoFailedOrSkipped()
    {
        PlatformDebugConsole.PrintError("AdMediationManager OnRewardedVideoFailedOrSkipped()");
        AdMediationEvents.OnAdFailedToPlayForGame(AdUnit.REWARDVIDEO);
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused && GameAdController.AdRequested)
            (_adTime, _timeUserLeftApp) = (0, Clock.UtcNow);
        else if (!paused && _watchingAnAd)
            _adTime = (long)Math.Max(0, DateHelper.getTimeDifferenceInSeconds(_timeUserLeftApp, Clock.UtcNow));
        _watchingAnAd = paused && GameAdController.AdRequested;
    }
}
