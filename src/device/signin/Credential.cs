namespace Viro.Device;

/// <summary>A proof of who the player is. It is no record, so that printing it gives nothing away.</summary>
public sealed class Credential
{
    public const string PasswordProvider = "password";
    public const string GoogleProvider = "google.com";

    private Credential(string provider, string email, string secret) => (Provider, Email, Secret) = (provider, email, secret);

    public string Provider { get; }

    internal string Email { get; }

    internal string Secret { get; }

    public static Credential ForPassword(string email, string password) => new(PasswordProvider, email, password);

    public static Credential ForGoogle(string idToken) => new(GoogleProvider, "", idToken);
}
