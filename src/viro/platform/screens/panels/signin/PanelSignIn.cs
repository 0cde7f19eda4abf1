/*
 * Holds the state of a sign-in panel: which step is showing and whether an attempt is under way.
 * The active state of the options column is the sole record of the step, and the waiting spinner
 * is placed by it. Enabling the panel returns it to the options step with an empty password and no
 * wait.
 */
namespace VOXA.Platform;

/// <summary>A way into an account in two steps: first the choice between e-mail and Google, then the e-mail fields.</summary>
public abstract partial class PanelSignIn : Panel
{
    private readonly SceneObject _optionsStep;
    private readonly SceneObject _fieldsStep;
    private readonly KeyboardSlide _keyboardSlide;

    public Button buttonBack { get; }

    public InputFieldEmail inputFieldEmail { get; } = new();

    public InputFieldPassword inputFieldPassword { get; } = new(new SceneObject());

    public Button ButtonEmailOption { get; }

    public ButtonBlueWithSpinner ButtonGoogleOption { get; }

    public ButtonBlueWithSpinner ButtonSubmit { get; }

    /// <summary>Leads to the other of the two panels.</summary>
    public Button ButtonSwitch { get; }

    public bool ShowingOptions => _optionsStep.ActiveSelf;

    public void ShowEmailInputFields(bool visible)
    {
        _optionsStep.SetActive(!visible);
        _fieldsStep.SetActive(visible);
        if (!visible)
            return;
        // The fields have only just become active, so the layout is brought up to date before one
        // takes the focus. That is the e-mail field if empty, otherwise the password field.
        Layout.Update(this);
        (inputFieldEmail.TextInput.Value.Length == 0 ? inputFieldEmail.TextInput : inputFieldPassword.TextInput).Focus();
    }

    public void UpdateLoadingStatus(bool isWaiting) => SetIsWaiting(isWaiting);

    public override void SetIsWaiting(bool isWaiting)
    {
        base.SetIsWaiting(isWaiting);
        // The spinner appears on the button of the step in view. Passing false clears both
        // buttons, whichever step is showing by then.
        ButtonGoogleOption.SetLoading(isWaiting && ShowingOptions);
        ButtonSubmit.SetLoading(isWaiting && !ShowingOptions);
    }

    public override void SetIsAnyPopUpOpen(bool isAnyPopUpOpen)
    {
        base.SetIsAnyPopUpOpen(isAnyPopUpOpen);
        _keyboardSlide.Enabled = !isAnyPopUpOpen;
    }

    protected override void OnEnabled()
    {
        inputFieldPassword.Reset();
        ShowEmailInputFields(false);
        SetIsWaiting(false);
    }
}
