/*
 * Drives both sign-in panels from a press to the start of an attempt. Submit and the Google button
 * first pass CanStart; Submit then looks for a fault in the fields and hands the cleaned values to
 * the subclass. Starting an attempt shows the wait, and events that arrive later end it through
 * StopWaiting. The subscriptions last from OnEnabled to OnDisabled, while the button handlers are
 * attached once in OnStarted.
 */
using VOXA.Platform.FirebaseConnector;

namespace VOXA.Platform;

/// <summary>Checks what the player typed and starts a sign-in. The authentication manager takes it from there.</summary>
public abstract class PanelSignInPlatformEvents(PanelSignIn panel, PanelTypes otherPanel) : PanelPlatformEvents(panel)
{
    /// <summary>
    /// Back first undoes the step from options to fields, even while interaction is blocked.
    /// Closing the panel from the options step is what a block prevents.
    /// </summary>
    public override void ButtonPressedBack()
    {
        if (!panel.ShowingOptions)
            panel.ShowEmailInputFields(false);
        else if (!panel.IsInteractionBlocked)
            _panelManager.ClosePanel(panel.PanelType, TransitionTypes.Right);
    }

    public virtual void ButtonPressedEmailOption() => panel.ShowEmailInputFields(true);

    public void ButtonPressedGoogleOption()
    {
        if (!CanStart())
            return;
        panel.UpdateLoadingStatus(true);
        StartGoogleSignIn();
    }

    protected abstract void StartEmailSignIn(string email, string password);

    protected virtual void StartGoogleSignIn() => FirebaseController.SignUpOrInWithGoogle(auto: false);

    /// <summary>
    /// Decides what counts as empty. Here the cleaned value is judged, and a subclass may be
    /// stricter or looser.
    /// </summary>
    protected virtual bool IsMissing(TextField input) => input.CleanValue.Length == 0;

    protected void StopWaiting() => panel.UpdateLoadingStatus(false);

    protected override void OnStarted()
    {
        panel.buttonBack.Clicked += ButtonPressedBack;
        panel.ButtonEmailOption.Clicked += ButtonPressedEmailOption;
        panel.ButtonGoogleOption.Button.Clicked += ButtonPressedGoogleOption;
        panel.ButtonSwitch.Clicked += panel.UnlessBlocked(SwitchPanels);
        // Submit and the Google handler are attached without UnlessBlocked because CanStart makes
        // that check for them. Enter in the password field takes the same path as the button.
        panel.ButtonSubmit.Button.Clicked += Submit;
        panel.inputFieldEmail.TextInput.Submitted += panel.inputFieldPassword.TextInput.Focus;
        panel.inputFieldPassword.TextInput.Submitted += Submit;
    }

    protected override void OnEnabled()
    {
        GoogleAuthentication.onAppAccessAuthCanceled.Subscribe(StopWaiting);
        GoogleAuthentication.onAppAccessAuthFailed.Subscribe(OnGoogleFailed);
        PlatformGlobalEvents.onUserLogout.Subscribe(OnLogout);
    }

    protected override void OnDisabled()
    {
        GoogleAuthentication.onAppAccessAuthCanceled.Unsubscribe(StopWaiting);
        GoogleAuthentication.onAppAccessAuthFailed.Unsubscribe(OnGoogleFailed);
        PlatformGlobalEvents.onUserLogout.Unsubscribe(OnLogout);
    }

    /// <summary>
    /// Returns the first fault, or null when there is none. Missing input comes before malformed
    /// input, and e-mail before password within each pair: a malformed address with no password
    /// reports the missing password.
    /// </summary>
    private POPUP_TYPE? FaultIn(TextField email, TextField password) =>
        IsMissing(email) ? POPUP_TYPE.INPUT_EMAIL_MISSING
        : IsMissing(password) ? POPUP_TYPE.INPUT_PASSWORD_MISSING
        : !DataHelper.ValidateEmail(email.CleanValue) ? POPUP_TYPE.INVALID_EMAIL
        : !DataHelper.ValidatePassword(password.CleanValue) ? POPUP_TYPE.INVALID_PASSWORD
        : null;

    /// <summary>
    /// A blocked panel ignores the press silently, while a missing connection is explained in a
    /// popup.
    /// </summary>
    private bool CanStart()
    {
        if (panel.IsInteractionBlocked)
            return false;
        if (!NetworkStatus.isConnected)
            _popUpManager.OpenPopUpOneButton(POPUP_TYPE.NO_INTERNET);
        return NetworkStatus.isConnected;
    }

    /// <summary>
    /// No wait is started here. StartEmailSignIn does that itself, so a subclass can turn an
    /// attempt down without leaving a spinner running.
    /// </summary>
    private void Submit()
    {
        if (!CanStart())
            return;
        var (email, password) = (panel.inputFieldEmail.TextInput, panel.inputFieldPassword.TextInput);
        if (FaultIn(email, password) is { } fault)
            _popUpManager.OpenPopUpOneButton(fault);
        else
            StartEmailSignIn(email.CleanValue, password.CleanValue);
    }

    /// <summary>
    /// Both moves are immediate, so the two panels trade places without a slide.
    /// </summary>
    private void SwitchPanels()
    {
        _panelManager.ClosePanel(panel.PanelType, TransitionTypes.Immediate);
        _panelManager.OpenPanel(otherPanel, TransitionTypes.Immediate);
    }

    /// <summary>A logout ends every sign-in under way without a word, so nothing else would end the wait.</summary>
    private void OnLogout(PanelTypes next) => StopWaiting();

    private void OnGoogleFailed(string reason)
    {
        _popUpManager.OpenPopUpOneButton(POPUP_TYPE.LOGIN_SERVER_ERROR);
        StopWaiting();
    }
}
