namespace Viro.Engine;

/// <summary>What a text field is for.</summary>
public enum FieldContent
{
    Standard,
    Email,

    /// <summary>Never copied to the clipboard while it is masked.</summary>
    Password,

    /// <summary>Takes digits only.</summary>
    Integer,

    /// <summary>Takes digits, points and commas only.</summary>
    Decimal,
}
