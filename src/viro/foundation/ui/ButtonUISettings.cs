/*
 * Holds the sprites, font and state looks that ButtonAssetsController copies onto a button.
 */
namespace VOXA.Shared.UI;

/// <summary>A skin that buttons share.</summary>
public sealed record ButtonUISettings(Sprite LevelIcon, Sprite ReplayIcon, Sprite NextIcon, Sprite DefaultBGSprite)
{
    public FontWeight FontAsset { get; init; } = FontWeight.Bold;

    public Color DefaultBGColor { get; init; } = Color.White;

    public ButtonTransition ButtonTransition { get; init; } = ButtonTransition.Animation;

    /// <summary>
    /// Left unset, all four sprites are null, so a skin that chooses SpriteSwap has to supply them.
    /// </summary>
    public ButtonSpritesSwapData ButtonSpriteData { get; init; }

    public ButtonColorTintData ButtonColorData { get; init; } =
        new(Color.White, Color.White, Color.White, Color.White, Color.White);
}
