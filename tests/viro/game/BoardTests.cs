/*
 * Plays the sliding number puzzle through keys, swipes and buttons and compares the board with an
 * independent model of its rules. Cells reads the board row by row into 16 numbers, Lay writes
 * such an array back, and Slide computes what a move should give before a new tile appears. Seeded
 * random generators make the runs repeatable, while varying frame times and early key presses put
 * the move animation under pressure.
 */
using VOXA.MiniGame;
using VOXA.Platform;

namespace Viro.Tests.Puzzle;

public sealed class BoardTests
{
    private static readonly Key[] Arrows = [Key.Left, Key.Right, Key.Up, Key.Down];

    [Theory]
    [InlineData(1, 0.004f, 0.02f)]
    [InlineData(2, 0.004f, 0.1f)]
    [InlineData(3, 0.05f, 0.1f)]
    public void Random_moves_agree_with_the_rules(int seed, float shortestFrame, float longestFrame) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest(new TestOptions { Seed = seed });
        app.WaitForBoard();
        var (random, merges) = (new Random(seed), 0);
        void Frame() => app.Step(seconds: float.Lerp(shortestFrame, longestFrame, random.NextSingle()));

        for (var move = 0; move < 1000; move++)
        {
            if (Cells(app).Count(number => number == 0) < 2)
                Lay(app, [.. Cells(app).Select(number => random.Next(3) == 0 ? 0 : number)]);
            var (before, key) = (Cells(app), Arrows[random.Next(4)]);
            var expected = Slide(before, key);
            // Sliding keeps the number of empty cells and each merge adds one: 2 2 0 0 becomes 4 0
            // 0 0, from two empty cells to three. The new tile is not in the expected cells and so
            // does not disturb the count.
            merges += expected.Count(number => number == 0) - before.Count(number => number == 0);

            Input.PressKey(new KeyPress(key));
            // At least one frame has to pass before the state is read, since the key press is not
            // handled until then.
            do
                Frame();
            while (app.Game.State == GameState.WaitingForMoveToEnd);

            var spawned = expected.Zip(Cells(app)).Where(cell => cell.First != cell.Second).ToList();
            // A move that changes nothing brings no new tile; any other brings exactly one, a 2 or
            // a 4 in a cell the slide left empty.
            Assert.Equal(expected.SequenceEqual(before) ? 0 : 1, spawned.Count);
            Assert.All(spawned, cell => Assert.True(cell is (0, 2 or 4), $"{key} on {string.Join(' ', before)}"));
            // The score is one point for every five merges, rounded down: 14 merges give 2.
            Assert.Equal(merges / 5, app.Game.GameScore);
            for (var idle = random.Next(3); idle > 0; idle--)
                Frame();
        }
    });

    [Fact]
    public void Keys_pressed_during_a_move_give_the_same_game_as_patient_ones()
    {
        static string Play(bool isPatient) => Fresh.Run(() =>
        {
            using var app = TestApp.Guest();
            app.WaitForBoard();
            var random = new Random(7);
            for (var press = 1; press <= 60; press++)
            {
                Input.PressKey(new KeyPress(Arrows[random.Next(4)]));
                // Drawn in patient runs too, where it is not used, so that both runs press the
                // same arrows.
                var hurry = random.Next(1, 7);
                // Hurried presses follow after 1 to 6 frames, but each third one gets 40, which
                // lets waiting moves finish. Press 60 is one of those, so the board is at rest
                // when it is read.
                for (var frames = isPatient || press % 3 == 0 ? 40 : hurry; frames > 0; frames--)
                {
                    // New tiles must not depend on what else has drawn from the generator meanwhile.
                    Chance.Seed(1);
                    app.Step();
                }
            }
            return string.Join(' ', Cells(app));
        });

        Assert.Equal(Play(isPatient: true), Play(isPatient: false));
    }

    /// <summary>
    /// The tile starts in cell 5, column 1 of row 1, and y points up. An offset of (-300, 150) is
    /// about 27 degrees off the axis and still counts as left; the diagonal (200, 200) moves
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 7)]
    [InlineData(-300, 150, 4)]
    [InlineData(0, 300, 1)]
    [InlineData(100, -300, 13)]
    [InlineData(200, 200, 5)]
    public void A_swipe_counts_only_near_an_axis(float x, float y, int arrivesAt) => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.WaitForBoard();
        Lay(app, [.. Enumerable.Range(0, 16).Select(cell => cell == 5 ? 64 : 0)]);

        app.Drag(app.Game.Board[1, 1], new Vector2(x, y));
        app.Wait(0.5f);

        Assert.Equal(64, Cells(app)[arrivesAt]);
    });

    [Fact]
    public void Quitting_during_a_move_leaves_a_fresh_board_that_plays() => Fresh.Run(() =>
    {
        using var app = TestApp.Guest();
        app.WaitForBoard();
        Lay(app, [.. Enumerable.Range(0, 16).Select(cell => cell == 0 ? 64 : 0)]);
        app.Press(Key.D);
        app.Press(Key.S);
        app.Click(
            app.Find<PanelFront>().Owner.SelfAndDescendants().Single(node => node.Name == "Pause").Transform.WorldRect.Center);
        // Proves that the pause came in the middle of a move; otherwise the test would not cover
        // its case.
        Assert.Equal(GameState.WaitingForMoveToEnd, app.Game.State);

        app.Click("Quit game");
        app.Click("Yes, quit");
        app.WaitForBoard();
        // Leaves time for anything still pending from the old move to show up on the new board.
        app.Wait(0.5f);

        Assert.Equal(2, Cells(app).Count(number => number > 0));
        Assert.DoesNotContain(64, Cells(app));
        Assert.True(app.PlayUntilGameOver() > 0);
    });

    private static int[] Cells(TestApp app) =>
        [.. Enumerable.Range(0, 16).Select(cell => app.Game.Board[cell % 4, cell / 4].Number)];

    private static void Lay(TestApp app, int[] numbers)
    {
        foreach (var (cell, number) in numbers.Index())
            app.Game.Board[cell % 4, cell / 4].Number = number;
    }

    /// <summary>The rules: each line closes up towards the edge, and equal neighbours merge once, from that edge on.</summary>
    private static int[] Slide(int[] cells, Key key)
    {
        var after = new int[16];
        for (var line = 0; line < 4; line++)
        {
            int Cell(int fromEdge) => key switch
            {
                Key.Left => (line * 4) + fromEdge,
                Key.Right => (line * 4) + 3 - fromEdge,
                Key.Up => (fromEdge * 4) + line,
                _ => ((3 - fromEdge) * 4) + line,
            };
            var tiles = new Queue<int>(Enumerable.Range(0, 4).Select(place => cells[Cell(place)]).Where(number => number > 0));
            // A merged tile goes straight to the result and not back into the queue, so it cannot
            // merge twice: 2 2 4 becomes 4 4, and 2 2 2 2 becomes 4 4. Places that get no tile
            // stay 0.
            for (var place = 0; tiles.TryDequeue(out var number); place++)
                after[Cell(place)] = tiles.TryPeek(out var next) && next == number ? number + tiles.Dequeue() : number;
        }
        return after;
    }
}
