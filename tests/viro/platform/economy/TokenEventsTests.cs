/*
 * Tests how token amounts are fetched: the general ones at start-up, the prices of spend events,
 * and the values of a game. Answers are spoiled at the network, and the number of requests shows
 * whether the app asks again or goes on without them.
 */
using VOXA.Platform;
using static Viro.Tests.Economy.PlatformPlay;

namespace Viro.Tests.Economy;

public sealed class TokenEventsTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"user_was")]
    public void Unreadable_amounts_are_asked_for_once_and_the_ads_still_load(string answer) => Fresh.Run(() =>
    {
        using var app = TestApp.Stage(WithoutGame).SkipIntroductions().RememberMember();
        app.Network.Spoil("/info/events", Fault.Answer(200, answer));
        app.StartPlaying().WaitUntilInitialised();

        Assert.Single(app.Network.SentTo("/info/events"));
        Assert.True(app.Find<GameAdController>().IsAdReady(AdPlacementType.GAMEOVER));
    });

    /// <summary>
    /// A price of −20 is a cost of 20. A zero is asked for three times and an empty answer once;
    /// both end as cost 0.
    /// </summary>
    [Theory]
    [InlineData("""{"event_name":"Undo","credits":-20}""", 20, 1)]
    [InlineData("""{"event_name":"Undo","credits":0}""", 0, 3)]
    [InlineData("", 0, 1)]
    public void Spend_events_are_fetched_in_turn_and_the_step_always_ends(string undo, int cost, int asks) => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame, account => account.Credit(49));
        // The empty name is skipped, so Undo moves up to index 1 and index 2 is out of range,
        // which costs 0.
        var settings = new AppSettings(new AppAsset { ProductID = 1, SpendingEvents = ["Hint", "", "Undo"] });
        settings.Init();
        app.Network.Spoil("/event/Hint", Fault.Answer(200, """{"event_name":"Hint","credits":-50}"""));
        app.Network.Spoil("/event/Undo", Fault.Answer(200, undo));
        var (events, steps) = (new TokenEventsManager(app.Find<RESTAPIConnector>(), settings), 0);
        PlatformGlobalEvents.onPlatformInitStepComplete.Subscribe(() => steps++);

        events.CheckForNeededEventData();
        app.Wait(1);

        Assert.Equal((1, asks), (steps, app.Network.SentTo("/event/Undo").Count));
        Assert.Equal([50, cost, 0], Enumerable.Range(0, 3).Select(events.GetSpendEventAmount));
        // The account holds 49 tokens, one too few for Hint at 50.
        Assert.Equal((false, true), (events.CanUserAffordSpendEvent(0), events.CanUserAffordSpendEvent(1)));
        Assert.True(events.UserReferredTokenAmount > 0);
    });

    [Fact]
    public void A_games_values_are_asked_for_until_they_have_arrived() => Fresh.Run(() =>
    {
        using var app = TestApp.SignedIn(WithoutGame);
        // The first game's request fails, the second game asks again and succeeds, and the third
        // has no need to: two requests in all.
        app.Network.Spoil("/game/", Fault.Answer(500), times: 1);
        for (var game = 0; game < 3; game++)
        {
            GamePlayEvents.StartNewGame(0, 0);
            app.Wait(0.2f);
        }

        Assert.Equal((2, 1), (app.Network.SentTo("/game/").Count, app.Network.SentTo("/event/").Count));
    });
}
