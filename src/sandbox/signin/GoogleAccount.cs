using System.Text;
using System.Text.Json.Serialization;
using Viro.Sandbox.Http;

namespace Viro.Sandbox.SignIn;

/// <summary>A sandbox Google id token: plain JSON, taken on trust, as made by the game's stand-in account chooser.</summary>
internal sealed record GoogleAccount(
    string Sub, string Email, [property: JsonPropertyName("email_verified")] bool Verified = false)
{
    public const string Provider = "google.com";

    public static GoogleAccount FromPostBody(string postBody)
    {
        if (Wire.Field(postBody, "providerId") != Provider)
            throw Refusal.SignIn("INVALID_PROVIDER_ID");

        var account = Wire.Parse<GoogleAccount>(Encoding.UTF8.GetBytes(Wire.Field(postBody, "id_token")));
        return account is { Sub.Length: > 0 and <= 255 } && EmailAddress.IsValid(account.Email)
            ? account with { Email = EmailAddress.Normalize(account.Email) }
            : throw Refusal.SignIn("INVALID_IDP_RESPONSE");
    }
}
