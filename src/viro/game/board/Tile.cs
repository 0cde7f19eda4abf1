using System.Globalization;

/// <summary>
/// The view of one cell. It belongs to its slot for the whole game: in a move it slides to another slot, hands its number to
/// the view there, and snaps back empty.
/// </summary>
public sealed partial class Tile : Component
{
    /// <summary>A slide over this distance takes the move animation's duration.</summary>
    private const float kTileMaxDistance = 289.5f;

    private static readonly AnimationData MoveAnimation = new(0.055f, Curve.Linear);
    private static readonly AnimationData SpawnAnimation = new(0.12f, Curve.EaseOut);
    private static readonly AnimationData MergeAnimation = new(0.14f, Curve.Through((0, 1), (0.45f, 1.12f), (1, 1)));
    private static readonly AnimationData OverAnimation = new(0.22f, Curve.Through((0, 1), (1, 0)));

    private readonly BoardManager _boardManager;
    private readonly TileHolder _holder;
    private readonly OpacityGroup _canvasGroup;
    private readonly Image _edge;
    private readonly Image TileImage;
    private int number;
    private float _timeTravelElapsed;
    private Routine? _spawning;
    private Routine? _gameOver;

    /// <summary>The cell took part in a merge in this move, and may not again.</summary>
    public bool mergedThisTurn { get; set; }

    /// <summary>The number about to be set comes from another cell, so it is no new tile.</summary>
    public bool swappedThisTurn { get; set; }

    /// <summary>The cell is a merge's target: it stays in view until the merged number arrives.</summary>
    public bool finalMerger { get; set; }

    public int Column => _holder.indexCol;

    public int Row => _holder.indexRow;

    public Text TileText { get; }

    /// <summary>The slot that the view is sliding to.</summary>
    public TileHolder? Destination { get; private set; }

    /// <summary>-1 while the view is not sliding.</summary>
    public int DestColumn => Destination?.indexCol ?? -1;

    /// <inheritdoc cref="DestColumn"/>
    public int DestRow => Destination?.indexRow ?? -1;

    public bool IsPlayingTravel => !AllignedWithTileDestinationHolder();

    public bool Spawning => _spawning?.IsDone == false;

    public bool IsGameOver => _gameOver?.IsDone == false;

    /// <summary>Counts as the number from now on, though the view shows the old one until it has arrived.</summary>
    public int NextNumber { set => number = value; }

    /// <summary>0 for an empty cell.</summary>
    public int Number
    {
        get => number;
        set
        {
            StopAllRoutines();
            (number, Destination) = (value, null);
            Pose(1);
            MoveTileBackToHolder();
            if (value != 0)
                ShowNumber();
            else if (!finalMerger)
                SetEmpty();
            swappedThisTurn = false;
        }
    }

    public void SetEmpty() => Owner.SetActive(false);

    public void SetVisible() => Owner.SetActive(true);

    public void MoveTileBackToHolder() => Transform.LocalPosition = PlaceOf(Column, Row);

    public void SetSlidingDestination(TileHolder destination) => (Destination, _timeTravelElapsed) = (destination, 0);

    public bool AllignedWithTileDestinationHolder() =>
        Destination is null || Vector3.Distance(Transform.LocalPosition, Target) < 0.01f;

    /// <summary>One frame of the slide, which closes a growing share of the distance that is left.</summary>
    public void MoveTileTowardsNewDestinationHolder(bool animate)
    {
        if (AllignedWithTileDestinationHolder())
            return;
        _timeTravelElapsed += Time.SmoothDeltaTime;
        var time = Vector3.Distance(Transform.LocalPosition, Target) * MoveAnimation.Duration / kTileMaxDistance;
        Transform.LocalPosition =
            Vector3.Lerp(Transform.LocalPosition, Target, animate ? MoveAnimation.Curve.Evaluate(_timeTravelElapsed / time) : 1);
    }

    public void StartGameOverAnimation(float delay)
    {
        IEnumerator<Wait> Vanish()
        {
            yield return Wait.Seconds(delay);
            yield return Wait.For(OverAnimation.Play(Pose));
        }

        _gameOver = StartRoutine(Vanish());
    }

    public void ApplyStyle(int num)
    {
        if (TileStyleHolder.Instance.StyleOf(num) is not { } style)
            return;
        TileText.Content = num.ToString(CultureInfo.InvariantCulture);
        (TileText.Color, TileImage.Color, _edge.Color) = (style.TextColor, style.TileColor, style.TileColor.Shaded(0.82f));
        Goals.Show(num, _boardManager.isGameStartBool);
    }

    private Vector3 Target => PlaceOf(DestColumn, DestRow);

    private Vector3 PlaceOf(int column, int row) => new(_boardManager.GetTileHoldersPosition(column, row), 0);

    private void ShowNumber()
    {
        SetVisible();
        ApplyStyle(number);
        if (finalMerger)
            StartRoutine(MergeAnimation.Play(scale => Transform.LocalScale = new Vector3(scale)));
        else if (!swappedThisTurn)
            _spawning = StartRoutine(SpawnAnimation.Play(Pose));
        finalMerger = false;
    }

    private void Pose(float presence) => (Transform.LocalScale, _canvasGroup.Alpha) = (new Vector3(presence), presence);

    private readonly record struct AnimationData(float Duration, Curve Curve)
    {
        public IEnumerator<Wait> Play(Action<float> apply) => Tween.Over(Duration, Curve, apply);
    }
}
