/*
 * Turns the shared two-step sign-in panel into the sign-up panel by giving it the "register"
 * terms, a password hint under the fields and sign-up names for the shared buttons.
 */
namespace VOXA.Platform;

/// <summary>Creates an account.</summary>
public sealed class PanelRegister(SceneObject page) : PanelSignIn(page, "register", Kit.Caption("register_password_hint").Left())
{
    public override PanelTypes PanelType => PanelTypes.Register;

    public Button buttonSignUpEmailOption => ButtonEmailOption;

    public ButtonBlueWithSpinner buttonSignUpGoogleOption => ButtonGoogleOption;

    public ButtonBlueWithSpinner buttonSignUp => ButtonSubmit;

    public Button buttonSwitchToLogin => ButtonSwitch;

    public bool ShowingSignUpOptions => ShowingOptions;
}
