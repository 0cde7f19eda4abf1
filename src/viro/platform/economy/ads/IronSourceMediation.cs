/*
 * Shows and loads ads through the device's ad service and reports the outcomes to the mediation
 * manager. Requests come in through the overrides of AdMediator, and the service's callbacks come
 * in from IronSourceListener. Interstitial readiness is asked of the service each time, while
 * video readiness is the flag last set by a callback or by IsRewardVideoAvailable. A failed load
 * starts RetryLoadInterstitial, whose own load may fail and start the next, until
 * _interstitialReadyCheckCount reaches its limit.
 */
using static VOXA.Platform.AnalyticEvents;

namespace VOXA.Platform;

/// <summary>The adapter for the device's ad service. It loads interstitials, and retries with a growing delay.</summary>
public sealed class IronSourceMediation(SceneObject owner, IronSourceListener listener) : AdMediator(owner)
{
    public const string SdkName = "IronSource";

    private const int MaxLoadRetries = 5;
    private const float RetryIntervalSeconds = 4;

    private bool _initialized;
    /// <summary>
    /// The retries made since an interstitial was last ready. Only OnInterstitialAdReady sets it
    /// back to 0.
    /// </summary>
    private int _interstitialReadyCheckCount;
    private Routine? _retryLoadingInterstitialRoutine;
    private string _userID = "";

    public override void Initialize(
        AdMediationManager manager, string userID, string key, bool useInterstitials, bool useRewardedVideos)
    {
        (_mediationManager, _userID) = (manager, userID);
        // A repeated call still takes over the manager and the user id above, but does not set up
        // the service again.
        if (_initialized)
            return;
        Trace("Initialize()");
        listener.Initialize(this, userID, key, useInterstitials, useRewardedVideos);
        // Called for its effect: it brings _isInterstitialReady up to date.
        IsInterstitialReady();
        _initialized = true;
    }

    public bool IsRewardVideoAvailable()
    {
        // Asks the service and overwrites the flag that the callbacks maintain.
        _isVideoReady = Devices.Ads.IsRewardedVideoAvailable;
        Trace($"IsRewardVideoAvailable() available = {_isVideoReady}");
        return _isVideoReady;
    }

    public void OnRewardVideoAvailabilityChanged(bool available)
    {
        _isVideoReady = available;
        RecordFirebasePlatformEvent(available ? "ironsource_video_ready" : "ironsource_video_not_ready");
    }

    public override void ShowRewardedVideo()
    {
        Trace("ShowRewardedVideo()");
        Devices.Ads.ShowRewardedVideo();
        Record(AD_ACTION_REQUEST, AD_TYPE_RV);
    }

    public override void OnRewardVideoClosed()
    {
        Trace("OnRewardVideoClosed()");
        base.OnRewardVideoClosed();
    }

    public override void OnRewardVideoSuccess()
    {
        Trace("OnRewardVideoSuccess()");
        base.OnRewardVideoSuccess();
    }

    public override void OnRewardVideoFailedOrSkipped()
    {
        Trace("OnRewardVideoFailedOrSkipped()");
        base.OnRewardVideoFailedOrSkipped();
    }

    public override bool IsInterstitialReady()
    {
        _isInterstitialReady = Devices.Ads.IsInterstitialReady;
        Trace($"IsInterstitialReady() _isInterstitialReady {_isInterstitialReady}");
        return _isInterstitialReady;
    }

    public void LoadInterstitial()
    {
        // Offline, no load is started, so no failure callback follows and no retry begins.
        if (!NetworkStatus.isConnected)
            return;
        Trace("LoadInterstitial()");
        Devices.Ads.LoadInterstitial();
    }

    public override void PrepareInterstitial()
    {
        Trace("PrepareInterstitial()");
        // Skips the load when the service already holds an ad.
        if (!IsInterstitialReady())
            LoadInterstitial();
    }

