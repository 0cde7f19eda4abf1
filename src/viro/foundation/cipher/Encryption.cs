using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace VOXA;

/// <summary>The stored-value cipher: AES-128 in CBC mode, with key and vector each formed from a pass string.</summary>
public static class Encryption
{
    /// <summary>Loads the system's cipher library in the background, which takes a while the first time.</summary>
    public static void Preload() => Task.Run(() => Aes.Create().Dispose());

    public static string Encrypt(string key1, string key2, string input) =>
        Encrypt(ConvertTo128BitsString(key1), ConvertTo128BitsString(key2), input);

    /// <summary>Numbers are written the same in every culture, so that changing it loses nothing.</summary>
    public static string Encrypt<T>(string key1, string key2, T number) where T : INumber<T> =>
        Encrypt(key1, key2, number.ToString(null, CultureInfo.InvariantCulture));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was written with other pass strings.</exception>
    public static string Decrypt(string key1, string key2, ReadOnlySpan<char> base64Input) =>
        Decrypt(ConvertTo128BitsString(key1), ConvertTo128BitsString(key2), base64Input.ToString());

    public static int DecryptInt(string key1, string key2, ReadOnlySpan<char> base64Input) =>
        Parse<int>(Decrypt(key1, key2, base64Input));

    public static long DecryptLong(string key1, string key2, ReadOnlySpan<char> base64Input) =>
        Parse<long>(Decrypt(key1, key2, base64Input));

    public static float DecryptFloat(string key1, string key2, ReadOnlySpan<char> base64Input) =>
        Parse<float>(Decrypt(key1, key2, base64Input));

    public static double DecryptDouble(string key1, string key2, ReadOnlySpan<char> base64Input) =>
        Parse<double>(Decrypt(key1, key2, base64Input));

    /// <summary>The first eight characters, repeated if there are fewer, as UTF-16.</summary>
    public static byte[] ConvertTo128BitsString(string input)
    {
        ArgumentException.ThrowIfNullOrEmpty(input);
        var chars = new char[8];
        for (var index = 0; index < chars.Length; index++)
            chars[index] = input[index % input.Length];
        return Encoding.Unicode.GetBytes(chars);
    }

    internal static string Encrypt(byte[] key, byte[] vector, string plainText)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector));
    }

    internal static string Decrypt(byte[] key, byte[] vector, string cipherText)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipherText), vector)).TrimStart('\uFEFF');
    }

    /// <summary>Also reads numbers that were stored with the current culture's decimal separator.</summary>
    internal static T Parse<T>(string text) where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : T.Parse(text, NumberStyles.Float, CultureInfo.CurrentCulture);
}
