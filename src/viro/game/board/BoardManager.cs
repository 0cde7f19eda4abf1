/*
 * Lays fresh tiles over slots that stay, and holds the state that moves work on. A normal game
 * goes through RestartBoard to the delayed StartBoard, which rebuilds the tiles and spawns two;
 * the tutorial builds at once and places its own pair. When a finished move leaves none possible,
 * WaitForAllTilesSpawn lets the last tile appear and then calls GameOver. Starting a board and
 * ending one share _routine through Run, so the later of them stops the earlier.
 */
using VOXA.MiniGame;
using VOXA.Shared.Tutorial;

/// <summary>The 4 × 4 board: builds it, spawns its tiles, and ends the game when no move is left.</summary>
public sealed partial class BoardManager : Component
{
    public const int Size = 4;

    private readonly GameManager _gm;
    private readonly Camera _camera;
    private readonly SceneObject TilesField;

    // Both run row by row from the top left; there are no tiles between two boards.
    private readonly TileHolder[] _tileHolders;
    private Tile[] _tiles = [];
    /// <summary>
    /// True from the end of a move to the right until the next move ends or the board is cleaned.
    /// </summary>
    private bool _isTileMovingInTutorial;
    /// <summary>
    /// Needed because no tile is animating before an ending as well as after it.
    /// </summary>
    private bool _startGameOverAnimation;
    private Routine? _routine;

    /// <summary>A move has been made since the scene started.</summary>
    public bool isGameStartBool { get; private set; }

    public bool HasTiles => _tiles.Length > 0;

    /// <summary>Every tile has played its game-over animation.</summary>
    public bool IsGameOverCompleted => _startGameOverAnimation && IsGameOverAnimationCompleted();

    /// <summary>
    /// Throws when there are no tiles. Column 2 of row 1 is index 6.
    /// </summary>
    public Tile this[int column, int row] => _tiles[(row * Size) + column];

    public void StartGame()
    {
        Log.Info(" BoardManager StartGame ");
        RestartBoard();
    }

    public void RestartBoard() => Run(StartBoard());

    public void StartWithTutorialBoard()
    {
        BuildEmptyBoard();
        // Two equal tiles in the corners of the bottom row: a swipe to the right makes them a 4.
        var (left, right) = (this[0, Size - 1], this[Size - 1, Size - 1]);
        left.Number = right.Number = 2;
        GameEventManager.CallShowTutorial(
            [left.Transform.Position, right.Transform.Position], IsSwipeRight, forceDisableStencil: false);
    }

    /// <summary>Removes the tiles, and with them any move or ending that was under way.</summary>
    public void CleanBoard()
    {
        foreach (var tile in _tiles)
            tile.Hidden().Owner.Destroy();
        (_tiles, _boardState, _currDirection) = ([], BoardState.None, MoveDirection.None);
        _isTileMovingInTutorial = _startGameOverAnimation = false;
    }

    public void CleanUpRoutine() => _routine?.Stop();

    /// <summary>0 while a move runs.</summary>
    public int GetTileNumberAt(int row, int col) => HasTiles && _boardState == BoardState.None ? this[col, row].Number : 0;

    public Vector2 GetTileHoldersPosition(int column, int row) => HolderAt(column, row).Transform.LocalPosition.AsVector2();

    public Vector2 GetTileHoldersSize(int column, int row) =>
        new(HolderAt(column, row).Transform.Width, HolderAt(column, row).Transform.Height);

    /// <summary>
    /// Right and down are enough, since each pair is met from its left or upper tile. Past the edge
    /// the null neighbour equals no number.
    /// </summary>
    public bool CanMakeMove() => _tiles.Any(tile => tile.Number == 0
        || GetTileNeighbour(tile, MoveDirection.Right)?.Number == tile.Number
        || GetTileNeighbour(tile, MoveDirection.Down)?.Number == tile.Number);

    public bool IsSwipeRight() => _isTileMovingInTutorial;

    protected override void OnCreated() => TutorialManager.OnCompletedStep += OnCompletedStep;

    /// <summary>
    /// The event would otherwise still call a destroyed board.
    /// </summary>
    protected override void OnDestroyed() => TutorialManager.OnCompletedStep -= OnCompletedStep;

    /// <summary>The tutorial's second step points at the merged tile and the new one.</summary>
    private void OnCompletedStep(int step)
    {
        if (step != 0)
            return;
        var tiles = Array.FindAll(_tiles, tile => tile.Number > 0);
        var points = new GesturePosData[tiles.Length];
        for (var index = 0; index < tiles.Length; index++)
            points[index] = new GesturePosData([ScreenPoint(tiles[index])]);
        GameEventManager.CallShowTutorialMultiGesture(points, forceDisableStencil: false);
    }

    private TileHolder HolderAt(int column, int row) => _tileHolders[(row * Size) + column];

    private bool IsGameOverAnimationCompleted() => !_tiles.Any(tile => tile.IsGameOver);

    private Vector3 ScreenPoint(Tile tile) => _camera.WorldToScreenPoint(tile.Transform.Position);

    private void Run(IEnumerator<Wait> steps)
    {
        CleanUpRoutine();
        _routine = StartRoutine(steps);
    }

    private IEnumerator<Wait> StartBoard()
    {
        yield return Wait.Seconds(1);
        BuildEmptyBoard();
        GenerateNewTile();
        GenerateNewTile();
    }

    private void BuildEmptyBoard()
    {
        CleanBoard();
        // The chain restarts before any number is shown, since showing one may move it on.
        Goals.StartChain();
        // Comes before the tiles are made, because the Tile constructor reads the slots' sizes and
        // the Number setter their positions.
        Layout.Update(this);
        _tiles = Array.ConvertAll(_tileHolders, holder => new Tile(new SceneObject(), this, holder));
        TilesField.Add(_tiles);
        Array.ForEach(_tiles, tile => tile.Number = 0);
    }

    private void GenerateNewTile()
    {
        // A full board gets nothing. One draw in ten gives a 4.
        if (Array.FindAll(_tiles, tile => tile.Number == 0) is { Length: > 0 } empty)
            empty[Chance.Range(0, empty.Length)].Number = Chance.Range(0, 10) == 4 ? 4 : 2;
    }

    private IEnumerator<Wait> WaitForAllTilesSpawn()
    {
        yield return Wait.Until(() => !_tiles.Any(tile => tile.Spawning));
        // A board cleaned during the wait has no tiles, which ends the wait too; its ending is
        // then dropped.
        if (HasTiles)
            GameOver();
    }

    private void GameOver()
    {
        // The tiles vanish in a diagonal wave, from 1 second at the top left to 1.6 at the bottom
        // right.
        foreach (var tile in _tiles)
            tile.StartGameOverAnimation(((tile.Column + tile.Row) * 0.1f) + 1);
        _startGameOverAnimation = true;
        _gm.GameOverDelay = 1;
        _gm.GameOver();
    }
}