    public override void ShowInterstitial()
    {
        if (!IsInterstitialReady())
        {
            Trace($"ShowInterstitial() failing because _isInterstitialReady is {_isInterstitialReady}");
            // Fails within the call itself: the manager tries its next adapter or, if this was the
            // last, tells the game at once.
            OnInterstitialAdFailedToShow(PlatformConstants.INTERSTITIAL_NOT_READY_FE);
            return;
        }
        Trace($"ShowInterstitial() IronSource.Agent.isInterstitialReady() is {_isInterstitialReady}");
        Devices.Ads.ShowInterstitial();
        Record(AD_ACTION_REQUEST, AD_TYPE_INT);
    }

    public void OnInterstitialAdReady()
    {
        Trace("InterstitialAdReadyEvent()");
        (_isInterstitialReady, _interstitialReadyCheckCount) = (true, 0);
        RecordFirebasePlatformEvent("ironsource_inter_ready");
    }

    public void OnInterstitialAdLoadFailed()
    {
        Trace("InterstitialAdLoadFailedEvent()");
        // Overrides the last known state, so the flag is right even before the service is asked
        // again.
        _isInterstitialReady = false;
        RecordFirebasePlatformEvent("ironsource_inter_not_ready");
        StartRetryLoadInterstitial();
    }

    public void OnInterstitialAdShowSuccess() => Trace("OnInterstitialAdShowSuccess()");

    public void OnInterstitialAdFailedToShow(string reason)
    {
        Trace($"OnInterstitialAdFailedToShow() for reason {reason}", testing: false);
        Record(AD_ACTION_SHOW, AD_TYPE_INT, reason);
        // Goes straight to the manager, as the base class forwards only the closing of an
        // interstitial.
        _mediationManager?.OnInterstitialFailedToShow();
    }

    public override void OnInterstitialAdClosed()
    {
        Trace("OnInterstitialAdClosed()");
        base.OnInterstitialAdClosed();
        // The game hears of the closing first, and then the next ad is loaded so that it is ready
        // for a later request.
        PrepareInterstitial();
    }

    public void StartRetryLoadInterstitial()
    {
        Trace("StartRetryLoadInterstitial", testing: false);
        // Stops a retry that is still waiting, so that two waits do not run side by side.
        _retryLoadingInterstitialRoutine?.Stop();
        _retryLoadingInterstitialRoutine = StartRoutine(RetryLoadInterstitial());
    }

    public void CheckAndStopRetryLoadInterstitial()
    {
        Trace("CheckAndStopRetryLoadInterstitial", testing: false);
        _retryLoadingInterstitialRoutine?.Stop();
    }

    private static void Trace(string line, bool testing = true) =>
        PlatformDebugConsole.Print($"IronSourceMediation:{line}", testing);

    /// <summary>One retry. If that load fails too, its failure starts the next.</summary>
    private IEnumerator<Wait> RetryLoadInterstitial()
    {
        static void Note(string line) => Trace($"RetryLoadInterstitial {line}", testing: false);

        // At the limit the chain ends. A later PrepareInterstitial can still load, but if that
        // fails there is no further retry until an ad has become ready.
        if (!_initialized || _interstitialReadyCheckCount >= MaxLoadRetries)
        {
            Note($"Exiting not initialized or reached {MaxLoadRetries} Max Attempts");
        }
        else if (!NetworkStatus.isConnected)
        {
            // Ends the chain without using up an attempt.
            Note("Exiting no connection");
        }
        else if (!IsInterstitialReady())
        {
            // The wait grows by 4 seconds with each attempt: 4, 8, 12, 16 and 20 seconds for
            // counts 0 to 4. At count 5 the check above stops it.
            var delay = RetryIntervalSeconds * (_interstitialReadyCheckCount + 1);
            Note($"Interstitial ad is not loaded. Retrying in {delay} seconds...");
            yield return Wait.Seconds(delay);
            Note("Delay is over, about to retry LoadInterstitial");
            LoadInterstitial();
            // Counts the attempt whatever its result, which arrives later through a callback.
            _interstitialReadyCheckCount++;
        }
    }

    /// <summary>
    /// Names only the SDK as the source, since no AdInfo is at hand here to tell the network.
    /// </summary>
    private void Record(string action, string adType, string error = "") =>
        RecordAdEvent(_userID.Length > 0, action, adType, SdkName, error, "");
}
