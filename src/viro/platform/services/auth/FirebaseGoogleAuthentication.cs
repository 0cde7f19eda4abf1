/*
 * Runs the Google side of signing in, re-authenticating and linking. Each Start method goes
 * through AskGoogle, which notes the purpose and calls GoogleAuthentication; the answer comes back
 * later through that class's static success events. App access answers go on to SignInUser or
 * ReAuthenticateUser, link answers to auth.LinkGoogle. Init has to run before the first request,
 * because it makes the subscriptions that bring the answers here.
 */
using static VOXA.Platform.FirebaseConnector.GoogleAuthentication;
using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>Signs in, re-authenticates or links with the token of a Google account.</summary>
public sealed class FirebaseGoogleAuthentication(
    SceneObject owner, FirebaseEvents eventHandler, GoogleAuthentication googleAuthentication)
    : FirebaseAuthentication(owner, eventHandler)
{
    /// <summary>
    /// Google's success events carry only an email and a token, so the purpose waits here from
    /// AskGoogle until the answer comes. A newer request overwrites it.
    /// </summary>
    private AuthenticationPurpose _currentAuthPurpose;

    public override void Init()
    {
        // Returning here skips the base setup and both subscriptions together, so they are either
        // all made or all left out.
        if (!CanInit)
            return;
        base.Init();
        Print("FirebaseGoogleAuthentication:Init");
        onAppAccessAuthSuccess.Subscribe(OnGoogleAuthSuccess);
        onLinkAccountAuthSuccess.Subscribe(OnLinkGoogleAuthSuccess);
    }

    public void StartSignIn(AuthenticationPurpose authenticationPurpose)
    {
        Print("FirebaseGoogleAuthentication:StartSignIn");
        FirebaseEvents.attemptedAutoLogin = authenticationPurpose == AuthenticationPurpose.AutoSignIn;
        AskGoogle(AuthenticationType.AppAccess, authenticationPurpose);
    }

    public void StartLinkAccount()
    {
        Print("FirebaseGoogleAuthentication:StartLinkAccount");
        AskGoogle(AuthenticationType.LinkAccount, AuthenticationPurpose.Linking);
    }

    /// <summary>
    /// Announces the start before asking Google. The ReAuthentication purpose makes
    /// GoogleAuthentication use its silent sign-in, and the answer is then routed to
    /// ReAuthenticateUser.
    /// </summary>
    public override void StartReAuthentication()
    {
        _eventHandler.OnReAuthenticatingUserStart();
        Print("FirebaseGoogleAuthentication:StartReAuthentication");
        AskGoogle(AuthenticationType.AppAccess, AuthenticationPurpose.ReAuthentication);
    }

    /// <summary>
    /// Reads its arguments from fields, so RefuseLink stores the reason, and OnLinkAnswered the
    /// email and token, before concluding. Statuses other than the two link results are only logged
    /// here.
    /// </summary>
    protected override void OnStatusChangeSpecific(Status status)
    {
        Print($"FirebaseGoogleAuthentication:OnStatusChange {status}");
        if (status == Status.LinkedAccountFailed)
            _eventHandler.OnLinkedGoogleFailed(_failedReason);
        else if (status == Status.LinkedAccountSuccess)
            _eventHandler.OnLinkedGoogleSuccess(_googleEmail, _googleIdToken);
    }

    private void AskGoogle(AuthenticationType type, AuthenticationPurpose purpose)
    {
        _currentAuthPurpose = purpose;
        googleAuthentication.AuthenticateUser(type, purpose);
    }

    private void OnGoogleAuthSuccess(string email, string googleIdToken)
    {
        // A silent and an interactive sign-in continue alike. The password is empty because a
        // Google credential is built from the token alone. The purposes None and Linking fall
        // through to the error.
        if (_currentAuthPurpose is AuthenticationPurpose.AutoSignIn or AuthenticationPurpose.SignIn)
            SignInUser(SignInMethod.Google, email, "", googleIdToken);
        else if (_currentAuthPurpose == AuthenticationPurpose.ReAuthentication)
            ReAuthenticateUser(SignInMethod.Google, email, "", googleIdToken);
        else
            PrintError(
                "FirebaseGoogleAuthentication:OnGoogleAuthSuccess "
                    + $"_currentAuthPurpose is {_currentAuthPurpose} and has no next steps",
                recordOnGameAnalytics: true);
    }

    private void OnLinkGoogleAuthSuccess(string email, string googleIdToken)
    {
        // For Google the helper looks only at the token and at FirebaseController.Enabled, so a
        // disabled controller is also refused here, with the reason "empty values".
        if (!FirebaseHelper.UserHasCredentialsForMethod(SignInMethod.Google, "", "", googleIdToken))
        {
            RefuseLink("values are empty.", "empty values");
        }
        else if (email.Length == 0)
        {
            RefuseLink("email is missing.", "email missing");
        }
        else
        {
            // Assigned before the request goes out, so the concluding status set by the answer
            // always comes after it.
            AssignNextStatus(Status.LinkingAccount);
            auth.LinkGoogle(googleIdToken, outcome => OnLinkAnswered(outcome, email, googleIdToken));
        }
    }

    private void RefuseLink(string because, string reason)
    {
        PrintError($"FirebaseGoogleAuthentication:LinkGoogleAccount was canceled because {because}");
        _failedReason = reason;
        Conclude(Status.LinkedAccountFailed);
    }

    private void OnLinkAnswered(Outcome<SignedInUser> outcome, string email, string googleIdToken)
    {
        const string call = "FirebaseGoogleAuthentication:LinkWithCredentialAsync";
        // outcome.Value is read only once Check has passed. On failure the method leaves before
        // the assignment below, so the Google email and token of an earlier link stay unchanged.
        if (!Check(outcome, call))
        {
            Conclude(Status.LinkedAccountFailed);
            return;
        }
        (_googleEmail, _googleIdToken) = (email, googleIdToken);
        Print($"{call} Credentials successfully linked to Firebase user: {outcome.Value.DisplayName} {outcome.Value.UserId}");
        Conclude(Status.LinkedAccountSuccess);
    }
}
