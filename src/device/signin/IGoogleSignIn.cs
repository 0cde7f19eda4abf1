namespace Viro.Device;

/// <summary>The phone's Google accounts. A sign-in ends once, on the main thread and in a later frame.</summary>
public interface IGoogleSignIn
{
    GoogleSignInConfiguration? Configuration { get; set; }

    /// <summary>Lets the player choose an account.</summary>
    void SignIn(Action<Outcome<GoogleUser>> done);

    /// <summary>Signs in with the account chosen last, also in an earlier run. Fails if there is none.</summary>
    void SignInSilently(Action<Outcome<GoogleUser>> done);

    void SignOut();

    /// <summary>Takes back the app's access to the account.</summary>
    void Disconnect();
}
