using VOXA.Shared.Tutorial;

namespace Viro.Content;

/// <summary>The movements that tutorials are made of.</summary>
public static class Gestures
{
    /// <summary>The spotlight never closes; it narrows a little and widens again with every pose.</summary>
    private static readonly PulsingDataScriptable Breath = new(
        PulsingDataScriptable.LoopType.Repeat, Curve.Through((0, 1.1f), (0.5f, 1), (1, 1.1f)),
        Curve.Through((0, 0.7f), (0.5f, 1), (1, 0.7f)), Duration: 0.6f);

    /// <summary>A small ring that spreads from the fingertip.</summary>
    private static readonly PulsingDataScriptable Ripple = new(
        PulsingDataScriptable.LoopType.None, Curve.Through((0, 0.08f), (1, 0.3f)), Curve.Through((0, 1), (1, 0)), Duration: 0.6f);

    /// <summary>Presses at the first point, glides to the second, lifts, and vanishes to start again.</summary>
    public static TransitionData[] Swipe { get; } =
    [
        new(Once(new(FingerInput.Up, 0.3f), new(FingerInput.Down, 0.25f)), Curve.EaseInOut, 0.8f),
        new(Once(new(FingerInput.Up, 0.6f), new(FingerInput.None, 0.05f)), Curve.EaseInOut, 0.35f),
    ];

    /// <summary>Taps one point again and again.</summary>
    public static TransitionData[] Tap { get; } =
        [new(new([new(FingerInput.Up, 0.6f), new(FingerInput.Down, 0.6f)], Breath), Curve.Linear, 0)];

    /// <summary>Like <see cref="Tap"/> without the spotlight, for a thing that has a frame of its own.</summary>
    public static TransitionData[] Point { get; } =
        [new(new([new(FingerInput.Up, 0.6f), new(FingerInput.Down, 0.6f)], Ripple) { IsPulsing = false }, Curve.Linear, 0)];

    /// <summary>For a step that points at nothing.</summary>
    public static TransitionData[] Unseen { get; } =
        [new(new([new(FingerInput.None, 1)], Ripple) { IsPulsing = false }, Curve.Linear, 0)];

    private static FingerActionDataScriptable Once(params FingerDataScriptable[] poses) =>
        new(poses, Breath) { IsLoopFinger = false };
}
