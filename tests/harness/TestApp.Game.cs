using VOXA.MiniGame;
using VOXA.Shared.UI;

namespace Viro.Tests.Harness;

public sealed partial class TestApp
{
    private static readonly Key[] RoundOfMoves = [Key.Left, Key.Down, Key.Right, Key.Up];

    public GameManager Game => field ??= Find<GameManager>();

    public void WaitForBoard() =>
        WaitUntil(() => Game.Board.HasTiles && Game.State == GameState.Playing && Game.InteractionAllowed());

    /// <summary>Presses the arrow keys in turn until no move is left and the game-over screen is up. Returns the score.</summary>
    public int PlayUntilGameOver()
    {
        WaitForBoard();
        for (var move = 0; Game.State != GameState.GameOver; move++)
        {
            if (move > 5000)
                FailShowingScreen("The game never ended.");
            Press(RoundOfMoves[move % RoundOfMoves.Length]);
            Step(3, seconds: 0.05f);
        }
        WaitUntil(() => Find<PopupGameOverEventHandler>().Owner.IsActive, what: "the game-over screen");
        return Game.GameScore;
    }
}
