/// <summary>The edge that a move goes to.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Up,
    Down,
    None,
}
