namespace VOXA.Platform;

/// <summary>What a placement may show. The mutual choice alternates between the two kinds.</summary>
public enum AdUnitChoice
{
    INTERSTITIAL_ONLY,
    REWARDVIDEO_ONLY,
    INTERSTIATIAL_REWARD_MUTUAL,
}
