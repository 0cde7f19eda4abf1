namespace Viro.Engine;

/// <summary>The keys that mean something apart from the text they type.</summary>
public enum Key
{
    Left, Right, Up, Down, Home, End,
    Enter, Tab, Escape, Backspace, Delete,
    W, A, S, D, C, V, X,
    F1,
}
