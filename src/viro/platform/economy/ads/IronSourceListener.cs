/*
 * Connects the device's ad service to one IronSourceMediation. Initialize configures the service
 * and stores the adapter, and OnEnabled subscribes a handler to each callback. A handler traces
 * the callback, passes on what changes the adapter's state or ends an ad, and records loads,
 * clicks, shows and rewards for analytics. Opened ads are only traced. The handlers share
 * _mediator and _userID, which Initialize sets.
 */
using System.Runtime.CompilerServices;
using static VOXA.Platform.AnalyticEvents;

namespace VOXA.Platform;

/// <summary>Sets up the device's ad service, and turns its callbacks into calls on the adapter and into analytics.</summary>
public sealed class IronSourceListener(SceneObject owner) : Component(owner)
{
    /// <summary>Tells each network that the app is not meant for children.</summary>
    private static readonly (string Key, string Value)[] MetaData =
    [
        ("do_not_sell", "false"),
        ("is_child_directed", "false"),
        ("is_deviceid_optout", "false"),
        ("AdColony_COPPA", "false"),
        ("AppLovin_AgeRestrictedUser", "false"),
        ("Chartboost_Coppa", "false"),
        ("InMobi_AgeRestricted", "false"),
        ("Pangle_COPPA", "0"),
        ("House_COPPA", "false"),
        ("Vungle_coppa", "false"),
        ("DT_IsChild", "false"),
        ("DT_COPPA", "false"),
    ];

    /// <summary>
    /// Null until Initialize. A callback that comes earlier is still traced, but no adapter hears
    /// of it.
    /// </summary>
    private IronSourceMediation? _mediator;
    private string _userID = "";

    public void Initialize(
        IronSourceMediation mediator, string userID, string appKey, bool useInterstitials, bool useRewardedVideos)
    {
        PlatformDebugConsole.Print("IronSourceListener: Initialize()");
        (_mediator, _userID) = (mediator, userID);
        var service = Devices.Ads;
        service.TrackNetworkState(true);
        service.SetAdaptersDebug(false);
        // The service is given the id "1" when there is none, while _userID stays empty.
        service.SetUserId(userID.Length > 0 ? userID : "1");
        // Each format is started on its own, so a kind that the product does not use is not
        // initialised.
        if (useInterstitials)
            service.Init(appKey, AdFormat.Interstitial);
        if (useRewardedVideos)
            service.Init(appKey, AdFormat.RewardedVideo);
        service.SetConsent(true);
        foreach (var (key, value) in MetaData)
            service.SetMetaData(key, value);
    }

    protected override void OnEnabled()
    {
        var callbacks = Devices.Ads.Callbacks;
        callbacks.InitializationCompleted.Subscribe(SdkInitializationCompletedEvent);
        callbacks.VideoAvailable.Subscribe(RewardedVideoOnAdAvailable);
        callbacks.VideoUnavailable.Subscribe(RewardedVideoOnAdUnavailable);
        callbacks.VideoOpened.Subscribe(RewardedVideoOnAdOpenedEvent);
        callbacks.VideoClosed.Subscribe(RewardedVideoOnAdClosedEvent);
        callbacks.VideoRewarded.Subscribe(RewardedVideoOnAdRewardedEvent);
        callbacks.VideoShowFailed.Subscribe(RewardedVideoOnAdShowFailedEvent);
        callbacks.VideoClicked.Subscribe(RewardedVideoOnAdClickedEvent);
        callbacks.InterstitialReady.Subscribe(InterstitialOnAdReadyEvent);
        callbacks.InterstitialLoadFailed.Subscribe(InterstitialOnAdLoadFailed);
        callbacks.InterstitialOpened.Subscribe(InterstitialOnAdOpenedEvent);
        callbacks.InterstitialClicked.Subscribe(InterstitialOnAdClickedEvent);
        callbacks.InterstitialShowSucceeded.Subscribe(InterstitialOnAdShowSucceededEvent);
        callbacks.InterstitialShowFailed.Subscribe(InterstitialOnAdShowFailedEvent);
        callbacks.InterstitialClosed.Subscribe(InterstitialOnAdClosedEvent);
    }

