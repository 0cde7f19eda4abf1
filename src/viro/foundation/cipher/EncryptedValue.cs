using System.Globalization;

namespace VOXA;

/// <summary>A typed value that is in memory only as cipher text. Reading one that was never set fails.</summary>
public abstract class EncryptedValue(ENCRYPTTYPE type, PassPair pair)
{
    public string GetDecrypted => pair.Decrypt(CipherText ?? throw new InvalidOperationException("The value was never set."));

    public double GetDecryptedDouble => Encryption.Parse<double>(GetDecrypted);

    public float GetDecryptedFloat => Encryption.Parse<float>(GetDecrypted);

    public int GetDecryptedInt => Encryption.Parse<int>(GetDecrypted);

    public long GetDecryptedLong => Encryption.Parse<long>(GetDecrypted);

    protected string? CipherText { get; private set; }

    /// <summary>A text that is empty, or no number of the type in the current culture, changes nothing.</summary>
    protected void Set(string? text)
    {
        var plain = type switch
        {
            ENCRYPTTYPE.STRING => text,
            ENCRYPTTYPE.DOUBLE => Normalise<double>(text),
            ENCRYPTTYPE.FLOAT => Normalise<float>(text),
            ENCRYPTTYPE.INT => Normalise<int>(text),
            ENCRYPTTYPE.LONG => Normalise<long>(text),
            _ => null,
        };
        if (!string.IsNullOrEmpty(plain))
            CipherText = pair.Encrypt(plain);
    }

    private static string? Normalise<T>(string? text) where T : INumber<T> =>
        T.TryParse(text, CultureInfo.CurrentCulture, out var number) ? number.ToString(null, CultureInfo.InvariantCulture) : null;
}
