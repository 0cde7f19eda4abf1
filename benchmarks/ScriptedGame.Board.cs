/*
 * Plays on the board by pressing arrow keys, to measure how fast and how reliably moves are
 * answered. Board times the frames of two scripts run one after the other: SingleMoves waits for
 * each move to end, and FastKeys presses at a fixed rate whether or not the last move is done.
 * Both recognise a move by the rise of BoardSum. RushToGameOver measures nothing and only brings a
 * game to its end for the other scripts.
 */
using VOXA.MiniGame;
using Script = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Viro.Benchmarks;

internal sealed partial class ScriptedGame
{
    private static readonly Key[] Round = [Key.Left, Key.Down, Key.Right, Key.Up];

    /// <summary>Grows with every move, by the new tile.</summary>
    private int BoardSum => Game.Board.Owner.GetAllInChildren<Tile>().Sum(tile => tile.Number);

    private Script Board() => Timed("moves", SingleMoves().Concat(FastKeys()));

    private Script SingleMoves()
    {
        var (firstPixel, whole) = (new List<double>(), new List<double>());
        // Only keys that raised the sum count towards the 100. A key that moves nothing is passed
        // over, and the next direction is tried.
        for (var key = 0; whole.Count < 100 && Game.State != GameState.GameOver; key++)
        {
            var (frame, drawn, sum, clock) = (_frameCount, _drawnFrames.Count, BoardSum, Stopwatch.StartNew());
            Input.PressKey(new KeyPress(Round[key % Round.Length]));
            // The second condition lets the script go on when the key started no move and nothing
            // will be drawn.
            yield return () => _drawnFrames.Count > drawn || Game.State != GameState.WaitingForMoveToEnd;
            // Run raises the frame count before it resumes the script, so a move drawn in the very
            // next frame gives 1.
            var framesToPixel = _frameCount - frame;
            while (Game.State == GameState.WaitingForMoveToEnd)
                yield return () => true;
            if (BoardSum > sum)
            {
                firstPixel.Add(framesToPixel);
                whole.Add(clock.Elapsed.TotalMilliseconds);
            }
            yield return Seconds(0.18);
        }
        // Max throws on an empty list, so at least one key must have brought a tile before the
        // game ended.
        Probe.Tell("key to first moved pixel, most frames", firstPixel.Max());
        Probe.Tell("key to new tile, median, ms", Meter.Percentile(whole, 50));
        Probe.Tell("key to new tile, longest, ms", whole.Max());
    }

    /// <summary>On a young board, left and right by turns always move something, so every key must bring a tile.</summary>
    private Script FastKeys()
    {
        const int boards = 4, keys = 12;
        var moves = 0;
        for (var board = 0; board < boards; board++)
        {
            Game.QuitGame();
            yield return () => TakesMoves;
            Input.PressKey(new KeyPress(Key.Right));
            yield return Seconds(0.4);
            var (sum, pressed, clock) = (BoardSum, 0, Stopwatch.StartNew());
            // Twelve keys at 8 a second take 1.5 seconds, and the last is due at 1.375. The extra
            // half second lets its tile arrive.
            while (clock.Elapsed.TotalSeconds < (keys / 8.0) + 0.5)
            {
                // Key n is due n / 8 seconds after the start. At most one is pressed in a frame,
                // so after a slow frame the late keys follow one by one.
                if (pressed < keys && clock.Elapsed.TotalSeconds >= pressed / 8.0)
                    Input.PressKey(new KeyPress(pressed++ % 2 == 0 ? Key.Left : Key.Right));
                yield return () => true;
                moves += BoardSum > sum ? 1 : 0;
                sum = BoardSum;
            }
        }
        Probe.Tell($"keys lost of {boards * keys}, at 8 a second", (boards * keys) - moves);
    }

    /// <summary>Plays to the end, many frames of the game to one of the window.</summary>
    private Script RushToGameOver()
    {
        for (var key = 0; Game.State != GameState.GameOver; key++)
        {
            Input.PressKey(new KeyPress(Round[key % Round.Length]));
            Rush(frames: 3);
            // Hands a frame back to the window after key 0, 64, 128 and so on, so that its events
            // are still pumped during a long game.
            if (key % 64 == 0)
                yield return () => true;
        }
    }

    private static void Rush(int frames)
    {
        // These frames bypass the loop in DesktopGame, so they reach neither _frameCount nor
        // _drawnFrames.
        for (var frame = 0; frame < frames; frame++)
            Application.RunFrame(0.1f);
    }
}
