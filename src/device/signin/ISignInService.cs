namespace Viro.Device;

/// <summary>
/// The service that knows who a player is. Every call ends once, on the main thread and in a later frame; one that is under
/// way at <see cref="SignOut"/> ends as cancelled.
/// </summary>
public interface ISignInService
{
    /// <summary>Raised whenever <see cref="CurrentUser"/> has changed.</summary>
    event Action? StateChanged;

    SignedInUser? CurrentUser { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    void CreateUser(string email, string password, Action<Outcome<SignedInUser>> done);

    /// <summary>A Google account that is new to the service becomes a new user.</summary>
    void SignIn(Credential credential, Action<Outcome<SignedInUser>> done);

    /// <summary>Renews the current user's session. Another user's credential is refused.</summary>
    void ReAuthenticate(Credential credential, Action<Outcome<SignedInUser>> done);

    /// <summary>Lets the current user sign in with this Google account too.</summary>
    void LinkGoogle(string googleIdToken, Action<Outcome<SignedInUser>> done);

    /// <summary>Gets a new identity token for the current user.</summary>
    void FetchIdToken(Action<Outcome<string>> done);

    /// <summary>Gets the ids of the providers with which the owner of the address can sign in.</summary>
    void FetchProviders(string email, Action<Outcome<IReadOnlyList<string>>> done);

    /// <summary>Ends with the address that the mail went to.</summary>
    void SendVerificationMail(Action<Outcome<string>> done);

    /// <inheritdoc cref="SendVerificationMail"/>
    void SendPasswordResetMail(string email, Action<Outcome<string>> done);

    /// <summary>Forgets the current user and their tokens.</summary>
    void SignOut();
}
