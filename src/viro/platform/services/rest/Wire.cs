using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using VOXA.Platform;

namespace QorvRest;

/// <summary>Writes and reads the JSON of the server's records. A missing or null field reads as zero, empty or false.</summary>
public static class Wire
{
    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = WireRecords.Default,
        Converters =
        {
            new NullAsEmpty<string>("", JsonMetadataServices.StringConverter!),
            new NullAsEmpty<bool>(false, JsonMetadataServices.BooleanConverter),
            new NullAsEmpty<int>(0, JsonMetadataServices.Int32Converter),
            new NullAsEmpty<long>(0, JsonMetadataServices.Int64Converter),
            new NullAsEmpty<float>(0, JsonMetadataServices.SingleConverter),
            new NullAsEmpty<double>(0, JsonMetadataServices.DoubleConverter),
        },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, Options.GetTypeInfo(record.GetType()));

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string? text) =>
        JsonSerializer.Deserialize<T>(text ?? "", Options) ?? throw new JsonException("The answer is null.");

    /// <summary>Reads a record, and logs the reason if that fails.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record) where T : class
    {
        try
        {
            record = Read<T>(text);
        }
        catch (JsonException error)
        {
            PlatformDebugConsole.PrintCaught(error);
            record = null;
        }
        return record is not null;
    }

    /// <summary>The elements of a JSON array that can be read; the others are logged and skipped.</summary>
    public static List<T> ReadArray<T>(string? text) where T : class =>
        TryRead<JsonElement[]>(text, out var elements)
            ? [.. elements.Select(element => TryRead<T>(element.GetRawText(), out var record) ? record : null).OfType<T>()]
            : [];

    private sealed class NullAsEmpty<T>(T empty, JsonConverter<T> plain) : JsonConverter<T>
    {
        public override bool HandleNull => true;

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Null ? empty : plain.Read(ref reader, type, options)!;

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            plain.Write(writer, value ?? empty, options);
    }
}
