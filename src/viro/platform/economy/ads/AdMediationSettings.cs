namespace VOXA.Platform;

/// <summary>The product's ad settings, as they stood when the mediation was started.</summary>
public sealed class AdMediationSettings
{
    public string ironSourceAppKey { get; set; } = AppSettings.IronSourceAndroidKey;

    public bool useInterstitials { get; set; } = AppSettings.UsesInterstitials;

    public bool useRewardedvideos { get; set; } = AppSettings.UsesRewardedVideos;
}
