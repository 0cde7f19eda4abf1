namespace Viro.Engine;

/// <summary>The host reports input here; each frame it is passed to the UI and shown as raw touches and keys.</summary>
public static class Input
{
    /// <summary>A press that travels fewer window pixels than this has not moved.</summary>
    private const float Tremor = 10;

    private static readonly Vector2 Nowhere = new(-10_000);
    private static readonly Queue<(Action Apply, bool EndsFrame)> Reported = new();
    private static readonly List<KeyPress> Keys = [];
    private static Vector2? _restingPress;
    private static int _fingers;

    /// <summary>Touch 0, while there is one. One that began on the system layer or a modal canvas does not show.</summary>
    public static Touch? Touch { get; private set; }

    /// <summary>The fingers on a touch screen. The mouse button counts as one.</summary>
    public static int TouchCount => Math.Max(_fingers, Touch is null ? 0 : 1);

    /// <summary>The keys that went down in this frame while no text field had the focus, without repeats.</summary>
    public static IReadOnlyList<KeyPress> KeysPressed => Keys;

    public static Vector2 PointerPosition { get; private set; } = Nowhere;

    private static EventSystem Ui => EventSystem.Current;

    public static void MovePointer(Vector2 position) => Report(() => Follow(position));

    public static void LosePointer() => Report(() => PointerPosition = Ui.IsPressed ? PointerPosition : Nowhere);

    // A press and its release never share a frame, so code that polls the touch sees both.
    public static void PressPointer(Vector2 position, int clicks = 1) => Report(() => Press(position, clicks), endsFrame: true);

    public static void ReleasePointer(Vector2 position) => Report(() => Release(position), endsFrame: true);

    public static void SetFingers(int count) => Report(() => _fingers = count);

    public static void TurnWheel(float notches) => Report(() => Ui.TurnWheel(notches));

    public static void PressKey(KeyPress key) => Report(() =>
    {
        // No field or dialog has a use for F1, so it always gets through.
        if (!Ui.PressKey(key) && !key.IsRepeat && (key.Key == Key.F1 || !Ui.IsCovered(Screen.Size / 2)))
            Keys.Add(key);
    });

    public static void Type(string text) => Report(() => Ui.Focused?.Type(text));

    /// <summary>The input method's unfinished text; empty when it is committed or cancelled.</summary>
    public static void Compose(string text) => Report(() => Ui.Focused?.Compose(text));

    internal static void Process()
    {
        Keys.Clear();
        Touch = Touch is { Phase: not TouchPhase.Ended } held ? held with { Phase = TouchPhase.Held } : null;
        while (Reported.TryDequeue(out var next))
        {
            Log.Guard(next.Apply, static apply => apply());
            if (next.EndsFrame)
                break;
        }
        Ui.MovePointer(PointerPosition);
        Touch = Touch is { } touch ? touch with { Position = PointerPosition } : null;
    }

    private static void Report(Action apply, bool endsFrame = false) => Reported.Enqueue((apply, endsFrame));

    private static void Follow(Vector2 position)
    {
        if (_restingPress is not { } press || Vector2.Distance(press, position) * Screen.WindowScale >= Tremor)
            (PointerPosition, _restingPress) = (position, null);
    }

    private static void Press(Vector2 position, int clicks)
    {
        (PointerPosition, _restingPress) = (position, position);
        Touch = Ui.IsCovered(position) ? null : new Touch(TouchPhase.Began, position);
        Ui.Press(position, clicks);
    }

    private static void Release(Vector2 position)
    {
        Follow(position);
        _restingPress = null;
        Touch = Touch is null ? null : new Touch(TouchPhase.Ended, PointerPosition);
        Ui.Release(PointerPosition);
    }
}
