/*
 * Serves the pages behind mailed links, whose code parameter is a grant secret issued by
 * SignInRoutes. Each request goes through Follow, which finds the grant and runs the page's action
 * in one transaction. The action that completes the task revokes the grant, which is what makes a
 * link work once.
 */
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.SignIn;

/// <summary>Where the links in mails lead: verifying an address, and setting a new password.</summary>
internal sealed class MailPages(Database database, Identities identities, Grants grants)
{
    public const string VerifyPath = "/mail/verify";
    public const string ResetPath = "/mail/reset";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.AnswerGet(VerifyPath, context => Follow(context, GrantKind.VerifyEmail, Verify));
        routes.AnswerGet(ResetPath, context => Follow(context, GrantKind.ResetPassword, AskForPassword));
        routes.Answer(HttpMethods.Post, ResetPath, async context =>
        {
            // Read before Follow, because a transaction's work is synchronous and holds the
            // database lock.
            var password = Wire.Field(await Wire.ReadForm(context), "password");
            return Follow(context, GrantKind.ResetPassword, identity => SetPassword(identity, password));
        });
    }

    /// <summary>
    /// Unknown, expired and used codes, and codes of another kind, get the same 410 page. Lookup
    /// and revocation share the transaction, so of two simultaneous requests with one code the
    /// second finds it gone.
    /// </summary>
    private IResult Follow(HttpContext context, GrantKind kind, Func<Identity, IResult> page) => database.Transact(() =>
        grants.Find(kind, context.Request.Query["code"].ToString()) is { Expired: false } grant
            ? page(identities.Get(grant.IdentityId))
            : Page.Of(
                "This link no longer works",
                "It has been used or is too old. You can ask for a new mail in Viro.",
                status: StatusCodes.Status410Gone));

    private IResult Verify(Identity identity)
    {
        identities.MarkVerified(identity);
        // Revokes by identity and kind, so links in earlier verification mails stop working as
        // well.
        grants.Revoke(GrantKind.VerifyEmail, identity);
        return Page.Of("E-mail verified", $"Thank you: {identity.Email} is verified. You can go back to Viro.");
    }

    /// <summary>
    /// Revokes nothing, so opening or reloading the form does not use up the link.
    /// </summary>
    private static IResult AskForPassword(Identity identity) => PasswordForm(identity, StatusCodes.Status200OK);

    private IResult SetPassword(Identity identity, string password)
    {
        // The grant stays, so the player can try again from the same link.
        if (password.Length < Passwords.MinLength)
            return PasswordForm(identity, StatusCodes.Status400BadRequest);

        identities.ResetPassword(identity, password);
        // ResetPassword ends the sessions but leaves the mailed codes to this line.
        grants.Revoke(GrantKind.ResetPassword, identity);
        return Page.Of("Password changed", "Go back to Viro and log in with your new password.");
    }

    /// <summary>
    /// The form has no action, so the browser posts to the page's own URL and the code in its query
    /// comes along.
    /// </summary>
    private static IResult PasswordForm(Identity identity, int status) => Page.Of(
        "Set a new password",
        $"Choose a password of {Passwords.MinLength} or more characters for {identity.Email}.",
        $"""
        <form method="post">
          <input type="password" name="password" aria-label="New password" placeholder="New password"
                 minlength="{Passwords.MinLength}" autocomplete="new-password" required autofocus>
          <button>Save password</button>
        </form>
        """,
        status);
}
