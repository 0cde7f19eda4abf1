/*
 * Drives the sign-in service through its calls and the links in its mails: refusals, token
 * renewal, lockout, verification, password reset and Google accounts. Tests make players with
 * Guest or Player, and the helpers at the end wrap the calls that recur. An answer's Error is the
 * empty string when the call succeeded, so many tests compare errors to tell success from refusal.
 * Time passes only when a test advances Clock, which makes the limits exact.
 */
using System.Text;
using System.Text.Json;
using static Viro.Tests.Sandbox.SandboxClient;

namespace Viro.Tests.Sandbox;

/// <summary>The sign-in service and its mails.</summary>
public sealed class SignInTests : SandboxTest
{
    [Theory]
    [InlineData("signUp", """{"email":"ADA@example.com","password":"12345"}""", "EMAIL_EXISTS")]
    [InlineData("signUp", """{"email":"bob@example.com","password":"1234"}""", "WEAK_PASSWORD : ")]
    [InlineData("signUp", """{"email":"bob@example.com\nSubject: x","password":"12345"}""", "INVALID_EMAIL")]
    [InlineData("signUp", """{"email":null}""", "INVALID_JSON_PAYLOAD")]
    [InlineData("signInWithPassword", """{"email":"bob@example.com","password":"12345"}""", "EMAIL_NOT_FOUND")]
    [InlineData("signInWithPassword", """{"email":"ada@example.com","password":""}""", "INVALID_PASSWORD")]
    [InlineData("signInWithIdp", """{"postBody":"id_token=nonsense&providerId=google.com"}""", "INVALID_IDP_RESPONSE")]
    [InlineData("lookup", """{"idToken":"nonsense"}""", "INVALID_ID_TOKEN")]
    [InlineData("sendOobCode", """{"requestType":"VERIFY_EMAIL","email":"ada@example.com"}""", "INVALID_ID_TOKEN")]
    [InlineData("sendOobCode", """{"requestType":"PASSWORD_RESET","email":"bob@example.com"}""", "EMAIL_NOT_FOUND")]
    public void Refusals_come_in_the_protocols_form(string call, string body, string reason)
    {
        var answer = Player().Accounts(call, body);

        Assert.Equal(400, answer.Status);
        // The expected text stops before the closing quote, so a reason such as WEAK_PASSWORD may
        // be followed by an explanation.
        Assert.StartsWith($$"""{"error":{"code":400,"message":"{{reason}}""", answer.Text);
    }

    [Fact]
    public void A_refresh_token_renews_the_identity_token_and_is_good_for_nothing_else()
    {
        var session = Guest().Accounts("signUp", new { email = "ada@example.com", password = "12345" });
        Assert.Equal("3600", session.Json.GetProperty("expiresIn").GetString());
        // Exactly 3600 seconds have now passed, and the token has already expired at that
        // boundary.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("TOKEN_EXPIRED", LookUp(session["idToken"]).Error);

        // The refresh token outlives the identity token. This answer names its fields in snake
        // case, unlike the one to signUp.
        var renewed = Guest().Refresh(session["refreshToken"]);
        Assert.Equal((session["localId"], "3600"), (renewed["user_id"], renewed["expires_in"]));
        Assert.Equal("", LookUp(renewed["id_token"]).Error);
        // The two kinds are not interchangeable: a refresh token identifies nobody in a lookup,
        // and the next line shows that an identity token renews nothing.
        Assert.Equal("INVALID_ID_TOKEN", LookUp(renewed["refresh_token"]).Error);
        Assert.Equal("INVALID_REFRESH_TOKEN", Guest().Refresh(renewed["id_token"]).Error);
    }

    [Fact]
    public void Five_wrong_passwords_shut_the_account_for_five_minutes()
    {
        Player();
        // The fifth failure still reads INVALID_PASSWORD; the shut account shows only at the sixth
        // attempt.
        for (var attempt = 0; attempt < 5; attempt++)
            Assert.Equal("INVALID_PASSWORD", LogIn("wrong"));

        // Even the right password is refused now, so the lock is checked ahead of a successful
        // sign-in.
        Assert.Equal("TOO_MANY_ATTEMPTS_TRY_LATER", LogIn(DefaultPassword));
        // The lock ends at five minutes exactly, not a moment after.
        Clock.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal("", LogIn(DefaultPassword));
    }

    [Fact]
    public void The_link_in_a_verification_mail_works_once()
    {
        var ada = Player();
        ada.Accounts("sendOobCode", new { requestType = "VERIFY_EMAIL", idToken = ada.IdToken }).Ok();
        var mail = Assert.Single(Mails);
        Assert.Equal((ada.Email, ada.MailLinks().Single()), (mail.To, mail.Link));
        // Sending the mail proves nothing yet; only opening the link does.
        Assert.False(IsVerified(ada.IdToken));

        // A code issued for verification must not set a password when its link is rewritten to the
        // reset page. This comes before the link is first opened, so the 200 below also shows that
        // the failed try did not use the code up.
        Assert.Equal(410, Submit(new Uri(mail.Link.AbsoluteUri.Replace("verify", "reset")), ("password", "hijacked")).Status);
        // The elements are evaluated from left to right, so the first opening succeeds and the
        // second finds the link spent.
        Assert.Equal([200, 410], [Open(mail.Link).Status, Open(mail.Link).Status]);
        Assert.True(IsVerified(ada.IdToken));
    }

