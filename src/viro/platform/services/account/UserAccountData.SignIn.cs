/*
 * Keeps the sign-in state in static properties and follows the events of the sign-in service, to
 * which ListenToSignIn subscribes when the account is constructed. Credentials that arrive are
 * written both to the device, through Keep, and to memory; LoadLastUserValues reads them back at a
 * later start. Changes of the player's type go through SetUserType, which stores the type and then
 * tells the listeners of onUserStatusChange. ClearUserData ends the sign-in by calling
 * ClearSignIn, which makes the player a guest.
 */
using VOXA.Platform.FirebaseConnector;
using static VOXA.Platform.FirebaseConnector.FirebaseAuthentication;
using static VOXA.Platform.PlatformConstants;

namespace VOXA.Platform;

// How the player is signed in. The credentials are stored, enciphered, so that the next start can sign in again.
public sealed partial class UserAccountData
{
    public static readonly EventList<Action<UserType>> onUserStatusChange = new();

    private const int ShortestPushToken = 15;

    private static UserType _userType;

    /// <summary>
    /// A player whose e-mail address is still unverified counts as signed in, but not as a member.
    /// </summary>
    public static bool UserIsInSystem => _userType is UserType.UnVerifiedMember or UserType.VerifiedMember;
    public static bool UserIsAMember => _userType == UserType.VerifiedMember;
    public static bool UserIsAGuest => _userType == UserType.Guest;

    public static bool Authenticated { get; private set; }
    public static bool EmailIsVerified { get; private set; }
    public static SignInMethod CurrentSignInMethod { get; private set; }
    public static bool HasPasswordAccount { get; private set; }
    public static bool HasGoogleAccount { get; private set; }
    public static string UserToken { get; private set; } = "";
    public static string UserPass { get; private set; } = "";
    public static string GoogleIdToken { get; private set; } = "";
    public static string GoogleEmail { get; private set; } = "";
    public static string PushToken { get; private set; } = "";

    public bool UserEmailNeedsVerification() => !UserIsAMember && UserAccountEmail.Length > 0 && !EmailIsVerified;

    public void SetUserData(
        SignInMethod signInMethod, string email, string password, string googleEmail, string googleIdToken, bool emailIsVerified)
    {
        // Keep returns null for an empty value, so a sign-in that brings no password leaves the
        // earlier one in place, in memory and on the device.
        UserAccountEmail = Keep(LAST_USER_EMAIL_KEY, email) ?? UserAccountEmail;
        UserPass = Keep(LAST_USER_PASS_KEY, password) ?? UserPass;
        AddAuthenticationConnection(CurrentSignInMethod = signInMethod);
        SetGoogleData(googleEmail, googleIdToken);
        // This comes last because it announces the player's type: listeners then find the address,
        // credentials and method already set.
        SetUserEmailIsVerified(emailIsVerified);
    }

    public void SetGoogleData(string googleEmail, string googleIdToken)
    {
        GoogleEmail = Keep(LAST_USER_GOOGLE_EMAIL_TOKEN_KEY, googleEmail) ?? GoogleEmail;
        GoogleIdToken = Keep(LAST_USER_GOOGLE_ID_TOKEN_KEY, googleIdToken) ?? GoogleIdToken;
        // An empty token means that no Google account came with this sign-in, so none is marked as
        // connected.
        if (!string.IsNullOrEmpty(googleIdToken))
            AddAuthenticationConnection(SignInMethod.Google);
    }

    /// <summary>
    /// An empty token blanks the one in memory, but the one stored on the device stays.
    /// </summary>
    public void SetUserAccessToken(string token) => UserToken = Keep(LAST_USER_FIRE_ACCESS_TOKEN_KEY, token) ?? "";

    /// <summary>
    /// EmailIsVerified is assigned before the type is announced, so listeners read the new value.
    /// </summary>
    public void SetUserEmailIsVerified(bool verified) =>
        SetUserType((EmailIsVerified = verified) ? UserType.VerifiedMember : UserType.UnVerifiedMember);

    public void AddAuthenticationConnection(SignInMethod signInMethod)
    {
        PlatformDebugConsole.Print($"AddAuthenticationConnection {signInMethod}");
        AnalyticEvents.RecordFirebasePlatformEvent($"user_auth_method_{signInMethod}");
        // The flags are only ever switched on here, so linking Google to a password account leaves
        // both true. ClearSignIn resets them.
        HasGoogleAccount |= signInMethod == SignInMethod.Google;
        HasPasswordAccount |= signInMethod == SignInMethod.Password;
    }

