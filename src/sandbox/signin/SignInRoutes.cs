/*
 * Answers the sign-in calls by joining Identities, which decides who someone is, with Grants,
 * which issues and finds the tokens. A call first reads its body, then does its database work in
 * one transaction, so a refusal leaves no half-made identity or token. Signing up or in yields an
 * id token and a refresh token; later calls present the id token, and Refresh exchanges the
 * refresh token for a new one. Mail links carry grants of their own and lead to MailPages.
 */
using System.Globalization;
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.SignIn;

/// <summary>The sign-in service, in the REST protocol that the game speaks. With one project, any API key will do.</summary>
internal sealed class SignInRoutes(Database database, Identities identities, Grants grants, Outbox outbox, Uri address)
{
    /// <summary>
    /// The services' host names serve as path segments, so one server can answer for both.
    /// </summary>
    public const string AccountsPrefix = "/identitytoolkit.googleapis.com/v1";
    public const string TokenPrefix = "/securetoken.googleapis.com/v1";

    // The protocol sends this number as a text.
    private static readonly string ExpiresIn =
        Grants.LifetimeOf(GrantKind.IdToken).TotalSeconds.ToString(CultureInfo.InvariantCulture);

    public void Map(IEndpointRouteBuilder routes)
    {
        MapCall("signUp", request => StartSession(identities.SignUp(request.Email, request.Password)));
        MapCall("signInWithPassword", request => StartSession(identities.SignIn(request.Email, request.Password)));
        MapCall("signInWithIdp", SignInWithGoogle);
        MapCall("lookup", LookUp);
        MapCall("createAuthUri", ListSignInMethods);
        routes.Answer(HttpMethods.Post, $"{AccountsPrefix}/accounts:sendOobCode", SendMail);
        routes.Answer(HttpMethods.Post, $"{TokenPrefix}/token", Refresh);

        // For calls that need just the parsed body and one transaction. SendMail and Refresh are
        // mapped directly, because one acts after its transaction and the other reads a form;
        // their answers do not pass through Wire.CamelCase.
        void MapCall(string name, Func<SignInRequest, object> answer) =>
            routes.Answer(HttpMethods.Post, $"{AccountsPrefix}/accounts:{name}", async context =>
            {
                // Awaited outside the transaction, whose work is synchronous and holds the lock.
                var request = await Read(context);
                return Wire.CamelCase(database.Transact(() => answer(request)));
            });
    }

    private static async Task<SignInRequest> Read(HttpContext context) =>
        Wire.Parse<SignInRequest>(await Wire.ReadBody(context)) ?? throw Refusal.SignIn("INVALID_JSON_PAYLOAD");

    /// <summary>
    /// Writes two grants, so it belongs in the transaction that found or created the identity.
    /// Earlier tokens stay valid, so several clients can be signed in at once.
    /// </summary>
    private object StartSession(Identity identity) => new
    {
        LocalId = identity.Id,
        identity.Email,
        EmailVerified = identity.Verified,
        IdToken = grants.Issue(GrantKind.IdToken, identity),
        RefreshToken = grants.Issue(GrantKind.RefreshToken, identity),
        ExpiresIn,
    };

    private object SignInWithGoogle(SignInRequest request)
    {
        var google = GoogleAccount.FromPostBody(request.PostBody);
        // With an id token the Google account is linked to that signed-in identity; without one it
        // signs in by itself. Both ways start a new session.
        return StartSession(
            string.IsNullOrEmpty(request.IdToken) ? identities.SignIn(google) : identities.Link(SignedIn(request), google));
    }

    private object LookUp(SignInRequest request)
    {
        var identity = SignedIn(request);
        var user = new
        {
            LocalId = identity.Id,
            identity.Email,
            EmailVerified = identity.Verified,
            ProviderUserInfo = identity.SignInMethods().Select(method => new { ProviderId = method }),
        };
        return new { Users = new[] { user } };
    }

    /// <summary>
    /// An unknown address is an ordinary answer here, with an empty list, but a malformed one is
    /// refused by FindByEmail.
    /// </summary>
    private object ListSignInMethods(SignInRequest request)
    {
        var identity = identities.FindByEmail(request.Identifier);
        return new { Registered = identity is not null, SigninMethods = identity?.SignInMethods() ?? [] };
    }

    // The host hears of the mail after the transaction, when its link already works.
    private async Task<object> SendMail(HttpContext context)
    {
        var request = await Read(context);
        // Verification goes to the holder of the id token, while a reset starts from the address
        // alone, since that player cannot sign in.
        var mail = database.Transact(() => request.RequestType switch
        {
            "VERIFY_EMAIL" => Compose(
                SignedIn(request), GrantKind.VerifyEmail, "Verify your Viro e-mail", MailPages.VerifyPath),
            "PASSWORD_RESET" => Compose(
                identities.GetByEmail(request.Email), GrantKind.ResetPassword, "Set a new Viro password", MailPages.ResetPath),
            _ => throw Refusal.SignIn("INVALID_REQ_TYPE"),
        });
        // If writing the mail fails, the grant is already committed and stays until it expires or
        // is revoked.
        outbox.Send(mail);
        return new { Email = mail.To };
    }

    /// <summary>
    /// Issues the grant as it builds the link, so it must run inside the transaction. The secret is
    /// hexadecimal and needs no escaping in the query.
    /// </summary>
    private SandboxMail Compose(Identity to, GrantKind kind, string subject, string path) =>
        new(to.Email, subject, new Uri(address, $"{path}?code={grants.Issue(kind, to)}"));

    private async Task<object> Refresh(HttpContext context)
    {
        var form = await Wire.ReadForm(context);
        if (Wire.Field(form, "grant_type") != "refresh_token")
            throw Refusal.SignIn("INVALID_GRANT_TYPE");

        var refreshToken = Wire.Field(form, "refresh_token");
        // The refresh token is returned as it came and its expiry does not move, so it ends 365
        // days after sign-in however often it is used.
        return database.Transact(() =>
        {
            var identity = Holder(GrantKind.RefreshToken, refreshToken, "INVALID_REFRESH_TOKEN");
            var idToken = grants.Issue(GrantKind.IdToken, identity);
            return new { IdToken = idToken, RefreshToken = refreshToken, ExpiresIn, UserId = identity.Id, TokenType = "Bearer" };
        });
    }

    private Identity SignedIn(SignInRequest request) => Holder(GrantKind.IdToken, request.IdToken ?? "", "INVALID_ID_TOKEN");

    /// <summary>
    /// An expired token is told apart while its row exists. An id token lasts an hour; once it is
    /// 30 days past that, the next Issue deletes the row and the token counts as unknown.
    /// </summary>
    private Identity Holder(GrantKind kind, string token, string reasonIfUnknown) => grants.Find(kind, token) switch
    {
        null => throw Refusal.SignIn(reasonIfUnknown),
        { Expired: true } => throw Refusal.SignIn("TOKEN_EXPIRED"),
        var grant => identities.Get(grant.IdentityId),
    };
}
