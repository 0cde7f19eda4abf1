using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;

namespace VOXA.Platform;

/// <summary>Starts a sign-up, and records each step towards it.</summary>
public sealed class PanelRegisterPlatformEvents : PanelSignInPlatformEvents
{
    private readonly PanelRegister _panelRegister;

    public PanelRegisterPlatformEvents(PanelRegister panel) : base(panel, PanelTypes.Login)
    {
        _panelRegister = panel;
        panel.inputFieldEmail.TextInput.EditEnded += OnInputEnd;
        panel.inputFieldPassword.TextInput.EditEnded += OnInputEnd;
    }

    public override void ButtonPressedEmailOption()
    {
        base.ButtonPressedEmailOption();
        AnalyticEvents.RecordSignUpOptionSelected();
    }

    /// <summary>Blanks are something typed, so a new player is told what is wrong with them.</summary>
    protected override bool IsMissing(TextField input) => input.Value.Length == 0;

    protected override void StartEmailSignIn(string email, string password)
    {
        _panelRegister.UpdateLoadingStatus(true);
        _firebase.CreateUserAccount(email, password);
        AnalyticEvents.RecordSignUpClick(SignInMethod.Password);
    }

    protected override void StartGoogleSignIn()
    {
        AnalyticEvents.RecordSignUpOptionSelected();
        base.StartGoogleSignIn();
        AnalyticEvents.RecordSignUpClick(SignInMethod.Google);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FirebaseEvents.onSignupFailure.Subscribe(OnFirebaseSignupFailure);
        FirebaseEvents.onLoginFailed.Subscribe(OnFirebaseLoginFailed);
        AnalyticEvents.RecordSignUpView();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        FirebaseEvents.onSignupFailure.Unsubscribe(OnFirebaseSignupFailure);
        FirebaseEvents.onLoginFailed.Unsubscribe(OnFirebaseLoginFailed);
    }

    private static void OnInputEnd(string value)
    {
        if (value.Length > 0)
            AnalyticEvents.RecordSignUpInputSelected();
    }

    /// <summary>A known address is tried as a log-in at once, so the wait goes on until that has ended.</summary>
    private void OnFirebaseSignupFailure(string reason, string email, string password)
    {
        if (reason != PlatformConstants.EMAIL_ALREADY_REGISTERED)
            StopWaiting();
    }

    /// <summary>With Google, a sign-up is a log-in, and fails as one.</summary>
    private void OnFirebaseLoginFailed(string reason) => StopWaiting();
}
