namespace Viro.Device;

/// <summary>The service that loads and shows ads. An ad on screen pauses the app.</summary>
public interface IAdService
{
    AdCallbacks Callbacks { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    void TrackNetworkState(bool track);

    void SetAdaptersDebug(bool debug);

    void SetUserId(string userId);

    /// <summary>Starts the service for one format. Rewarded videos then load by themselves; interstitials on request.</summary>
    void Init(string appKey, AdFormat format);

    void SetConsent(bool consent);

    void SetMetaData(string key, string value);

    void OnApplicationPause(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();
}
