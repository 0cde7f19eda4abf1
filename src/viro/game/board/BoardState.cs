/// <summary>The stages of a move.</summary>
public enum BoardState
{
    None,
    MovingBoard,
    Merging,
    SwapTileData,
    SpawningNewTile,
}
