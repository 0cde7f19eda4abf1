using System.Buffers;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace VOXA;

/// <summary>The stored-value cipher: AES-128 in CBC mode, with key and vector each formed from a pass string.</summary>
public static class Encryption
{
    /// <summary>The ciphers already keyed, on this thread: a game reads and writes its stored values at every merge.</summary>
    [ThreadStatic]
    private static List<(byte[] Key, Aes Cipher)>? _ciphers;

    private const int StackBytes = 512;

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

    // Values are read and written every frame of a game, so the bytes between the text and the cipher text live on the
    // stack, or in a borrowed array where they are long.
    internal static string Encrypt(byte[] key, byte[] vector, string plainText)
    {
        var plainLength = Encoding.UTF8.GetByteCount(plainText);
        var cipherLength = ((plainLength / 16) + 1) * 16;
        var borrowed = Borrow(plainLength + cipherLength, stackalloc byte[StackBytes], out var bytes);
        try
        {
            var plain = bytes[..Encoding.UTF8.GetBytes(plainText, bytes)];
            var cipher = bytes.Slice(plainLength, cipherLength);
            return Convert.ToBase64String(cipher[..CipherFor(key).EncryptCbc(plain, vector, cipher)]);
        }
        finally
        {
            GiveBack(borrowed);
        }
    }

    internal static string Decrypt(byte[] key, byte[] vector, ReadOnlySpan<char> cipherText)
    {
        var room = ((cipherText.Length / 4) + 1) * 3;
        var borrowed = Borrow(room * 2, stackalloc byte[StackBytes], out var bytes);
        try
        {
            if (!Convert.TryFromBase64Chars(cipherText, bytes[..room], out var cipherLength))
                throw new FormatException("The cipher text is not Base64.");
            var plain = bytes.Slice(room, room);
            var plainLength = CipherFor(key).DecryptCbc(bytes[..cipherLength], vector, plain);
            return Encoding.UTF8.GetString(plain[..plainLength]).TrimStart('\uFEFF');
        }
        finally
        {
            GiveBack(borrowed);
        }
    }

    private static byte[]? Borrow(int length, Span<byte> stack, out Span<byte> bytes)
    {
        var borrowed = length > stack.Length ? ArrayPool<byte>.Shared.Rent(length) : null;
        bytes = borrowed is null ? stack[..length] : borrowed.AsSpan(0, length);
        return borrowed;
    }

    private static void GiveBack(byte[]? borrowed)
    {
        if (borrowed is not null)
            ArrayPool<byte>.Shared.Return(borrowed, clearArray: true);
    }

    private static Aes CipherFor(byte[] key)
    {
        _ciphers ??= [];
        foreach (var (known, cipher) in _ciphers)
        {
            if (known.AsSpan().SequenceEqual(key))
                return cipher;
        }
        var made = Aes.Create();
        made.Key = key;
        _ciphers.Add((key, made));
        return made;
    }

    /// <summary>Also reads numbers that were stored with the current culture's decimal separator.</summary>
    internal static T Parse<T>(string text) where T : INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : T.Parse(text, NumberStyles.Float, CultureInfo.CurrentCulture);
}
