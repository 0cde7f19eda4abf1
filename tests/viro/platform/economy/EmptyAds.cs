/*
 * Stands in for the ad network when a test needs loading to fail. Init reports completion, every
 * load ends in a failure callback, and LoadTimes lets a test check the pauses between attempts.
 */
namespace Viro.Tests.Economy;

/// <summary>An ad service that has no ads. It notes when it was asked for one.</summary>
internal sealed class EmptyAds : IAdService
{
    public AdCallbacks Callbacks { get; } = new();

    public List<float> LoadTimes { get; } = [];

    public bool IsInterstitialReady => false;

    public bool IsRewardedVideoAvailable => false;

    public void Init(string appKey, AdFormat format)
    {
        // Init takes a format, and completion is reported for interstitials alone. Posting it lets
        // the caller finish before its handler runs.
        if (format == AdFormat.Interstitial)
            MainThread.Post(() => Callbacks.InitializationCompleted.Handlers?.Invoke());
    }

    public void LoadInterstitial()
    {
        LoadTimes.Add(Time.Now);
        MainThread.Post(() => Callbacks.InterstitialLoadFailed.Handlers?.Invoke(new AdError(509, "No ads")));
    }

    /// <summary>
    /// Nothing is ever ready, so a call to show is a mistake and fails the test.
    /// </summary>
    public void ShowInterstitial() => Assert.Fail("There is no interstitial to show.");

    public void ShowRewardedVideo() => Assert.Fail("There is no video to show.");

    public void TrackNetworkState(bool track) { }

    public void SetAdaptersDebug(bool debug) { }

    public void SetUserId(string userId) { }

    public void SetConsent(bool consent) { }

    public void SetMetaData(string key, string value) { }

    public void OnApplicationPause(bool paused) { }
}
