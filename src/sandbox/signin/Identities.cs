/*
 * Keeps the identities table and decides who may sign in, by password or by Google account.
 * Addresses are normalized before they are stored or compared, so lookups by text equality work.
 * Refusals are thrown as exceptions, which roll back the caller's Database.Transact; the count of
 * wrong passwords lives in memory and survives that. An Identity is a snapshot of its row, so
 * methods that write and return one read it again.
 */
using System.Security.Cryptography;
using Viro.Sandbox.Http;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.SignIn;

/// <summary>Who can sign in, and how.</summary>
internal sealed class Identities(Database database, Grants grants, SandboxOptions options)
{
    /// <summary>
    /// Has no lock of its own, so calls that reach it must be inside Database.Transact, which runs
    /// one at a time.
    /// </summary>
    private readonly Lockout _lockout = new(options.Clock);

    /// <summary>
    /// Throws if the id is unknown, so it suits ids taken from a grant or a row just written.
    /// </summary>
    public Identity Get(string id) => database.Query($"SELECT * FROM identities WHERE id = {id}", Read).Single();

    /// <summary>
    /// Null means a valid address that nobody has; a malformed one is refused instead.
    /// </summary>
    public Identity? FindByEmail(string email) =>
        database.Find($"SELECT * FROM identities WHERE email = {CheckedEmail(email)}", Read);

    public Identity GetByEmail(string email) => FindByEmail(email) ?? throw Refusal.SignIn("EMAIL_NOT_FOUND");

    public Identity SignUp(string email, string password)
    {
        if (FindByEmail(email) is not null)
            throw Refusal.SignIn("EMAIL_EXISTS");
        if (password.Length < Passwords.MinLength)
            throw Refusal.SignIn($"WEAK_PASSWORD : Password should be at least {Passwords.MinLength} characters");

        return Create(CheckedEmail(email), Passwords.Hash(password, options.PasswordIterations));
    }

    public Identity SignIn(string email, string password)
    {
        var identity = GetByEmail(email);
        // Checked before the password, so even the right one is refused while locked. After five
        // failures the sixth try stops here without being recorded, so the lock ends five minutes
        // after the fifth.
        if (_lockout.IsLocked(identity))
            throw Refusal.SignIn("TOO_MANY_ATTEMPTS_TRY_LATER");

        // An identity without a password matches nothing, so a Google-only one ends here too, and
        // the try counts as a failure.
        if (!Passwords.Matches(password, identity.PasswordHash))
        {
            _lockout.RecordFailure(identity);
            throw Refusal.SignIn("INVALID_PASSWORD");
        }

        _lockout.Clear(identity);
        return identity;
    }

    /// <summary>A Google account that is new here joins the identity with its address, if it has proved that address.</summary>
    public Identity SignIn(GoogleAccount google)
    {
        // Matched by Google's id alone, so a changed address at Google still finds the same
        // identity.
        if (FindByGoogle(google) is { } known)
            return known;

        var namesake = FindByEmail(google.Email);
        // No identity has this Google id by now, so a namesake with a Google id belongs to a
        // different Google account.
        if (namesake is not null && (!google.Verified || namesake.GoogleId is not null))
            throw Refusal.SignIn("EMAIL_EXISTS");

        return Link(namesake ?? Create(google.Email, passwordHash: null), google);
    }

    public Identity Link(Identity identity, GoogleAccount google)
    {
        // Linking the same account to the same identity again is allowed and changes nothing in
        // the link.
        if (FindByGoogle(google) is { } owner && owner.Id != identity.Id)
            throw Refusal.SignIn("FEDERATED_USER_ID_ALREADY_LINKED");
        if (identity.GoogleId is not null && identity.GoogleId != google.Sub)
            throw Refusal.SignIn("PROVIDER_ALREADY_LINKED");

        database.Execute($"UPDATE identities SET google_id = {google.Sub} WHERE id = {identity.Id}");
        // Google's proof counts for its own address only; an identity with another address stays
        // as it was.
        if (google.Verified && google.Email == identity.Email)
            MarkVerified(identity);
        return Get(identity.Id);
    }

    public void MarkVerified(Identity identity) =>
        database.Execute($"UPDATE identities SET verified = 1 WHERE id = {identity.Id}");

    /// <summary>Also signs out whoever came in with the old password.</summary>
    public void ResetPassword(Identity identity, string password)
    {
        var hash = Passwords.Hash(password, options.PasswordIterations);
        database.Execute($"UPDATE identities SET password = {hash} WHERE id = {identity.Id}");
        // Both kinds must go, since a remaining refresh token could still fetch new id tokens.
        grants.Revoke(GrantKind.IdToken, identity);
        grants.Revoke(GrantKind.RefreshToken, identity);
        _lockout.Clear(identity);
    }

    /// <summary>Takes the player and all their records along.</summary>
    public void Delete(Identity identity) => database.Execute($"DELETE FROM identities WHERE id = {identity.Id}");

    private Identity Create(string email, string? passwordHash)
    {
        var id = RandomNumberGenerator.GetHexString(28, lowercase: true);
        database.Execute($"INSERT INTO identities (id, email, verified, password) VALUES ({id}, {email}, 0, {passwordHash})");
        return Get(id);
    }

    private Identity? FindByGoogle(GoogleAccount google) =>
        database.Find($"SELECT * FROM identities WHERE google_id = {google.Sub}", Read);

    private static string CheckedEmail(string text) =>
        EmailAddress.Normalize(text) is var email && EmailAddress.IsValid(email) ? email : throw Refusal.SignIn("INVALID_EMAIL");

    private static Identity Read(Row row) =>
        new(row.Text("id"), row.Text("email"), row.Flag("verified"), row.OptionalText("password"), row.OptionalText("google_id"));
}
