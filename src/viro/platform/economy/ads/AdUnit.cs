namespace VOXA.Platform;

/// <summary>The kinds of ad.</summary>
public enum AdUnit
{
    INTERSTITIAL,
    REWARDVIDEO,
}
