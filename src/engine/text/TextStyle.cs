namespace Viro.Engine;

/// <summary>How a stretch of text differs from the rest. What is left open stays as the text around it has it.</summary>
public sealed record TextStyle(Color? Color = null, FontWeight? Weight = null)
{
    internal static readonly TextStyle Plain = new();

    /// <summary>A factor on the distance between lines.</summary>
    public float? LineHeight { get; init; }

    public string? Link { get; init; }

    internal TextStyle Inside(TextStyle outer) => new(Color ?? outer.Color, Weight ?? outer.Weight)
    {
        LineHeight = LineHeight ?? outer.LineHeight,
        Link = Link ?? outer.Link,
    };
}
