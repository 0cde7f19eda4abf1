/*
 * Plays the number game through the running app, from the first tutorial swipe to a restart, and
 * checks that pausing shuts out input. Both tests start the app inside Fresh.Run, drive it with
 * keys, drags and clicks, and then compare the numbers on the board. The long test launches twice
 * with one TestWorld, so what the first launch stored is there for the second.
 */
using VOXA.MiniGame;

namespace Viro.Tests.Journeys;

public sealed class GameTests
{
    [Fact]
    public void A_new_player_is_taught_plays_to_the_end_and_keeps_the_best_score()
    {
        using var world = new TestWorld();
        var options = new TestOptions { World = world, Tutorials = true };
        var best = Fresh.Run(() =>
        {
            using var app = TestApp.Launch(options);
            app.Click("Skip");
            app.Click("Back");
            app.WaitUntilShown("Swipe right");
            app.Press(Key.Up);
            app.Wait(1);
            // Up is not the swipe being taught, so the 2 stays at column 0 until Right merges it
            // into the 4 at column 3.
            Assert.Equal(2, app.Game.Board[0, 3].Number);
            app.Screenshot("game/tutorial-swipe");

            app.Press(Key.Right);
            app.WaitUntilShown("Every move adds a new tile");
            app.Wait(1);
            Assert.Equal(4, app.Game.Board[3, 3].Number);
            app.Press(Key.Left);
            app.Wait(1);
            Assert.Equal(4, app.Game.Board[3, 3].Number);
            app.Screenshot("game/tutorial-new-tile");
            app.Click(Screen.Size / 2);
            app.WaitUntilGone("Every move adds a new tile");

            var score = app.PlayUntilGameOver();
            app.Wait(1);
            app.Screenshot("game/over");
            // Counting starts at "Game over", which leaves out score texts listed earlier.
            Assert.Equal(2, app.ShownTexts.SkipWhile(text => text != "Game over").Count(text => text == $"{score}"));
            app.WatchAd();
            app.Click("Play again");
            app.WaitForBoard();
            Assert.Equal(0, app.Game.GameScore);
            return score;
        });

        Fresh.Run(() =>
        {
            using var app = TestApp.Launch(options);
            app.WaitForBoard();
            // Tutorials are still switched on in these options, so only the remembered progress
            // can keep the swipe lesson away.
            Assert.False(app.IsShown("Swipe right"));
            Assert.Equal(best, Preferences.GetInt(GameManager.HighScoreKey));
        });
    }

    [Fact]
    public void No_key_or_drag_moves_the_board_while_it_is_paused() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.WaitForBoard();
        string Board() => string.Join(' ', Enumerable.Range(0, 16).Select(cell => app.Game.Board[cell % 4, cell / 4].Number));
        string Shake()
        {
            app.Drag(new Vector2(200, 400), new Vector2(200, 800));
            foreach (var key in (Key[])[Key.A, Key.Up, Key.Right])
                app.Press(key);
            app.Wait(0.5f);
            return Board();
        }

        var board = Shake();
        app.Click("Pause");
        Assert.Equal(board, Shake());
        app.Screenshot("game/pause");
        app.Click("Quit game");
        app.Wait(0.5f);
        app.Screenshot("game/quit");
        app.Click("Keep playing");
        app.Wait(0.5f);
        Assert.Equal(board, Board());
        // The same input must move the running board, or the equality during the pause would prove
        // nothing.
        Assert.NotEqual(board, Shake());
    });
}
