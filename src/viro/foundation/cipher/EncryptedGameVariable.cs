namespace VOXA;

/// <summary>An enciphered value of the game.</summary>
public sealed class EncryptedGameVariable(ENCRYPTTYPE type) : EncryptedValue(type, PassPair.Game)
{
    public string? EncryptedVariable { set => Set(value); }

    public string? EncryptedString => CipherText;
}
