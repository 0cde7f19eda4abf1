/*
 * Runs the ad service's cycle with posters shown on an AdCard. Init starts a format, loading marks
 * an ad as ready, and showing uses it up. A closed video loads the next one by itself, while an
 * interstitial has to be requested again. Outcomes are reported through callbacks posted to the
 * main thread, failures included, so callers should not expect an exception or a return value.
 */
namespace Viro.Device;

/// <summary>Stands in for an ad service with posters of our own, which are always in stock.</summary>
public sealed class HouseAds : IAdService
{
    private static readonly AdInfo Info = new("House");
    private static readonly AdReward Reward = new("Tokens", 1);
    private static readonly AdError NothingLoaded = new(509, "There is no ad to show.");

    /// <summary>
    /// Formats already started; a second Init for one of them does nothing.
    /// </summary>
    private readonly HashSet<AdFormat> _started = [];

    /// <summary>Drawn up as the service starts rather than as the first ad shows, at the end of a game.</summary>
    private readonly IReadOnlyList<AdPoster> _posters = AdPoster.All;

    /// <summary>
    /// Shared by both formats, so the posters take turns whichever kind is shown: with three, 0, 1,
    /// 2 and then 0 again.
    /// </summary>
    private int _shown;

    public AdCallbacks Callbacks { get; } = new();

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    public void Init(string appKey, AdFormat format)
    {
        if (!_started.Add(format))
            return;
        // True only for the first format, so completion is reported once even if both are started.
        if (_started.Count == 1)
            MainThread.Post(() => Callbacks.InitializationCompleted.Handlers?.Invoke());
        if (format == AdFormat.RewardedVideo)
            LoadVideo();
    }

    /// <summary>
    /// The check runs inside the posted action, so a format started after this call but before the
    /// action runs still counts.
    /// </summary>
    public void LoadInterstitial() => MainThread.Post(() =>
    {
        IsInterstitialReady = _started.Contains(AdFormat.Interstitial);
        if (IsInterstitialReady)
            Callbacks.InterstitialReady.Handlers?.Invoke(Info);
        else
            Callbacks.InterstitialLoadFailed.Handlers?.Invoke(new AdError(510, "Interstitials have not been started."));
    });

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            MainThread.Post(() => Callbacks.InterstitialShowFailed.Handlers?.Invoke(NothingLoaded, Info));
            return;
        }
        // Cleared before the card goes up, so that a second call meanwhile reports a failure and
        // does not open another card.
        IsInterstitialReady = false;
        Report(Callbacks.InterstitialOpened);
        Report(Callbacks.InterstitialShowSucceeded);
        Show(AdFormat.Interstitial, closed: _ => Report(Callbacks.InterstitialClosed));
    }

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
        {
            MainThread.Post(() => Callbacks.VideoShowFailed.Handlers?.Invoke(NothingLoaded, Info));
            return;
        }
        IsRewardedVideoAvailable = false;
        Report(Callbacks.VideoOpened);
        // Posted directly because this event carries no AdInfo, which Report requires.
        MainThread.Post(() => Callbacks.VideoUnavailable.Handlers?.Invoke());
        Show(AdFormat.RewardedVideo, OnVideoClosed);
    }

    // A poster is the same for everyone and nothing leaves the machine, so there is nothing here to take note of.
    public void TrackNetworkState(bool track) { }

    public void SetAdaptersDebug(bool debug) { }

    public void SetUserId(string userId) { }

    public void SetConsent(bool consent) { }

    public void SetMetaData(string key, string value) { }

    public void OnApplicationPause(bool paused) { }

    /// <summary>
    /// The handlers are read when the action runs, not when it is posted, and are null if nobody
    /// has subscribed.
    /// </summary>
    private static void Report(EventList<Action<AdInfo>> callback) => MainThread.Post(() => callback.Handlers?.Invoke(Info));

    private void Show(AdFormat format, Action<bool> closed) =>
        AdCard.Show(_posters[_shown++ % _posters.Count], format, closed);

    /// <summary>
    /// AdCard calls this after resuming the app. The reward is posted ahead of the closing, so a
    /// listener that settles up on VideoClosed can already know of it; a video left early posts no
    /// reward.
    /// </summary>
    private void OnVideoClosed(bool wasWatched)
    {
        if (wasWatched)
            MainThread.Post(() => Callbacks.VideoRewarded.Handlers?.Invoke(Reward, Info));
        Report(Callbacks.VideoClosed);
        LoadVideo();
    }

    /// <summary>
    /// The flag changes in the same action that raises the event, so a handler that shows a video
    /// at once finds it available.
    /// </summary>
    private void LoadVideo() => MainThread.Post(() =>
    {
        IsRewardedVideoAvailable = true;
        Callbacks.VideoAvailable.Handlers?.Invoke(Info);
    });
}
