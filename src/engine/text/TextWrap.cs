namespace Viro.Engine;

/// <summary>What a text does when it is wider than its box.</summary>
public enum TextWrap
{
    /// <summary>A label: shrinks to its minimum size, and only then wraps.</summary>
    AfterShrinking,

    /// <summary>A paragraph: wraps, and shrinks only if it is then too high.</summary>
    First,

    /// <summary>Shrinks to its minimum size, and then runs over.</summary>
    Never,
}
