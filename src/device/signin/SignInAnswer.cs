using System.Text.Json;
using System.Text.Json.Serialization;

namespace Viro.Device;

/// <summary>The fields that are read from the service's answers. Each call fills a few; unknown ones are ignored.</summary>
internal sealed partial class SignInAnswer
{
    public string? LocalId { get; set; }

    public string? Email { get; set; }

    public string? DisplayName { get; set; }

    public bool EmailVerified { get; set; }

    public string? IdToken { get; set; }

    public string? RefreshToken { get; set; }

    [JsonPropertyName("id_token")]
    public string? RenewedIdToken { get; set; }

    [JsonPropertyName("refresh_token")]
    public string? RenewedRefreshToken { get; set; }

    public string[]? SigninMethods { get; set; }

    public SignInAnswer?[]? Users { get; set; }

    public Refusal? Error { get; set; }

    public static Outcome<SignInAnswer> Read(HttpAnswer http) => (http, Parse(http.Body)) switch
    {
        ({ Outcome: HttpOutcome.ConnectionError }, _) => Outcome<SignInAnswer>.Failed(SignInErrors.NoAnswer),
        ({ Status: 200 }, null) => Outcome<SignInAnswer>.Failed(SignInErrors.Unreadable),
        ({ Status: 200 }, { } answer) => Outcome<SignInAnswer>.Of(answer),
        (_, var answer) => Outcome<SignInAnswer>.Failed(SignInErrors.Describe(http.Status, answer?.Error?.Message ?? "")),
    };

    private static SignInAnswer? Parse(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize(body, Format.Default.SignInAnswer);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal sealed record Refusal(string? Message);

    [JsonSerializable(typeof(SignInAnswer))]
    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    private sealed partial class Format : JsonSerializerContext;
}
