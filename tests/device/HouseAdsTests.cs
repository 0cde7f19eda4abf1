/*
 * Plays house ads through the staged app and records the order in which their callbacks arrive,
 * along with whether the app was still paused at that moment.
 */
namespace Viro.Tests.Device;

public sealed class HouseAdsTests
{
    [Fact]
    public void An_ad_pauses_the_app_and_reports_only_after_the_resume() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (ads, heard) = (Devices.Ads, new List<string>());
        // A callback heard too early gets a suffix, so the final comparison of the list also
        // catches a wrong pause state.
        void Hear(string what) => heard.Add(Application.IsPaused ? $"{what} while paused" : what);
        ads.Callbacks.VideoRewarded.Subscribe((_, _) => Hear("reward"));
        ads.Callbacks.VideoClosed.Subscribe(_ => Hear("video closed"));
        ads.Callbacks.InterstitialClosed.Subscribe(_ => Hear("interstitial closed"));
        ads.Callbacks.InterstitialShowFailed.Subscribe((_, _) => Hear("nothing loaded"));
        ads.Init("key", AdFormat.Interstitial);
        ads.Init("key", AdFormat.RewardedVideo);
        ads.ShowInterstitial();
        ads.LoadInterstitial();
        app.Step();

        ads.ShowInterstitial();
        app.Wait(1);
        Assert.True(Application.IsPaused);
        Assert.False(app.CanClick("Close ad"));
        app.Screenshot("ad-interstitial");
        app.WatchAd();

        ads.ShowRewardedVideo();
        app.Wait(2);
        app.Screenshot("ad-rewarded");
        app.CloseAd();

        ads.ShowRewardedVideo();
        app.WaitUntilShown("Thanks for watching");
        app.Screenshot("ad-watched");
        app.Click("Continue");
        app.Step();

        Assert.False(Application.IsPaused);
        // The first entry comes from showing before loading. The video closed early gives no
        // reward; the one watched to its end gives its reward before its close.
        Assert.Equal(["nothing loaded", "interstitial closed", "video closed", "reward", "video closed"], heard);
    });
}
