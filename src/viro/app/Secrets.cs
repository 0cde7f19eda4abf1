using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Configuration;

namespace Viro.App;

/// <summary>The secrets that the settings do not give: drawn at the first start and kept in the data folder.</summary>
internal static partial class Secrets
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly Dictionary<string, int> Lengths = new()
    {
        ["Cipher:PlatformKey1"] = 16,
        ["Cipher:PlatformKey2"] = 16,
        ["Cipher:GameKey1"] = 16,
        ["Cipher:GameKey2"] = 16,
        ["Cipher:TelemetryKey"] = 32,
        ["Cipher:TelemetryIv"] = 16,
        ["Server:DigestSecret"] = 32,
    };

    public static IEnumerable<string> Keys => Lengths.Keys;

    /// <exception cref="StartupException">The file is damaged. It is left alone, as stored values depend on it.</exception>
    public static void Complete(IConfiguration settings, string dataFolder)
    {
        var path = Path.Combine(dataFolder, "secrets.json");
        try
        {
            var kept = File.Exists(path) ? Read(path) : [];
            var missing = Keys.Where(key => string.IsNullOrEmpty(settings[key])).ToList();
            var drawn = missing.Count(key => kept.TryAdd(key, RandomNumberGenerator.GetString(Alphabet, Lengths[key])));
            if (drawn > 0)
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(kept, Format.Default.DictionaryStringString));
            missing.ForEach(key => settings[key] = kept[key]);
        }
        catch (JsonException)
        {
            throw new StartupException($"{path} is damaged. Restore it, or delete it and log in again.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new StartupException($"{path} cannot be used: {error.Message}");
        }
    }

    private static Dictionary<string, string> Read(string path) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(path), Format.Default.DictionaryStringString) is { } kept
            && !kept.Values.Any(string.IsNullOrEmpty)
            ? kept
            : throw new JsonException();

    [JsonSerializable(typeof(Dictionary<string, string>))]
    [JsonSourceGenerationOptions(WriteIndented = true)]
    private sealed partial class Format : JsonSerializerContext;
}
