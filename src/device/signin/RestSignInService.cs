using System.Text;
using System.Text.Json.Nodes;

namespace Viro.Device;

/// <summary>A client for the REST protocol of Firebase Authentication. Its session lives in memory only.</summary>
public sealed class RestSignInService(SignInAddresses addresses) : ISignInService
{
    // The protocol wants a page to come back to, though no browser is involved.
    private const string ReturnPage = "http://localhost";

    private Session? _session;
    private int _signOuts;

    public event Action? StateChanged;

    public SignedInUser? CurrentUser => _session?.User;

    public void CheckDependencies(Action<DependencyStatus> done) => MainThread.Post(() => done(
        addresses is { AccountsUrl: "" } or { TokenUrl: "" } ? DependencyStatus.Unavailable : DependencyStatus.Available));

    public void CreateUser(string email, string password, Action<Outcome<SignedInUser>> done) =>
        OpenSession("signUp", PasswordRequest(email, password), mustBe: null, done);

    public void SignIn(Credential credential, Action<Outcome<SignedInUser>> done) => Present(credential, mustBe: null, done);

    public void ReAuthenticate(Credential credential, Action<Outcome<SignedInUser>> done) =>
        WithSession(done, session => Present(credential, session.User, done));

    public void LinkGoogle(string googleIdToken, Action<Outcome<SignedInUser>> done) => WithIdToken(done, idToken =>
    {
        var request = GoogleRequest(googleIdToken);
        request["idToken"] = idToken;
        OpenSession("signInWithIdp", request, CurrentUser, done);
    });

    public void FetchIdToken(Action<Outcome<string>> done) => WithSession(done, session =>
    {
        var form = $"grant_type=refresh_token&refresh_token={Uri.EscapeDataString(session.RefreshToken)}";
        Post(addresses.Token, "application/x-www-form-urlencoded", form, done, answer =>
        {
            if (answer.RenewedRefreshToken is { Length: > 0 } renewed)
                session.RefreshToken = renewed;
            done(answer.RenewedIdToken is { Length: > 0 } idToken
                ? Outcome<string>.Of(idToken)
                : Outcome<string>.Failed(SignInErrors.Unreadable));
        });
    });

    public void FetchProviders(string email, Action<Outcome<IReadOnlyList<string>>> done) => Call(
        "createAuthUri", new() { ["identifier"] = email, ["continueUri"] = ReturnPage }, done,
        answer => done(Outcome<IReadOnlyList<string>>.Of(answer.SigninMethods ?? [])));

    public void SendVerificationMail(Action<Outcome<string>> done) =>
        WithIdToken(done, idToken => SendMail(new() { ["requestType"] = "VERIFY_EMAIL", ["idToken"] = idToken }, done));

    public void SendPasswordResetMail(string email, Action<Outcome<string>> done) =>
        SendMail(new() { ["requestType"] = "PASSWORD_RESET", ["email"] = email }, done);

    public void SignOut()
    {
        _signOuts++;
        Keep(null);
    }

    private static JsonObject PasswordRequest(string email, string password) =>
        new() { ["email"] = email, ["password"] = password };

    private static JsonObject GoogleRequest(string googleIdToken) => new()
    {
        ["postBody"] = $"id_token={Uri.EscapeDataString(googleIdToken)}&providerId={Credential.GoogleProvider}",
        ["requestUri"] = ReturnPage,
    };

    private void Present(Credential credential, SignedInUser? mustBe, Action<Outcome<SignedInUser>> done)
    {
        if (credential.Provider == Credential.GoogleProvider)
            OpenSession("signInWithIdp", GoogleRequest(credential.Secret), mustBe, done);
        else
            OpenSession("signInWithPassword", PasswordRequest(credential.Email, credential.Secret), mustBe, done);
    }

    /// <summary>Makes a call that grants tokens, then looks their user up: only that tells if they are verified.</summary>
    private void OpenSession(string call, JsonObject request, SignedInUser? mustBe, Action<Outcome<SignedInUser>> done)
    {
        request["returnSecureToken"] = true;
        Call(call, request, done, grant =>
        {
            if (grant is { IdToken: { Length: > 0 } idToken, RefreshToken: { Length: > 0 } refreshToken })
                Call("lookup", new() { ["idToken"] = idToken }, done, found => done(Admit(found, refreshToken, mustBe)));
            else
                done(Outcome<SignedInUser>.Failed(SignInErrors.Unreadable));
        });
    }

    private Outcome<SignedInUser> Admit(SignInAnswer found, string refreshToken, SignedInUser? mustBe)
    {
        if (found.Users is not [{ LocalId: { Length: > 0 } id } record, ..])
            return Outcome<SignedInUser>.Failed(SignInErrors.Unreadable);
        if (mustBe is not null && mustBe.UserId != id)
            return Outcome<SignedInUser>.Failed(SignInErrors.OtherUser);

        var user = new SignedInUser(id, record.Email ?? "", record.DisplayName ?? "", record.EmailVerified);
        Keep(new Session(user, refreshToken));
        return Outcome<SignedInUser>.Of(user);
    }

    private void Keep(Session? session)
    {
        var before = CurrentUser;
        _session = session;
        if (CurrentUser != before)
            StateChanged?.Invoke();
    }

    private void SendMail(JsonObject request, Action<Outcome<string>> done) =>
        Call("sendOobCode", request, done, answer => done(Outcome<string>.Of(answer.Email ?? "")));

    private void WithSession<T>(Action<Outcome<T>> failed, Action<Session> next)
    {
        if (_session is { } session)
            next(session);
        else
            MainThread.Post(() => failed(Outcome<T>.Failed(SignInErrors.NobodySignedIn)));
    }

    /// <summary>The calls that need a token are rare, so each gets a new one and none can meet an expired one.</summary>
    private void WithIdToken<T>(Action<Outcome<T>> failed, Action<string> next) =>
        FetchIdToken(token => token.Then(failed, next));

    private void Call<T>(string call, JsonObject request, Action<Outcome<T>> failed, Action<SignInAnswer> next) =>
        Post(addresses.Accounts(call), "application/json", request.ToJsonString(), failed, next);

    private void Post<T>(string address, string contentType, string body, Action<Outcome<T>> failed, Action<SignInAnswer> next)
    {
        var signOutsBefore = _signOuts;
        var call = new HttpCall(HttpMethod.Post, address)
        {
            Headers = [new("Content-Type", contentType)],
            Body = Encoding.UTF8.GetBytes(body),
        };
        Http.Send(call, answer =>
            (_signOuts == signOutsBefore ? SignInAnswer.Read(answer) : Outcome<SignInAnswer>.Canceled).Then(failed, next));
    }

    private sealed class Session(SignedInUser user, string refreshToken)
    {
        public SignedInUser User => user;

        public string RefreshToken { get; set; } = refreshToken;
    }
}
