/*
 * Exposes the base class's store: a rejected text leaves HasValue false until a first valid one
 * arrives.
 */
namespace VOXA.Platform;

/// <summary>An enciphered value of the platform.</summary>
public sealed class EncryptedVariable(ENCRYPTTYPE type) : EncryptedValue(type, PassPair.Platform)
{
    public string? Encrypt { set => Set(value); }

    public string? GetEncryptedString => CipherText;

    public bool HasValue() => CipherText is not null;
}
