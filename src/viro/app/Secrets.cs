using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Configuration;
using VOXA;

namespace Viro.App;

/// <summary>The secrets that the settings do not give: drawn at the first start and kept in the data folder.</summary>
internal static partial class Secrets
{
    public const string DigestKey = "Server:DigestSecret";

    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly Dictionary<string, int> Lengths = new()
    {
        ["Cipher:PlatformKey1"] = 16,
        ["Cipher:PlatformKey2"] = 16,
        ["Cipher:GameKey1"] = 16,
        ["Cipher:GameKey2"] = 16,
        ["Cipher:TelemetryKey"] = 32,
        ["Cipher:TelemetryIv"] = 16,
        [DigestKey] = 32,
    };

    /// <summary>The secrets that serve as a cipher's key or vector just as they are, so that no other length will do.</summary>
    public static readonly string[] FixedLengthKeys = ["Cipher:TelemetryKey", "Cipher:TelemetryIv"];

    public static Dictionary<string, int>.KeyCollection Keys => Lengths.Keys;

    public static int LengthOf(string key) => Lengths[key];

    /// <exception cref="StartupException">The file is damaged. It is left alone, as stored values depend on it.</exception>
    public static void Complete(IConfiguration settings, string dataFolder)
    {
        var path = Path.Combine(dataFolder, "secrets.json");
        try
        {
            var kept = File.Exists(path) ? Read(path) : [];
            var known = kept.Count;
            foreach (var key in Keys)
            {
                if (settings[key] is { Length: > 0 } given)
                    settings[key] = AsKept(key, given, settings);
                else
                    settings[key] = kept[key] = kept.GetValueOrDefault(key) ?? AsKept(key, Draw(key), settings);
            }
            RevealDigestSecret(settings);
            if (kept.Count > known)
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(kept, Format.Default.DictionaryStringString));
        }
        catch (Exception error) when (error is JsonException or FormatException or CryptographicException)
        {
            throw new StartupException($"{path} is damaged. Restore it, or delete it and log in again.");
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new StartupException($"{path} cannot be used: {error.Message}");
        }
    }

    public static string RevealDigestSecret(IConfiguration settings) => Pass(settings).Decrypt(settings[DigestKey]!);

    private static PassPair Pass(IConfiguration settings) =>
        new(settings["Cipher:PlatformKey1"]!, settings["Cipher:PlatformKey2"]!);

    private static string Draw(string key) => RandomNumberGenerator.GetString(Alphabet, LengthOf(key));

    /// <summary>The digest secret is kept enciphered, in memory and on disk, so it comes after the cipher's keys.</summary>
    private static string AsKept(string key, string secret, IConfiguration settings) =>
        key == DigestKey ? Pass(settings).Encrypt(secret) : secret;

    private static Dictionary<string, string> Read(string path) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(path), Format.Default.DictionaryStringString) is { } kept
            && !kept.Values.Any(string.IsNullOrEmpty)
            ? kept
            : throw new JsonException();

    [JsonSerializable(typeof(Dictionary<string, string>))]
    [JsonSourceGenerationOptions(WriteIndented = true)]
    private sealed partial class Format : JsonSerializerContext;
}
