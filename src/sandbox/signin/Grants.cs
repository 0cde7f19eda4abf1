using System.Security.Cryptography;
using System.Text;
using Viro.Sandbox.Storage;

namespace Viro.Sandbox.SignIn;

/// <summary>Tokens and the codes in mailed links: random secrets, of which only the hashes are kept.</summary>
internal sealed class Grants(Database database, TimeProvider clock)
{
    // A client treats an expired token differently from an unknown one, so expired ones are remembered for a while.
    private static readonly TimeSpan Remembered = TimeSpan.FromDays(30);

    public static TimeSpan LifetimeOf(GrantKind kind) => kind switch
    {
        GrantKind.RefreshToken => TimeSpan.FromDays(365),
        GrantKind.VerifyEmail => TimeSpan.FromDays(3),
        _ => TimeSpan.FromHours(1),
    };

    public string Issue(GrantKind kind, Identity identity)
    {
        var secret = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var now = clock.GetUtcNow();
        database.Execute($"DELETE FROM grants WHERE expires < {now - Remembered}");
        database.Execute($"INSERT INTO grants VALUES ({Hash(secret)}, {kind}, {identity.Id}, {now + LifetimeOf(kind)})");
        return secret;
    }

    public Grant? Find(GrantKind kind, string secret) => database.Find(
        $"SELECT identity_id, expires FROM grants WHERE hash = {Hash(secret)} AND kind = {kind}",
        row => new Grant(row.Text("identity_id"), Expired: row.Time("expires") <= clock.GetUtcNow()));

    public void Revoke(GrantKind kind, Identity identity) =>
        database.Execute($"DELETE FROM grants WHERE identity_id = {identity.Id} AND kind = {kind}");

    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
