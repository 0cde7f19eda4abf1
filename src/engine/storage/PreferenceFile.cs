/*
 * Keeps the preferences as JSON in a main file and a spare that gets the same bytes. Read tries
 * the main file, then the spare, and ends with an empty dictionary if neither gives values. Write
 * splits the values by type into Contents, and Parse merges the three maps again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Viro.Engine;

/// <summary>The preferences on disk, with a spare copy to fall back on when the file is damaged.</summary>
internal sealed partial class PreferenceFile(string path)
{
    private readonly string _sparePath = path + ".bak";

    public Dictionary<string, object> Read() => Read(path) ?? Read(_sparePath) ?? [];

    public void Write(Dictionary<string, object> values)
    {
        var contents = new Contents(OfType<int>(values), OfType<float>(values), OfType<string>(values));
        var bytes = JsonSerializer.SerializeToUtf8Bytes(contents, Format.Default.Contents);
        // The spare is written last, so if this write fails the spare still holds the previous
        // contents.
        SafeFile.Write(path, bytes);
        SafeFile.Write(_sparePath, bytes);
    }

    private static Dictionary<string, object>? Read(string file)
    {
        try
        {
            if (!File.Exists(file))
                return null;
            if (Parse(File.ReadAllBytes(file)) is { } values)
                return values;
            Log.Warning($"{file} is damaged and was set aside as {SafeFile.SetAside(file)}.");
            return null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // Blocked access is not taken for damage: falling back here would let the next Write
            // replace a file that may be whole.
            throw new StartupException($"{file} cannot be read: {error.Message}");
        }
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            // A JSON null or a missing map counts as damage, just like broken syntax.
            if (JsonSerializer.Deserialize(bytes, Format.Default.Contents) is not ({ } ints, { } floats, { } strings))
                return null;
            // ToDictionary throws on a repeated key, so the first is kept: an int wins over a
            // float, and a float over a string.
            return Boxed(ints).Concat(Boxed(floats)).Concat(Boxed(strings)).DistinctBy(pair => pair.Key).ToDictionary();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerable<KeyValuePair<string, object>> Boxed<T>(Dictionary<string, T> values) where T : notnull =>
        values.Select(pair => KeyValuePair.Create(pair.Key, (object)pair.Value));

    private static Dictionary<string, T> OfType<T>(Dictionary<string, object> values) =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    /// <summary>
    /// Separate maps keep the type, which a JSON number loses: the float 1 is written as 1, like
    /// the int.
    /// </summary>
    private sealed record Contents(
        Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Strings);

    [JsonSerializable(typeof(Contents))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    private sealed partial class Format : JsonSerializerContext;
}
