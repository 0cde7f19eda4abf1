using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace VOXA;

/// <summary>The stored-value cipher: AES-128 in CBC mode, with key and vector each formed from a pass string.</summary>
public static class Encryption
{
    /// <summary>The transforms already keyed, on this thread: a game reads and writes its stored values every frame.</summary>
    [ThreadStatic]
    private static List<(byte[] Key, byte[] Vector, ICryptoTransform Encryptor, ICryptoTransform Decryptor)>? _keyed;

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
        Decrypt(ConvertTo128BitsString(key1), ConvertTo128BitsString(key2), base64Input);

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

    // Values are read and written every frame of a game, so the bytes between the text and the cipher text are borrowed.
    internal static string Encrypt(byte[] key, byte[] vector, string plainText)
    {
        var plain = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(plainText.Length));
        try
        {
            var length = Encoding.UTF8.GetBytes(plainText, plain);
            return Convert.ToBase64String(Transform(key, vector, encrypts: true, plain, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(plain, clearArray: true);
        }
    }

    internal static string Decrypt(byte[] key, byte[] vector, ReadOnlySpan<char> cipherText)
    {
        var cipher = ArrayPool<byte>.Shared.Rent(((cipherText.Length / 4) + 1) * 3);
        try
        {
            if (!Convert.TryFromBase64Chars(cipherText, cipher, out var length))
                throw new FormatException("The cipher text is not Base64.");
            return Encoding.UTF8.GetString(Transform(key, vector, encrypts: false, cipher, length)).TrimStart('\uFEFF');
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(cipher, clearArray: true);
        }
    }

    /// <summary>
    /// Keying a cipher costs far more than running it on a short value, so each thread keeps its keyed transforms and uses
    /// them again.
    /// </summary>
    private static byte[] Transform(byte[] key, byte[] vector, bool encrypts, byte[] input, int length)
    {
        _keyed ??= [];
        var index = _keyed.Count - 1;
        while (index >= 0 && !(_keyed[index].Key.AsSpan().SequenceEqual(key) && _keyed[index].Vector.AsSpan().SequenceEqual(vector)))
            index--;
        if (index < 0)
        {
            using var aes = Aes.Create();
            _keyed.Add((key, vector, aes.CreateEncryptor(key, vector), aes.CreateDecryptor(key, vector)));
            index = _keyed.Count - 1;
        }
        // A transform starts afresh after each final block, even one that failed on damaged input.
        var keyed = _keyed[index];
        return (encrypts ? keyed.Encryptor : keyed.Decryptor).TransformFinalBlock(input, 0, length);
    }

    /// <summary>Also reads numbers that were stored with the current culture's decimal separator.</summary>
    internal static T Parse<T>(string text) where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : T.Parse(text, NumberStyles.Float, CultureInfo.CurrentCulture);
}
