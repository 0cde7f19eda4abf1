/*
 * Turns the shared two-step sign-in panel into the log-in panel, with log-in wording and a
 * forgot-password link under the password field.
 */
namespace VOXA.Platform;

/// <summary>Logs in to an account, offering the e-mail address that was used last.</summary>
public sealed class PanelLogin : PanelSignIn
{
    /// <summary>
    /// The link goes through a second constructor because the base constructor places it and this
    /// class must also keep a reference to it.
    /// </summary>
    public PanelLogin(SceneObject page) : this(page, Kit.LinkButton("login_forgot")) { }

    private PanelLogin(SceneObject page, Button forgot) : base(page, "login", Kit.Row(Kit.Spacer(), forgot)) =>
        buttonForgotPass = forgot;

    public override PanelTypes PanelType => PanelTypes.Login;

    public Button buttonForgotPass { get; }

    public Button buttonSignInEmailOption => ButtonEmailOption;

    public ButtonBlueWithSpinner buttonSignInGoogleOption => ButtonGoogleOption;

    public ButtonBlueWithSpinner buttonLogin => ButtonSubmit;

    public Button buttonSwitchToSignUp => ButtonSwitch;

    public bool ShowingLoginOptions => ShowingOptions;

    protected override void OnEnabled()
    {
        // With an address filled in here, the fields step later puts the focus on the password
        // instead.
        if (UserAccountData.GetLastUsedEmail() is { Length: > 0 } email)
            inputFieldEmail.TextInput.Value = email;
        base.OnEnabled();
    }
}
