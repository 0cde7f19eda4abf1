using System.Text;
using System.Text.Json;

namespace Viro.Tests.Sandbox;

/// <summary>What the sandbox answered to one request.</summary>
public sealed record SandboxAnswer(int Status, byte[] Body)
{
    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public string Text => Encoding.UTF8.GetString(Body);

    public JsonElement Json => JsonSerializer.Deserialize<JsonElement>(Body);

    /// <summary>A refusal's reason: its code from the platform's API, its message from the sign-in service.</summary>
    public string Error => Status == 200
        ? ""
        : Json.GetProperty("error") is var error && error.GetProperty("code").ValueKind == JsonValueKind.String
            ? error.GetProperty("code").ToString()
            : error.GetProperty("message").ToString();

    /// <summary>A top-level field of a successful answer, as text.</summary>
    public string this[string key] => Ok().Json.GetProperty(key).ToString();

    public SandboxAnswer Ok() =>
        Status == 200 ? this : throw new InvalidOperationException($"The sandbox answered {Status}: {Text}");

    /// <summary>Reads a successful answer, which must hold every field of the record.</summary>
    public T As<T>() => JsonSerializer.Deserialize<T>(Ok().Body, Strict)!;
}
