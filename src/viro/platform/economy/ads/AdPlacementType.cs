namespace VOXA.Platform;

/// <summary>The moments at which a game may show an ad.</summary>
public enum AdPlacementType
{
    GAMEOVER,
    TRYAGAIN,
    MID_GAME,
    LEVEL_COMPLETE,
    INGAME_REWARD,
}
