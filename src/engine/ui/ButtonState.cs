namespace Viro.Engine;

/// <summary>The states that a button shows.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
