/*
 * Fades the button's image and label to the same tint, so that they change in step. Under any
 * transition other than ColorTint it leaves both alone.
 */
namespace VOXA.Platform;

/// <summary>A button that tints its label together with its image.</summary>
public sealed class ButtonColorText(SceneObject owner, Text textLabel) : Button(owner)
{
    protected override void ShowState(ButtonState state, bool instant)
    {
        if (Transition != ButtonTransition.ColorTint)
            return;
        var tint = state == ButtonState.Selected ? Color.White.Shaded(Colors.Multiplier) : Colors.For(state);
        Target?.FadeTint(tint, instant ? 0 : Colors.FadeDuration);
        textLabel.FadeTint(tint, instant ? 0 : Colors.FadeDuration);
    }
}
