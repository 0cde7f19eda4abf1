namespace Viro.Sandbox.SignIn;

/// <summary>Someone who can sign in: with a password, with a Google account, or with both.</summary>
internal sealed record Identity(string Id, string Email, bool Verified, string? PasswordHash, string? GoogleId)
{
    public IEnumerable<string> SignInMethods()
    {
        if (PasswordHash is not null)
            yield return "password";
        if (GoogleId is not null)
            yield return GoogleAccount.Provider;
    }
}
