/*
 * Copies a shared ButtonUISettings onto one button: font or icon, background, and the look of its
 * states. Initialize runs when the component is created and first gives all states the same look,
 * then lets SetButtonTransition put back the differences that the chosen transition needs.
 * SetIconType can change the icon later without touching the rest.
 */
namespace VOXA.Shared.UI;

/// <summary>Dresses a button, which has either an icon or a text, in a shared skin.</summary>
public sealed class ButtonAssetsController(
    Button button, Image background, ButtonUISettings buttonSettings, Image? icon = null, Text? textField = null)
    : Component(button.Owner)
{
    private const float FadeSeconds = 0.1f;

    /// <summary>
    /// The icon decides: a button given both an icon and a text counts as an icon button, and its
    /// font is left alone.
    /// </summary>
    public ButtonType ButtonType => icon is null ? ButtonType.Text : ButtonType.Icon;

    public IconType Type { get; private set; }

    public void Initialize()
    {
        if (ButtonType == ButtonType.Text)
            SetButtonFont();
        else
            SetButtonIcon();
        // The resets come before the transition, because they overwrite the same tints and sprites
        // that SetButtonTransition sets.
        ResetDefaultColor();
        ResetSprite();
        SetButtonTransition();
    }

    /// <summary>
    /// Until this is called, Type is the enum's first value, so Initialize shows the Level icon.
    /// </summary>
    public void SetIconType(IconType type)
    {
        Type = type;
        SetButtonIcon();
    }

    /// <summary>Each icon stands a little off centre, where it looks centred.</summary>
    public void SetButtonIcon()
    {
        if (icon is null)
            return;
        (icon.Sprite, icon.Transform.LocalPosition) = Type switch
        {
            IconType.Level => (buttonSettings.LevelIcon, new Vector3(-2, 2, 0)),
            IconType.Replay => (buttonSettings.ReplayIcon, new Vector3(-2, 2, 0)),
            IconType.Next => (buttonSettings.NextIcon, new Vector3(6, 2, 0)),
            _ => (icon.Sprite, icon.Transform.LocalPosition),
        };
    }

    public void SetButtonFont() => textField?.Weight = buttonSettings.FontAsset;

    /// <summary>
    /// Uses the normal tint for all five states, so that no state shows by colour unless the
    /// transition is ColorTint.
    /// </summary>
    public void ResetDefaultColor()
    {
        var normal = buttonSettings.ButtonColorData.Normal;
        SetColors(new ButtonColorTintData(normal, normal, normal, normal, normal));
        background.Color = buttonSettings.DefaultBGColor;
    }

    /// <summary>
    /// Puts the background's sprite in every state, so nothing appears to swap unless the
    /// transition is SpriteSwap.
    /// </summary>
    public void ResetSprite()
    {
        var sprite = background.Sprite = buttonSettings.DefaultBGSprite;
        SetSprites(new ButtonSpritesSwapData(sprite, sprite, sprite, sprite));
    }

    /// <summary>
    /// Transitions other than these two keep the uniform look from the resets.
    /// </summary>
    public void SetButtonTransition()
    {
        button.Transition = buttonSettings.ButtonTransition;
        if (button.Transition == ButtonTransition.SpriteSwap)
            SetSprites(buttonSettings.ButtonSpriteData);
        else if (button.Transition == ButtonTransition.ColorTint)
            SetColors(buttonSettings.ButtonColorData);
    }

    protected override void OnCreated() => Initialize();

    private void SetColors(ButtonColorTintData tints) =>
        button.Colors = new ButtonColors(tints.Normal, tints.Highlighted, tints.Pressed, tints.Selected, tints.Disabled)
        {
            FadeDuration = FadeSeconds,
        };

    /// <summary>
    /// The record deconstructs in the order Highlighted, Pressed, Selected, Disabled. All four have
    /// the same type, so a changed order would compile and mix up the states.
    /// </summary>
    private void SetSprites(ButtonSpritesSwapData sprites) =>
        (button.Sprites[ButtonState.Highlighted], button.Sprites[ButtonState.Pressed], button.Sprites[ButtonState.Selected],
            button.Sprites[ButtonState.Disabled]) = sprites;
}
