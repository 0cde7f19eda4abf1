namespace VOXA.Platform;

/// <summary>The platform's view of the game.</summary>
public enum GameStates
{
    Loading,
    Playing,
    Pause,
    MapOrMenu,
    GameOver,
}