    protected override void OnApplicationPaused(bool paused)
    {
        Trace(paused);
        // The service does not see pauses by itself here, so both the pause and the return are
        // handed on.
        Devices.Ads.OnApplicationPause(paused);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so a handler passes only its data: a pause
    /// prints "IronSourceListener: OnApplicationPaused True". Calling this through another helper
    /// would print that helper's name.
    /// </summary>
    private static void Trace(object? data = null, [CallerMemberName] string handler = "") =>
        PlatformDebugConsole.Print($"IronSourceListener: {handler} {data}");

    private void SdkInitializationCompletedEvent()
    {
        Trace();
        // The first interstitial is loaded as soon as the service is up. Later loads come from the
        // adapter, after an ad closes, after a failed load or on request.
        Devices.Ads.LoadInterstitial();
    }

    private void RewardedVideoOnAdAvailable(AdInfo ad)
    {
        Trace(ad);
        // This flag is what the adapter's IsRewardVideoReady answers from, so videos count as
        // ready only between this callback and the next unavailable one.
        _mediator?.OnRewardVideoAvailabilityChanged(true);
        Record(AD_ACTION_LOADED, AD_TYPE_RV, ad);
    }

    private void RewardedVideoOnAdUnavailable()
    {
        Trace();
        _mediator?.OnRewardVideoAvailabilityChanged(false);
    }

    private void RewardedVideoOnAdOpenedEvent(AdInfo ad) => Trace(ad);

    private void RewardedVideoOnAdClosedEvent(AdInfo ad)
    {
        Trace(ad);
        // Closing earns nothing for a video. The reward has its own callback below, and tokens
        // hang on that one.
        _mediator?.OnRewardVideoClosed();
    }

    private void RewardedVideoOnAdRewardedEvent(AdReward reward, AdInfo ad)
    {
        Trace((reward, ad));
        _mediator?.OnRewardVideoSuccess();
        Record(AD_ACTION_RECEIVEDREWARD, AD_TYPE_RV, ad);
    }

    private void RewardedVideoOnAdShowFailedEvent(AdError error, AdInfo ad)
    {
        Trace((error, ad));
        // Travels through the adapter and the mediation to the game, which passes the turn on and
        // records the failure by placement.
        _mediator?.OnRewardVideoFailedOrSkipped();
        Record(AD_ACTION_SHOW, AD_TYPE_RV, ad, error);
    }

    private void RewardedVideoOnAdClickedEvent(AdReward reward, AdInfo ad)
    {
        Trace((reward, ad));
        Record(AD_ACTION_ClICKED, AD_TYPE_RV, ad);
    }

    private void InterstitialOnAdReadyEvent(AdInfo ad)
    {
        Trace(ad);
        // Also sets the adapter's retry count back to 0.
        _mediator?.OnInterstitialAdReady();
        Record(AD_ACTION_LOADED, AD_TYPE_INT, ad);
    }

    private void InterstitialOnAdLoadFailed(AdError error)
    {
        Trace(error);
        // Starts the adapter's delayed retry.
        _mediator?.OnInterstitialAdLoadFailed();
        // A failed load is recorded under the same action as a successful one, and only the error
        // text tells them apart. There is no AdInfo to name a network.
        Record(AD_ACTION_LOADED, AD_TYPE_INT, ad: null, error);
    }

    private void InterstitialOnAdOpenedEvent(AdInfo ad) => Trace(ad);

    private void InterstitialOnAdClickedEvent(AdInfo ad)
    {
        Trace(ad);
        Record(AD_ACTION_ClICKED, AD_TYPE_INT, ad);
    }

    private void InterstitialOnAdShowSucceededEvent(AdInfo ad)
    {
        Trace(ad);
        _mediator?.OnInterstitialAdShowSuccess();
        Record(AD_ACTION_SHOW, AD_TYPE_INT, ad);
    }

    private void InterstitialOnAdShowFailedEvent(AdError error, AdInfo ad)
    {
        Trace((error, ad));
        // The adapter takes its reason as text, because it also reports failures of its own that
        // have no AdError.
        _mediator?.OnInterstitialAdFailedToShow($"code : {error.Code}, description : {error.Description}");
        Record(AD_ACTION_SHOW, AD_TYPE_INT, ad, error);
    }

    private void InterstitialOnAdClosedEvent(AdInfo ad)
    {
        Trace(ad);
        // Reports the closing to the game and then has the next interstitial loaded.
        _mediator?.OnInterstitialAdClosed();
    }

    private void Record(string action, string adType, AdInfo? ad, AdError? error = null)
    {
        // With an ad from a network called X the source reads "IronSource-X". Without an ad it is
        // just "IronSource".
        var source = ad is null ? IronSourceMediation.SdkName : $"{IronSourceMediation.SdkName}-{ad.Network}";
        RecordAdEvent(_userID.Length > 0, action, adType, source, error?.ToString() ?? "", "");
    }
}
