namespace VOXA.Platform;

/// <summary>The kind of a row of the history.</summary>
public enum UITransactionType
{
    NONE,
    WITHDRAWAL,
    CONVERSION,
    AUTO_CONVERSION,
}
