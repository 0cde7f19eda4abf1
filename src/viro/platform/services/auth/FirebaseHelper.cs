using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>Turns what a player gave for a sign-in method into a credential.</summary>
public static class FirebaseHelper
{
    public static bool UserHasCredentialsForMethod(
        SignInMethod signInMethod, string email, string password, string googleIdToken) =>
        FirebaseController.Enabled && signInMethod switch
        {
            SignInMethod.Google => googleIdToken.Length > 0,
            SignInMethod.Password => email.Length > 0 && password.Length > 0,
            _ => true,
        };

    public static Credential? GetCredential(SignInMethod signInMethod, string email, string password, string googleIdToken)
    {
        PlatformDebugConsole.Print($"FirebaseHelper:GetCredential {signInMethod} {email}");
        return signInMethod switch
        {
            SignInMethod.Google => Credential.ForGoogle(googleIdToken),
            SignInMethod.Password => Credential.ForPassword(email, password),
            _ => null,
        };
    }

    /// <summary>Tells one attempt from another. It holds secrets, so only its digest may be kept.</summary>
    public static string GetAuthAttemptString(string email, string pass, string signInMethod, string googleIdToken) =>
        $"SM:{signInMethod},UE:{email},UP:{pass},GT:{googleIdToken}";
}
