/*
 * Tests how ads are loaded, shown and closed. Some tests run a member's app with a fake ad device
 * or watched ads; another builds an AdMediationManager directly over two Adapter fakes that write
 * their calls into a shared story. Timing matters throughout: retries are spaced out, and an ad
 * counts as finished only some time after the app has resumed.
 */
using VOXA.Platform;
using static Viro.Tests.Economy.PlatformPlay;

namespace Viro.Tests.Economy;

public sealed class AdMediationTests
{
    [Fact]
    public void A_failed_load_is_retried_five_times_with_a_growing_delay() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage(WithoutGame).SkipIntroductions().RememberMember();
        var ads = new EmptyAds();
        // Must be set before StartPlaying, so that the first load already goes to this device.
        Devices.Ads = ads;
        app.StartPlaying().Step(1000, seconds: 0.1f);

        // Six loads give five gaps, 60 s in total. The run lasts 100 s, long enough for a sixth
        // retry to show up in the list.
        Assert.Equal([4, 8, 12, 16, 20], ads.LoadTimes.Zip(ads.LoadTimes.Skip(1), (from, to) => (int)MathF.Round(to - from)));
    });

    [Fact]
    public void The_next_adapter_stands_in_and_the_game_hears_only_when_the_last_fails() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var (owner, story) = (new SceneObject(), new List<string>());
        var (first, second) = (new Adapter(owner, "first", story), new Adapter(owner, "second", story) { Works = true });
        var mediation = new AdMediationManager(owner, [first, second], []);
        AdMediationEvents.onAdFailedToPlayForGame.Subscribe(unit => story.Add($"{unit} failed"));
        mediation.Initialize("");

        mediation.ShowInterstitial();
        (first.Works, second.Works) = (true, false);
        mediation.ShowInterstitial();
        mediation.ShowInterstitial();

        // The first call falls through to the second adapter, and the next call begins there. When
        // that one, the last, fails, the game is told, and the third call begins at the first
        // adapter again.
        Assert.Equal(["first", "second", "second", "INTERSTITIAL failed", "first"], story);
    });

    [Fact]
    public void The_time_away_is_never_negative_and_an_ad_is_no_return_until_the_last_resume_settles() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        var times = new List<long>();
        AdMediationEvents.onAdForGameClosed.Subscribe((_, seconds) => times.Add(seconds));
        var signIns = app.Network.SentTo("accounts:").Count;

        app.ShowAd(AdPlacementType.MID_GAME, awardScoreTokens: false);
        // Setting the clock back a minute would make the time away negative; it is reported as 0.
        app.World.Clock.AdjustTime(app.World.Clock.GetUtcNow().AddMinutes(-1));
        app.WatchAd();
        app.Wait(1.5f);
        app.Minimise(TimeSpan.FromSeconds(1));
        app.Wait(1.5f);
        // The second resume starts the wait afresh: 1.5 s after it the ad is still pending, and
        // 0.6 s later it is over. Counted from the first resume it would have ended already.
        Assert.True(GameAdController.AdRequested);
        app.Wait(0.6f);

        Assert.False(GameAdController.AdRequested);
        Assert.Equal([0], times);
        // Coming back from an ad must not be taken for a return to the app that signs the member
        // in again.
        Assert.Equal(signIns, app.Network.SentTo("accounts:").Count);
    });

    private sealed class Adapter(SceneObject owner, string name, List<string> story) : AdMediator(owner)
    {
        public bool Works { get; set; }

        public override void ShowInterstitial()
        {
            story.Add(name);
            if (!Works)
                _mediationManager!.OnInterstitialFailedToShow();
        }
    }
}