    /// <param name="methods">The sign-in service's provider ids.</param>
    public void UpdateSignInMethods(List<string> methods)
    {
        // Other provider ids are dropped first, so whatever is not "password" below must be
        // Google. Methods missing from the list are not taken away.
        foreach (var method in methods.Where(method => method is "google.com" or "password"))
            AddAuthenticationConnection(method == "password" ? SignInMethod.Password : SignInMethod.Google);
    }

    public void SetPushToken(string token)
    {
        // A token of 14 characters is ignored and one of 15 is taken, unless it contains
        // "StubToken". A refused token leaves the previous one in place.
        if (token.Length >= ShortestPushToken && !token.Contains("StubToken"))
            PushToken = token;
    }

    /// <summary>Announces a type; it does not store it.</summary>
    public void UpdateUserStatus(UserType newUserType)
    {
        PlatformDebugConsole.Print($"UserAccountData UpdateUserStatus newUserType {newUserType}");
        AnalyticEvents.RecordFirebasePlatformEvent($"{newUserType}_user");
        // Handlers run at each call, even if the type is unchanged: a verified player is announced
        // again whenever the full user record arrives.
        onUserStatusChange.Handlers?.Invoke(newUserType);
    }

    /// <summary>
    /// Until the attempt succeeds or fails the player counts as not authenticated, and no analytics
    /// event is recorded for this step.
    /// </summary>
    public void OnReAuthenticateStart() => Authenticated = false;

    public void OnUserAuthenticated() => SetAuthenticated(true);

    public void OnUserNotAuthenticated() => SetAuthenticated(false);

    private static void SetAuthenticated(bool authenticated) =>
        AnalyticEvents.RecordFirebasePlatformEvent(
            (Authenticated = authenticated) ? "user_authenticated" : "user_not_authenticated");

    /// <summary>
    /// The assignment happens before the call, so handlers that read UserIsAMember or UserIsAGuest
    /// see the new type.
    /// </summary>
    private void SetUserType(UserType type) => UpdateUserStatus(_userType = type);

    private void ListenToSignIn()
    {
        FirebaseEvents.onAuthAccessTokenReceived.Subscribe(SetUserAccessToken);
        FirebaseEvents.onReceivedUserData.Subscribe(SetUserData);
        FirebaseEvents.onLinkedGoogleSuccess.Subscribe(SetGoogleData);
        FirebaseEvents.onReceivedSignMethods.Subscribe(UpdateSignInMethods);
        FirebaseEvents.onReAuthenticateStart.Subscribe(OnReAuthenticateStart);
        FirebaseEvents.onReAuthenticateUserSuccess.Subscribe(OnUserAuthenticated);
        FirebaseEvents.onSignupSuccess.Subscribe(OnUserAuthenticated);
        FirebaseEvents.onLoginSuccess.Subscribe(OnUserAuthenticated);
        FirebaseEvents.onReAuthenticateUserFailed.Subscribe(OnUserNotAuthenticated);
        // The details of a failure are dropped, since only the outcome matters to Authenticated.
        FirebaseEvents.onSignupFailure.Subscribe((_, _, _) => OnUserNotAuthenticated());
        FirebaseEvents.onLoginFailed.Subscribe(_ => OnUserNotAuthenticated());
    }

    private void ClearSignIn(bool forgetStoredSignIn)
    {
        string[] credentials =
        [
            LAST_USER_FIRE_ACCESS_TOKEN_KEY, LAST_USER_GOOGLE_ID_TOKEN_KEY, LAST_USER_GOOGLE_EMAIL_TOKEN_KEY, LAST_USER_PASS_KEY,
        ];
        // Stores the blanks directly, because Keep would skip an empty value. Without this step
        // only memory is cleared, and LoadLastUserValues can bring the credentials back.
        if (forgetStoredSignIn)
            Array.ForEach(credentials, key => Stored.Store(key, ""));
        UserToken = UserPass = GoogleIdToken = GoogleEmail = "";
        HasPasswordAccount = HasGoogleAccount = Authenticated = false;
        CurrentSignInMethod = SignInMethod.None;
        // Announced last, so that listeners who react to the guest find the credentials and flags
        // already cleared.
        SetUserType(UserType.Guest);
    }
}
