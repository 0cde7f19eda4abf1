/*
 * Gathers a list of handlers for each ad event, which the service raises and its users subscribe
 * to. The lists are created with the object and have no setter, so subscribers can be added before
 * the service is started.
 */
namespace Viro.Device;

/// <summary>All that an ad service reports, always on the main thread and while the app is not paused.</summary>
public sealed class AdCallbacks
{
    public EventList<Action> InitializationCompleted { get; } = new();

    public EventList<Action<AdInfo>> VideoAvailable { get; } = new();

    /// <summary>
    /// HouseAds raises this as soon as a video is taken for showing, not when it closes.
    /// </summary>
    public EventList<Action> VideoUnavailable { get; } = new();

    public EventList<Action<AdInfo>> VideoOpened { get; } = new();

    public EventList<Action<AdReward, AdInfo>> VideoClicked { get; } = new();

    /// <summary>
    /// HouseAds raises this before VideoClosed, and only if the countdown ran out.
    /// </summary>
    public EventList<Action<AdReward, AdInfo>> VideoRewarded { get; } = new();

    public EventList<Action<AdError, AdInfo>> VideoShowFailed { get; } = new();

    public EventList<Action<AdInfo>> VideoClosed { get; } = new();

    public EventList<Action<AdInfo>> InterstitialReady { get; } = new();

    public EventList<Action<AdError>> InterstitialLoadFailed { get; } = new();

    public EventList<Action<AdInfo>> InterstitialOpened { get; } = new();

    public EventList<Action<AdInfo>> InterstitialClicked { get; } = new();

    /// <summary>
    /// HouseAds posts this right after InterstitialOpened, without waiting for the ad to close.
    /// </summary>
    public EventList<Action<AdInfo>> InterstitialShowSucceeded { get; } = new();

    public EventList<Action<AdError, AdInfo>> InterstitialShowFailed { get; } = new();

    public EventList<Action<AdInfo>> InterstitialClosed { get; } = new();
}
