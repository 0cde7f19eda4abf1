namespace Viro.Engine;

/// <summary>How a button shows its state.</summary>
public enum ButtonTransition
{
    None,

    /// <summary>Tints its target with <see cref="Button.Colors"/>.</summary>
    ColorTint,

    /// <summary>Gives its target the sprite that <see cref="Button.Sprites"/> holds for the state.</summary>
    SpriteSwap,

    /// <summary>Lighter under the pointer, darker and a little smaller when pressed, faint when disabled.</summary>
    Animation,
}
