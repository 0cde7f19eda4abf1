/*
 * Combines a text field with two eye buttons in the same trailing place, of which one shows at a
 * time. Showing, hiding and resetting all go through SetMasked, which keeps the mask and the
 * buttons in agreement.
 */
namespace VOXA.Platform;

/// <summary>A masked field with an eye that shows its text.</summary>
public sealed class InputFieldPassword : Component
{
    private readonly Button _buttonShow;
    private readonly Button _buttonHide;

    public InputFieldPassword(SceneObject owner) : base(owner)
    {
        _buttonShow = Eye("Show password", Icons.Eye).OnClick(ButtonPressedShowPassword);
        _buttonHide = Eye("Hide password", Icons.EyeClosed).OnClick(ButtonPressedHidePassword);
        TextInput = Kit.Field("Password field", trailing: Kit.Group(_buttonShow, _buttonHide).Size(Theme.SmallestTarget));
        TextInput.ContentType = FieldContent.Password;
        owner.Height(Theme.ControlHeight).Add(TextInput);
        // Needs the field and both buttons to exist already, and sets the starting state: empty,
        // masked, with only the show button visible.
        Reset();
    }

    public TextField TextInput { get; }

    public void Reset()
    {
        TextInput.Value = "";
        ButtonPressedHidePassword();
    }

    public void ButtonPressedShowPassword() => SetMasked(false);

    public void ButtonPressedHidePassword() => SetMasked(true);

    private static Button Eye(string name, Sprite icon)
    {
        var image = Kit.Icon(icon).In(Theme.QuietText);
        return new Button(Kit.Group(image).Named(name)) { Target = image };
    }

    private void SetMasked(bool masked)
    {
        // The visible button offers the opposite of the current state: masked text gets the show
        // button, plain text the hide button.
        TextInput.IsMasked = masked;
        _buttonShow.Owner.SetActive(masked);
        _buttonHide.Owner.SetActive(!masked);
    }
}
