/*
 * Picks the tint for a button state and shades it by Multiplier, so one factor scales all five
 * colors.
 */
namespace Viro.Engine;

/// <summary>The tint of each button state.</summary>
public sealed record ButtonColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    /// <summary>
    /// Disabled stays white here because Button's Animation transition shows that state by opacity.
    /// </summary>
    public static readonly ButtonColors Default =
        new(Color.White, Color.White.Shaded(1.18f), Color.White.Shaded(0.85f), Color.White, Color.White);

    public float Multiplier { get; init; } = 1;

    public float FadeDuration { get; init; } = 0.08f;

    public Color For(ButtonState state) => (state switch
    {
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    }).Shaded(Multiplier);
}
