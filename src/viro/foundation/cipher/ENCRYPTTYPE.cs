namespace VOXA;

/// <summary>What an enciphered variable holds.</summary>
public enum ENCRYPTTYPE
{
    NONE,
    DOUBLE,
    FLOAT,
    INT,
    STRING,
    LONG,
}
