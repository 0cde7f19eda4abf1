namespace VOXA.MiniGame;

/// <summary>Whether the board takes a move.</summary>
public enum GameState
{
    Playing,
    GameOver,
    WaitingForMoveToEnd,
}
