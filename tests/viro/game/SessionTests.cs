/*
 * Follows whole game sessions and what the platform learns of them through GamePlayEvents. The
 * tests subscribe before the moves they watch, then play with keys and buttons and compare the
 * events with the game's state, the texts shown and the stored preferences. They cover the start
 * and quit of a game, the best score, and pausing by the player or the platform.
 */
using VOXA.MiniGame;
using VOXA.Platform;

namespace Viro.Tests.Puzzle;

public sealed class SessionTests
{
    [Fact]
    public void The_platform_hears_of_a_game_at_its_first_move_and_of_a_quit_as_a_way_back_to_the_menu() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        var (starts, ends, lastTime) = (0, new List<(long Score, GameStates Next)>(), 0f);
        GamePlayEvents.onStartNewGame.Subscribe((_, _) => starts++);
        GamePlayEvents.onEndGame.Subscribe((_, score, _, _, next) => ends.Add((score, next)));
        GamePlayEvents.onUpdateGameData.Subscribe((time, _) => lastTime = time);
        app.Wait(1);
        Assert.Equal(0, starts);

        // With just the two opening tiles, at least one of these keys moves something: a board
        // already packed to the left cannot be packed to the right as well. The two presses
        // together still report one start.
        app.Press(Key.Left);
        app.Press(Key.Right);
        app.Wait(0.5f);
        Assert.Equal(1, starts);

        app.Click("Pause");
        var pausedAt = lastTime;
        app.Wait(2);
        // The time reported to the platform runs on while the game is paused.
        Assert.InRange(lastTime - pausedAt, 1.9f, 2.1f);

        app.Click("Quit game");
        app.Click("Yes, quit");
        Assert.Equal([(0L, GameStates.MapOrMenu)], ends);
        app.WaitForBoard();
        app.Press(Key.Left);
        app.Press(Key.Right);
        app.Wait(0.5f);
        // The new board after the quit is reported as a second game once it has been played on.
        Assert.Equal(2, starts);
    });

    [Fact]
    public void A_game_below_the_best_keeps_the_best_and_stores_its_own_score() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage().SkipIntroductions();
        // The best score has to be stored before play starts and must lie above what the automatic
        // game reaches.
        Preferences.SetInt(GameManager.HighScoreKey, 900);
        var reported = new List<long>();
        GamePlayEvents.onEndGame.Subscribe((_, score, _, _, _) => reported.Add(score));
        app.StartPlaying();

        var score = app.PlayUntilGameOver();
        app.Wait(1);

        Assert.Equal([score], reported);
        Assert.Contains("900", app.ShownTexts);
        Assert.Equal(900, Preferences.GetInt(GameManager.HighScoreKey));
        // The game's own score has a key of its own, apart from the best score, which stays at
        // 900.
        Assert.Equal(score, Preferences.GetInt("mg_pltf_s"));
    });

    [Fact]
    public void The_platform_pauses_a_running_game_but_leaves_a_paused_one_paused() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.Press(Key.Left);
        app.Press(Key.Right);
        app.Wait(0.5f);
        app.Click("Platform button");
        app.WaitUntilShown("Create your account");
        Assert.True(app.Game.IsPaused);
        app.Click("Back");
        app.WaitForBoard();
        Assert.False(app.Game.IsPaused);

        app.Click("Pause");
        app.Click("Platform button");
        app.WaitUntilShown("Create your account");
        app.Click("Back");
        app.Wait(0.5f);
        // Returning from the platform resumes a game that the platform paused, but here the player
        // had paused first, so it takes the Resume button.
        Assert.True(app.Game.IsPaused);
        app.Click("Resume");
        app.WaitForBoard();
    });
}
