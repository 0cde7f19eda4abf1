/*
 * Plays a game to its end and checks what follows it: tokens credited after an ad, or a way on
 * without one.
 */
using Viro.Tests.Economy;

namespace Viro.Tests.Journeys;

public sealed class EarningJourneyTests
{
    [Fact]
    public void A_finished_game_earns_tokens_once_its_ad_has_closed() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(new TestOptions { Seed = 7 }, account => account.Credit(1).ClaimStreak());
        var before = app.ServerTokens;
        var score = app.PlayUntilGameOver();
        app.Wait(1);
        app.Screenshot("earning-countdown");
        // Waiting for either outcome lets a missing ad fail at the assertion below, not by a
        // timeout.
        app.WaitUntil(() => app.IsAdShown || app.CanClick("Play again"));
        Assert.True(app.IsAdShown);
        Assert.Equal(before, app.ServerTokens);

        app.WatchAd();
        // The doubled score is capped at 100: a score of 30 adds 61 tokens, one of 80 adds 101.
        var tokens = before + Math.Min(2 * score, 100) + 1;
        app.WaitUntil(() => app.ShownTexts.Contains($"{tokens}"));
        app.Wait(1);
        app.Screenshot("earning-credited");
        Assert.Equal(tokens, app.ServerTokens);
    });

    [Fact]
    public void The_game_goes_on_when_no_ad_loads() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions().RememberMember();
        Devices.Ads = new EmptyAds();
        app.StartPlaying().PlayUntilGameOver();
        app.Wait(1);
        app.Screenshot("earning-no-ad");
        app.Click("Play again");
        app.WaitForBoard();

        Assert.Empty(app.CreditRequests);
    });
}
