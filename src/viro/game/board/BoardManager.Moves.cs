/*
 * Carries a swipe through to its end over several frames, with _boardState naming the stage and
 * _currDirection the edge. StartMoveBoard plans the first slides or merges and makes the game
 * wait; OnFrame then drives the stages, and one that ends lets the next run in the same frame.
 * During a slide a number stays in its old cell while Destination names the new one, until
 * SwapTileDataState hands it over. FinishMove adds a tile and gives input back.
 */
using VOXA.MiniGame;

// One move is a round of: find destinations, slide, copy the numbers, merge; repeated until nothing is left to slide.
public sealed partial class BoardManager
{
    private BoardState _boardState;
    private MoveDirection _currDirection = MoveDirection.None;

    /// <summary>The numbered tiles, those nearest the edge that the move goes to first.</summary>
    private IEnumerable<Tile> ScanOrder
    {
        // Front tiles come first so that they are on their way before those behind are looked at.
        // The cells are read lazily, so changes made in a loop's body count for the tiles still to
        // come.
        get
        {
            for (var across = 0; across < Size; across++)
            {
                for (var down = 0; down < Size; down++)
                {
                    var tile = this[_currDirection == MoveDirection.Right ? Size - 1 - across : across,
                        _currDirection == MoveDirection.Down ? Size - 1 - down : down];
                    if (tile.Number != 0)
                        yield return tile;
                }
            }
        }
    }

    /// <summary>A swipe that neither slides nor merges anything changes nothing.</summary>
    public void StartMoveBoard(MoveDirection md)
    {
        if (!HasTiles || _boardState != BoardState.None)
            return;
        (_currDirection, isGameStartBool) = (md, true);
        // Merges are planned only when nothing can slide, as tiles with a gap between them aren't
        // neighbours yet.
        _boardState = FindDestinations()
            ? BoardState.MovingBoard
            : FindAndSetTilesToMerge() ? BoardState.Merging : BoardState.None;
        // A merge frees a cell. In 2 2 4 moved left, the second 2 goes to the first cell and the 4
        // can now follow into the second.
        if (_boardState == BoardState.Merging)
            FindDestinations();
        if (_boardState != BoardState.None)
            _gm.State = GameState.WaitingForMoveToEnd;
    }

    /// <summary>Sends the running move back to its sliding stage.</summary>
    public void SetMoveBoardState()
    {
        if (_boardState == BoardState.None)
            return;
        FindDestinations();
        _boardState = BoardState.MovingBoard;
    }

    protected override void OnFrame()
    {
        if (!_gm.GameHasPriority())
            return;
        if (_boardState is BoardState.MovingBoard or BoardState.Merging)
            MoveBoardState();
        if (_boardState == BoardState.SwapTileData)
            SwapTileDataState();
        if (_boardState == BoardState.SpawningNewTile)
            FinishMove();
    }

    private void MoveBoardState()
    {
        foreach (var tile in _tiles)
            tile.MoveTileTowardsNewDestinationHolder(animate: true);
        if (!_tiles.Any(tile => tile.IsPlayingTravel))
            _boardState = BoardState.SwapTileData;
    }

    private void SwapTileDataState()
    {
        // Copied to a list because the loop changes Number and Destination, which the query reads.
        // Going front to back, each cell has passed on its number before the one behind writes
        // into it.
        foreach (var tile in ScanOrder.Where(tile => tile.Destination is not null).ToList())
        {
            var target = this[tile.DestColumn, tile.DestRow];
            // Set first: the Number setter reads it to leave out the spawn animation, then clears
            // it.
            target.swappedThisTurn = true;
            target.Number = tile.Number;
            tile.Number = 0;
        }
        // The single | runs both searches; with || a merge would leave the tiles behind it
        // unplanned for this round.
        _boardState = FindAndSetTilesToMerge() | FindDestinations() ? BoardState.MovingBoard : BoardState.SpawningNewTile;
    }

    /// <summary>The new tile is placed before input is allowed again, so no move can lose it.</summary>
    private void FinishMove()
    {
        Array.ForEach(_tiles, tile => tile.mergedThisTurn = false);
        GenerateNewTile();
        _isTileMovingInTutorial = _currDirection == MoveDirection.Right;
        (_boardState, _currDirection, _gm.State) = (BoardState.None, MoveDirection.None, GameState.Playing);
        // Judged with the new tile in place, since it may fill the last gap or make a pair.
        if (!CanMakeMove())
            Run(WaitForAllTilesSpawn());
    }

    /// <summary>Sends each tile as far as it can go. A tile that leaves frees its cell for those behind it.</summary>
    private bool FindDestinations()
    {
        var moved = false;
        foreach (var tile in ScanOrder.Where(tile => tile.Destination is null))
        {
            if (FindDestinationTileHolder(tile) is not { } destination)
                continue;
            tile.SetSlidingDestination(destination);
            moved = true;
        }
        return moved;
    }

    private TileHolder? FindDestinationTileHolder(Tile tile)
    {
        TileHolder? farthest = null;
        // Steps from cell to cell until the edge or a cell that isn't available. Null means that
        // the tile can't slide.
        while (GetTileNeighbour(tile, _currDirection) is { } next && DestinationIsAvailable(tile = next))
            farthest = HolderOf(tile);
        return farthest;
    }

    private bool DestinationIsAvailable(Tile cell)
    {
        // A number blocks its cell unless it is about to leave. An empty cell is still taken if
        // another tile is bound for it, which the loop checks.
        if (cell.Number != 0 && cell.Destination is null)
            return false;
        var holder = HolderOf(cell);
        foreach (var tile in _tiles)
        {
            if (tile.Destination == holder)
                return false;
        }
        return true;
    }

    private bool FindAndSetTilesToMerge()
    {
        var merged = false;
        // The marks set by one merge hold for the next tile tested: 2 2 2 moved left becomes 4 2,
        // and 2 2 2 2 becomes 4 4, not 8.
        foreach (var tile in ScanOrder.Where(tile => CanMergeWithNeighbour(tile, _currDirection)))
        {
            MergeWithNeighbour(tile, GetTileNeighbour(tile, _currDirection)!);
            merged = true;
        }
        return merged;
    }

    private bool CanMergeWithNeighbour(Tile tile, MoveDirection md) =>
        !tile.mergedThisTurn
        && GetTileNeighbour(tile, md) is { mergedThisTurn: false } neighbour
        && neighbour.Number == tile.Number;

    private void MergeWithNeighbour(Tile tile, Tile neighbour)
    {
        // finalMerger has to be set before the neighbour's number is cleared, or the setter would
        // hide that cell before the merged tile arrives.
        tile.mergedThisTurn = neighbour.mergedThisTurn = neighbour.finalMerger = true;
        tile.NextNumber = 2 * tile.Number;
        neighbour.Number = 0;
        // Number is already doubled here, so two 4s pass on 8.
        _gm.IncreaseScore(tile.Number, ScreenPoint(tile));
        tile.SetSlidingDestination(HolderOf(neighbour));
    }

    private TileHolder HolderOf(Tile tile) => HolderAt(tile.Column, tile.Row);

    private Tile? GetTileNeighbour(Tile tile, MoveDirection md)
    {
        var (column, row) = md switch
        {
            MoveDirection.Left => (tile.Column - 1, tile.Row),
            MoveDirection.Right => (tile.Column + 1, tile.Row),
            MoveDirection.Up => (tile.Column, tile.Row - 1),
            MoveDirection.Down => (tile.Column, tile.Row + 1),
            _ => (-1, -1),
        };
        return column is >= 0 and < Size && row is >= 0 and < Size ? this[column, row] : null;
    }
}
