/*
 * Tests the static game events and the tracker that gives a play its id, time and score. The first
 * test sends one game through the events and notes what handlers and analytics hear; the second
 * drives a tracker directly.
 */
using VOXA.Platform;
using static Viro.Tests.Economy.PlatformPlay;

namespace Viro.Tests.Economy;

public sealed class GamePlayHubTests
{
    [Fact]
    public void A_game_is_heard_once_by_each_handler_with_its_state_after_it() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest(WithoutGame);
        var events = new RecordedAnalytics();
        List<string> heard = [];
        Action<int, int> started = (game, level) => heard.Add($"start {game} {level}");
        // Subscribing the same delegate twice must still yield one "start" entry. The list also
        // fixes the order: the game event comes first, then the state change.
        GamePlayEvents.onStartNewGame.Subscribe(started);
        GamePlayEvents.onStartNewGame.Subscribe(started);
        GamePlayEvents.onEndGame.Subscribe((_, score, _, _, _) => heard.Add($"end {score}"));
        GamePlayEvents.onGameStateChange.Subscribe(state => heard.Add($"{state}"));

        GamePlayEvents.StartNewGame(0, 3);
        GamePlayEvents.EndGame(2.5f, 38L, prepareToShowAds: true, level: 3, GameStates.GameOver);

        Assert.Equal(["start 0 3", "Playing", "end 38", "GameOver"], heard);
        Assert.Equal(["gm_state_playing", "gm_state_gameover"], events.StartingWith("gm_state_"));
    });

    [Fact]
    public void A_play_needs_a_new_id_until_one_is_drawn_and_again_once_time_has_been_counted() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var tracker = new GamePlayTracker();
        tracker.Initialize();
        Assert.Equal(("null", 0, true), (tracker.GamePlayID, tracker.GamePlayTime, tracker.NeedNewGamePlayID()));

        tracker.StartTrackingNewGame();
        Assert.Matches("^[a-z0-9]{8}(-[a-z0-9]{8}){3}$", tracker.GamePlayID);
        Assert.False(tracker.NeedNewGamePlayID());

        // A fifth of a second already counts as 1, and counted time makes the id due for renewal.
        // The score of 2^40 is not taken, so 38 stays.
        tracker.AddElaspsedGameTime(0.2f);
        tracker.GameScore = 38;
        tracker.GameScore = 1L << 40;
        Assert.Equal((1, 38, true), (tracker.GamePlayTime, tracker.GameScore, tracker.NeedNewGamePlayID()));
    });
}
