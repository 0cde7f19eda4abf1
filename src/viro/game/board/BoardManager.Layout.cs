/*
 * Builds the fixed part of the board in the constructor: a card, a grid of slots that stay from
 * game to game, and the layer that receives each game's tiles.
 */
using VOXA.MiniGame;

public sealed partial class BoardManager
{
    private const float Gutter = 24;

    public BoardManager(SceneObject board, GameManager gm, Camera camera) : base(board)
    {
        (_gm, _camera) = (gm, camera);
        // Slot 6 gets column 2 and row 1, the order that HolderAt counts in.
        _tileHolders =
            [.. Enumerable.Range(0, Size * Size).Select(
                i => new TileHolder(Kit.Box(Theme.EmptySlot, Tile.CornerRadius).Owner, i % Size, i / Size))];
        board.Add(
            Kit.Box(Theme.Card, Theme.CardRadius),
            new Grid(new SceneObject("GameField"), Size) { Padding = Gutter, Spacing = Gutter }.Add(_tileHolders),
            TilesField = new SceneObject("TilesField"));
    }
}
