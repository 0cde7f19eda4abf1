/*
 * Describes the app to the platform as one object: a single game with fixed identifiers and ad
 * choices, plus three keys looked up in the app's configuration.
 */
using VOXA.Platform;

namespace Viro.Content;

/// <summary>Viro as the platform and its server know it.</summary>
public static class Product
{
    /// <summary>
    /// Each call builds a new AppAsset and looks the keys up again, so settings made earlier keep
    /// the values they were given.
    /// </summary>
    public static AppSettings Settings() => new(new AppAsset
    {
        AppType = AppType.SingleGame,
        AppTitle = App.ViroApp.Title,
        ProductName = "ViroMerge",
        ProductID = 1,
        Games = [new GameSettings("ViroMergeGame", "ViroMerge-Score", "ViroMerge-WatchedAd")],
        AndroidPackage = Application.Identifier,
        PlatformButtonColor = Theme.Raised,
        AndroidAdKey = App.Settings.Current["Ads:AppKey"],
        EnableInterstitials = true,
        EnableRewardVideos = true,
        AdUnitOnGameOver = AdUnitChoice.INTERSTIATIAL_REWARD_MUTUAL,
        AdUnitOnSecondChances = AdUnitChoice.REWARDVIDEO_ONLY,
        AdUnitOnGameRewards = AdUnitChoice.REWARDVIDEO_ONLY,
        QuagoKey = App.Settings.Current["Telemetry:Key"],
        DefaultGoogleClientId = App.Settings.Current["SignIn:GoogleClientId"],
    });
}