    [Fact]
    public void The_link_in_a_reset_mail_sets_one_new_password_and_ends_older_sessions()
    {
        var ada = Player();
        ada.Accounts("sendOobCode", new { requestType = "PASSWORD_RESET", email = ada.Email }).Ok();
        var link = Mails.Single().Link;

        // Looking at the form does not spend the link, or no password could be chosen below.
        Assert.Contains("<form", Open(link).Ok().Text);
        // A password that is too short gets 400 and leaves the link usable, the next one takes it,
        // and a third finds it gone. The ampersand and spaces must survive form encoding, which
        // the sign-in below confirms.
        Assert.Equal([400, 200, 410], [Choose("1234"), Choose("new & better"), Choose("yet another")]);
        Assert.Equal(["INVALID_PASSWORD", ""], [LogIn(DefaultPassword), LogIn("new & better")]);
        // This session began before the reset, so its token no longer opens the player's data.
        Assert.Equal(401, ada.Get("/user/me").Status);

        int Choose(string password) => Submit(link, ("password", password)).Status;
    }

    [Fact]
    public void Pages_escape_what_a_player_typed()
    {
        Player("<b>ada").Accounts("sendOobCode", new { requestType = "PASSWORD_RESET", email = "<b>ada@example.com" });

        Assert.Contains("&lt;b&gt;ada@example.com", Open(Mails.Single().Link).Text);
    }

    [Fact]
    public void A_google_account_signs_up_by_signing_in_and_joins_a_namesake_only_if_verified()
    {
        var first = Google("g-1", "new@example.com");
        // The same subject, g-1, leads back to the same player instead of creating a second one.
        Assert.Equal(first["localId"], Google("g-1", "new@example.com")["localId"]);
        Assert.True(IsVerified(first["idToken"]));
        Assert.Equal(["google.com"], Methods("new@example.com"));

        // The five tokens mark this account, so the balance tells later which player a sign-in
        // reached.
        var ada = Player().Credit(5);
        // An unverified address could be anybody's, so it may not open the account that already
        // uses it. The refusal does not bind g-2 either, since the next line still joins it to
        // ada.
        Assert.Equal("EMAIL_EXISTS", Google("g-2", ada.Email, verified: false).Error);
        Assert.Equal(5, Guest().UseSession(Google("g-2", ada.Email)).Tokens);
    }

    [Fact]
    public void A_google_account_is_linked_to_one_player_only()
    {
        var (ada, bob) = (Player().Credit(5), Player("bob"));
        // The Google address differs from ada's, so it is the identity token that decides which
        // player gets the link.
        Google("g-1", "other@example.com", linkTo: ada.IdToken).Ok();

        Assert.Equal("FEDERATED_USER_ID_ALREADY_LINKED", Google("g-1", "other@example.com", linkTo: bob.IdToken).Error);
        Assert.Equal(["password", "google.com"], Methods(ada.Email));
        Assert.Equal(["password"], Methods(bob.Email));
        // Without a token to link to, g-1 alone now finds ada and her balance.
        Assert.Equal(5, Guest().UseSession(Google("g-1", "other@example.com")).Tokens);
        Assert.False(IsVerified(ada.IdToken));
    }

    [Fact]
    public void No_password_or_token_is_stored_in_the_clear()
    {
        var ada = Player();
        // Stopped first, so that the file is read when the server has finished with it.
        Server.Dispose();
        // Latin-1 turns each byte into one character, so binary data cannot break the search for
        // plain text.
        var stored = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(DataFolder, "sandbox", "sandbox.db")));

        // Finding the address shows that the search works, without which the absences below would
        // prove little.
        Assert.Contains(ada.Email, stored);
        Assert.DoesNotContain(DefaultPassword, stored);
        Assert.DoesNotContain(ada.IdToken, stored, StringComparison.OrdinalIgnoreCase);
    }

    private string LogIn(string password) =>
        Guest().Accounts("signInWithPassword", new { email = "ada@example.com", password }).Error;

    private SandboxAnswer LookUp(string idToken) => Guest().Accounts("lookup", new { idToken });

    private bool IsVerified(string idToken) =>
        LookUp(idToken).Json.GetProperty("users")[0].GetProperty("emailVerified").GetBoolean();

    /// <summary>
    /// The list arrives here as JSON text, so it is parsed once more.
    /// </summary>
    private string[] Methods(string identifier) =>
        JsonSerializer.Deserialize<string[]>(Guest().Accounts("createAuthUri", new { identifier })["signinMethods"])!;

    private SandboxAnswer Google(string sub, string email, bool verified = true, string? linkTo = null)
    {
        var token = Uri.EscapeDataString(JsonSerializer.Serialize(new { sub, email, email_verified = verified }));
        return Guest().Accounts("signInWithIdp", new { postBody = $"id_token={token}&providerId=google.com", idToken = linkTo });
    }
}
