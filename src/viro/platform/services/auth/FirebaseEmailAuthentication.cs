using static VOXA.Platform.PlatformDebugConsole;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>Sign-up and sign-in by e-mail and password, with the mails that verify an address and reset a password.</summary>
public sealed class FirebaseEmailAuthentication(SceneObject owner, FirebaseEvents eventHandler)
    : FirebaseAuthentication(owner, eventHandler)
{
    /// <summary>The preference that says whether this device has had the current user's verification mail sent.</summary>
    private string? MailSentKey => fbUser?.Email is { Length: > 0 } email
        ? PlatformConstants.VERIFICATION_EMAIL_SENT_PRE_KEY + email.ToLowerInvariant()
        : null;

    public override void Init()
    {
        if (!CanInit)
            return;
        base.Init();
        Print("FirebaseEmailAuthentication:Init");
    }

    public void SignInUser(string email, string password) => SignInUser(SignInMethod.Password, email, password, "");

    /// <summary>Ends in <see cref="FirebaseEvents.onSignupSuccess"/> or <see cref="FirebaseEvents.onSignupFailure"/>.</summary>
    public void CreateEmailUserAccount(string email, string password)
    {
        if (!FirebaseHelper.UserHasCredentialsForMethod(SignInMethod.Password, email, password, ""))
        {
            PrintError("FirebaseEmailSignUp:CreateEmailUserAccount was canceled because values are empty.");
            _failedReason = "empty values";
            Conclude(Status.SignUpFailed);
        }
        else if (Initialized)
        {
            BeginAttempt(SignInMethod.Password, email, password, "");
            auth.CreateUser(email, password, OnSignUpAnswered);
        }
    }

    /// <summary>Sends the mail even if one was sent before.</summary>
    public void SendVerficationEmail()
    {
        if (fbUser is null)
            return;
        Print($"FirebaseAuthentication:SendVerficationEmail() fbUser {fbUser}");
        auth.SendVerificationMail(sent =>
        {
            if (Check(sent, "FirebaseAuthentication:SendVerficationEmail()"))
                Conclude(Status.VerifyEmailSent);
        });
    }

    /// <summary>Quietly signs in again to find out. Ends in <see cref="FirebaseEvents.onCheckEmailVerification"/>.</summary>
    /// <returns>Whether the check was started, and so will end in that event.</returns>
    public bool CheckEmailVerification(string email, string password)
    {
        if (fbUser is null || email.Length == 0 || password.Length == 0)
            return false;
        auth.SignIn(Credential.ForPassword(email, password), outcome =>
        {
            Check(outcome, "FirebaseEmailAuthentication:CheckEmailVerification");
            GetUpdatedUserInfo();
        });
        return true;
    }

    public void SendForgotPasswordEmail(string emailAddress)
    {
        Print($"FirebaseAuthentication:SendForgotPasswordEmail {emailAddress}");
        if (emailAddress.Length == 0 || !Initialized)
            return;
        auth.SendPasswordResetMail(emailAddress, sent =>
        {
            if (Check(sent, "FirebaseAuthentication:SendForgotPasswordEmail"))
                Print("FirebaseAuthentication:SendForgotPasswordEmail IsCompleted.");
        });
    }

    public override void StartReAuthentication()
    {
        _eventHandler.OnReAuthenticatingUserStart();

        // A linked Google account plays no part here, and its token would make one password look like many attempts.
        ReAuthenticateUser(
            UserAccountData.CurrentSignInMethod, UserAccountData.UserAccountEmail ?? "", UserAccountData.UserPass ?? "", "");
    }

    protected override void OnStatusChangeSpecific(Status status)
    {
        Print($"FirebaseEmailAuthentication:OnStatusChangeSpecific {status}");
        if (status == Status.VerifyEmailSent)
        {
            Print("Email sent successfully.");
            RecordVerficationEmailSent();
        }
        else if (status == Status.VerifyEmailNeeded && !SentVerificationEmailAlready())
        {
            SendVerficationEmail();
        }
    }

    private void OnSignUpAnswered(Outcome<SignedInUser> outcome)
    {
        AssignNextStatus(Status.SigningUp);
        if (Check(outcome, "FirebaseEmailSignUp:CreateUserWithEmailAndPasswordAsync"))
            getAuthAccessToken(Status.SigningUp);
        else
            AssignNextStatus(Status.SignUpFailed, forceStatus: true);
    }

    private bool SentVerificationEmailAlready()
    {
        if (MailSentKey is { } key && PassPair.Platform.Load(key) is not ("" or "0"))
            return true;
        Print("FirebaseAuthentication:SentVerificationEmailAlready is false");
        return false;
    }

    private void RecordVerficationEmailSent()
    {
        if (MailSentKey is not { } key)
            return;
        Print("FirebaseAuthentication:RecordVerficationEmailSent()");
        PassPair.Platform.Store(key, "1");
    }

    private void GetUpdatedUserInfo() => auth.FetchIdToken(_ =>
    {
        Print("FirebaseEmailAuthentication:GetUpdatedUserInfo");
        Conclude(Status.VerifyStatusReceived);
    });
}
