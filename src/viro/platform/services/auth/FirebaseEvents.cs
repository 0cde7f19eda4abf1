/*
 * Relays sign-in outcomes through static event lists, each raised by an instance method. A
 * subscriber needs no instance, while a sender such as FirebaseGoogleAuthentication calls the
 * methods on the component it was given. Handlers run inside the call, so the sender goes on only
 * once they have returned. The methods keep no copy of what they pass on, so a handler has to be
 * subscribed before the sign-in it wants to hear about is started.
 */
using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;

namespace VOXA.Platform.FirebaseConnector;

/// <summary>The hub through which every outcome of a sign-in reaches the rest of the platform.</summary>
public sealed class FirebaseEvents(SceneObject owner) : Component(owner)
{
    /// <summary>
    /// The lists are static and this class does not clear them, so they outlive any single
    /// FirebaseEvents component and are shared by all of its instances.
    /// </summary>
    public static readonly EventList<Action> onReAuthenticateStart = new();
    public static readonly EventList<Action> onReAuthenticateUserSuccess = new();
    public static readonly EventList<Action> onReAuthenticateUserFailed = new();

    /// <summary>A re-authentication could not reach the service. The player stays signed in, to be tried again later.</summary>
    public static readonly EventList<Action> onReAuthenticateUnreachable = new();
    public static readonly EventList<Action> onSignupSuccess = new();
    public static readonly EventList<SignupFailure> onSignupFailure = new();
    public static readonly EventList<Action> onLoginSuccess = new();
    public static readonly EventList<Action<string>> onLoginFailed = new();
    public static readonly EventList<Action<bool>> onCheckEmailVerification = new();
    public static readonly EventList<LinkedGoogle> onLinkedGoogleSuccess = new();
    public static readonly EventList<Action<string>> onLinkedGoogleFailed = new();
    public static readonly EventList<ReceivedUserData> onReceivedUserData = new();
    public static readonly EventList<Action<string>> onAuthAccessTokenReceived = new();
    public static readonly EventList<Action<List<string>>> onReceivedSignMethods = new();

    /// <summary>
    /// All three arguments are strings, so swapping two of them still compiles; keep the order
    /// reason, email, password in senders and handlers.
    /// </summary>
    public delegate void SignupFailure(string reasonType, string email, string pass);

    public delegate void LinkedGoogle(string googleEmail, string googleIdToken);

    /// <summary>
    /// Four strings stand side by side here, so only their position tells the typed email and
    /// password from the Google email and token.
    /// </summary>
    public delegate void ReceivedUserData(
        SignInMethod signInMethod, string email, string password, string googleEmail, string googleIdToken, bool emailIsVerified);

    /// <summary>A sign-in has been started, or the automatic one given up, so the automatic login must not run.</summary>
    public static bool attemptedAutoLogin { get; set; }

    /// <summary>
    /// Handlers is null while nobody listens, and the null-conditional call then does nothing; the
    /// other methods here rely on the same guard.
    /// </summary>
    public void OnReAuthenticatingUserStart() => onReAuthenticateStart.Handlers?.Invoke();

    public void OnReAuthenticateUserSuccess() => onReAuthenticateUserSuccess.Handlers?.Invoke();

    public void OnReAuthenticateUserFailed() => onReAuthenticateUserFailed.Handlers?.Invoke();

    public void OnReAuthenticateUnreachable() => onReAuthenticateUnreachable.Handlers?.Invoke();

    public void OnSignupSuccess() => onSignupSuccess.Handlers?.Invoke();

    public void OnSignupFailure(string reasonType, string email, string pass) =>
        onSignupFailure.Handlers?.Invoke(reasonType, email, pass);

    public void OnLoginSuccess() => onLoginSuccess.Handlers?.Invoke();

    public void OnLoginFailed(string reasonType) => onLoginFailed.Handlers?.Invoke(reasonType);

    public void OnCheckEmailVerification(bool verified) => onCheckEmailVerification.Handlers?.Invoke(verified);

    public void OnLinkedGoogleSuccess(string googleEmail, string googleIdToken) =>
        onLinkedGoogleSuccess.Handlers?.Invoke(googleEmail, googleIdToken);

    public void OnLinkedGoogleFailed(string reasonType) => onLinkedGoogleFailed.Handlers?.Invoke(reasonType);

    public void OnReceivedUserData(
        SignInMethod signInMethod, string email, string password, string googleEmail, string googleIdToken,
        bool emailIsVerified) =>
        onReceivedUserData.Handlers?.Invoke(signInMethod, email, password, googleEmail, googleIdToken, emailIsVerified);

    public void OnAuthAccessTokenReceived(string accessToken) => onAuthAccessTokenReceived.Handlers?.Invoke(accessToken);

    /// <summary>
    /// Every handler gets the same List instance, so one that changes it changes what the later
    /// ones see.
    /// </summary>
    public void OnReceivedSignMethods(List<string> methods) => onReceivedSignMethods.Handlers?.Invoke(methods);
}
