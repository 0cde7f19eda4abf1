namespace Viro.Device;

/// <summary>A chosen Google account, with the token that proves it.</summary>
public sealed class GoogleUser(string email, string idToken)
{
    public string Email => email;

    public string IdToken => idToken;
}
