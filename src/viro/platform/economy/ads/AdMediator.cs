/*
 * Gives ad adapters their defaults: showing and preparing do nothing, and neither kind is ready
 * until a subclass sets the flags or overrides the checks. Requests come down from the mediation
 * manager, and outcomes go back up to it through the On methods.
 */
namespace VOXA.Platform;

/// <summary>The base of the adapters between the mediation and an ad service.</summary>
public abstract class AdMediator(SceneObject owner) : Component(owner)
{
    /// <summary>
    /// Null until Initialize has run. Outcomes that arrive before that are dropped.
    /// </summary>
    protected AdMediationManager? _mediationManager;
    protected bool _isInterstitialReady;
    protected bool _isVideoReady;

    public virtual void Initialize(
        AdMediationManager manager, string userID, string key, bool useInterstitials, bool useRewardedVideos) =>
        _mediationManager = manager;

    public virtual void ShowRewardedVideo() { }

    /// <summary>
    /// Answers from the last stored flag, so a subclass must keep it current or override this.
    /// </summary>
    public virtual bool IsRewardVideoReady() => _isVideoReady;

    public virtual void OnRewardVideoClosed()
    {
        PlatformDebugConsole.Print("AdMediator OnRewardVideoClosed()", testing: true);
        _mediationManager?.OnRewardVideoClosed();
    }

    public virtual void OnRewardVideoSuccess()
    {
        PlatformDebugConsole.Print("AdMediator OnRewardVideoSuccess()", testing: true);
        _mediationManager?.OnRewardVideoSuccess();
    }

    public virtual void OnRewardVideoFailedOrSkipped() => _mediationManager?.OnRewardVideoFailedOrSkipped();

    public virtual void PrepareInterstitial() { }

    public virtual void ShowInterstitial() { }

    public virtual bool IsInterstitialReady() => _isInterstitialReady;

    public virtual void OnInterstitialAdClosed() => _mediationManager?.OnInterstitialAdClosed();
}
