namespace Viro.Engine;

/// <summary>Where the pointer is on the logical screen, and how far it moved since the last drag event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    public Vector2 PressPosition { get; init; }

    /// <summary>2 for the second press of a double click.</summary>
    public int Clicks { get; init; }
}
