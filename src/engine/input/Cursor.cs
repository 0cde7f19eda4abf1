namespace Viro.Engine;

/// <summary>The looks of the mouse pointer.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
