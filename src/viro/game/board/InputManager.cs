using VOXA.MiniGame;

/// <summary>Turns swipes, the arrow keys and W, A, S, D into moves.</summary>
public sealed class InputManager(SceneObject owner, GameManager gm) : Component(owner)
{
    /// <summary>So many moves may wait for the running one, so that a fast player loses none.</summary>
    private const int MostWaiting = 2;

    private readonly Queue<MoveDirection> _waiting = new();
    private Vector2? firstPressPos;

    protected override void OnFrame()
    {
        if (!gm.InteractionAllowed())
        {
            _waiting.Clear();
            firstPressPos = null;
            return;
        }

        ReadTouch();
        for (var i = 0; i < Input.KeysPressed.Count; i++)
            Offer(DirectionOf(Input.KeysPressed[i]));
        while (gm.State == GameState.Playing && _waiting.TryDequeue(out var direction))
            BlockMovementIfInTutorial(direction);
    }

    protected override void OnApplicationPaused(bool paused) => _waiting.Clear();

    private static MoveDirection DirectionOf(KeyPress press) => press.Key switch
    {
        _ when press.Command => MoveDirection.None,
        Key.Left or Key.A => MoveDirection.Left,
        Key.Right or Key.D => MoveDirection.Right,
        Key.Up or Key.W => MoveDirection.Up,
        Key.Down or Key.S => MoveDirection.Down,
        _ => MoveDirection.None,
    };

    /// <summary>A swipe counts when it lies within 30° of an axis.</summary>
    private static MoveDirection DirectionOf(Vector2 swipe) => Vector2.Normalize(swipe) switch
    {
        { Y: > 0, X: > -0.5f and < 0.5f } => MoveDirection.Up,
        { Y: < 0, X: > -0.5f and < 0.5f } => MoveDirection.Down,
        { X: < 0, Y: > -0.5f and < 0.5f } => MoveDirection.Left,
        { X: > 0, Y: > -0.5f and < 0.5f } => MoveDirection.Right,
        _ => MoveDirection.None,
    };

    private void ReadTouch()
    {
        if (Input.Touch is { Phase: TouchPhase.Began } began)
            firstPressPos = began.Position;
        if (Input.Touch is not { Phase: TouchPhase.Ended } ended || firstPressPos is not { } start)
            return;
        firstPressPos = null;
        Offer(DirectionOf(ended.Position - start));
    }

    private void Offer(MoveDirection direction)
    {
        if (direction != MoveDirection.None && _waiting.Count < MostWaiting + (gm.State == GameState.Playing ? 1 : 0))
            _waiting.Enqueue(direction);
    }

    private void BlockMovementIfInTutorial(MoveDirection direction)
    {
        // The tutorial learns of the move a frame after it ends; a second move must not slip in before that.
        var isTaughtMove = direction == MoveDirection.Right && gm.CurrentTutorialStep() == 0 && !gm.Board.IsSwipeRight();
        if (isTaughtMove || gm.TutorialComplete())
            gm.Move(direction);
    }
}
