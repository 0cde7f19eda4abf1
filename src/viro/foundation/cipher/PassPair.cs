/*
 * Derives a key and a vector once from two pass strings and keeps preferences as cipher text under
 * them. Store writes a number as invariant text and encrypts it; Load reverses both steps. The
 * shared pairs Platform and Game are built from the settings on first use and then kept, so later
 * changes to those settings do not reach them.
 */
using System.Globalization;
using System.Security.Cryptography;
using Viro.App;

namespace VOXA;

/// <summary>Two pass strings of the stored-value cipher, and the preferences that are kept under them.</summary>
public sealed class PassPair(string key1, string key2)
{
    private readonly byte[] _key = Encryption.ConvertTo128BitsString(key1);
    private readonly byte[] _vector = Encryption.ConvertTo128BitsString(key2);

    public static PassPair Platform =>
        field ??= new(Settings.Current["Cipher:PlatformKey1"], Settings.Current["Cipher:PlatformKey2"]);

    public static PassPair Game => field ??= new(Settings.Current["Cipher:GameKey1"], Settings.Current["Cipher:GameKey2"]);

    public string Key1 => key1;

    public string Key2 => key2;

    public string Encrypt(string text) => Encryption.Encrypt(_key, _vector, text);

    public string Decrypt(string cipherText) => Encryption.Decrypt(_key, _vector, cipherText);

    public void Store(string key, string text) => Preferences.SetString(key, Encrypt(text));

    public void Store<T>(string key, T number) where T : INumber<T> =>
        Store(key, number.ToString(null, CultureInfo.InvariantCulture));

    public string Load(string key) => Load(key, "", text => text);

    public T Load<T>(string key, T fallback) where T : INumber<T> => Load(key, fallback, Encryption.Parse<T>);

    /// <summary>A value that cannot be deciphered is logged and read as absent.</summary>
    private T Load<T>(string key, T fallback, Func<string, T> parse)
    {
        // Parsing is inside the try as well: a stored 3000000000 read as int overflows and yields
        // the fallback, just like text that is not Base64.
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } stored ? parse(Decrypt(stored)) : fallback;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or OverflowException)
        {
            Log.Warning($"The stored value \"{key}\" cannot be read and counts as absent.");
            return fallback;
        }
    }
}
