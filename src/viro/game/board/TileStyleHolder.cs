/// <summary>A style for every number that can occur.</summary>
public sealed class TileStyleHolder
{
    public static TileStyleHolder Instance { get; } = new();

    public TileStyle[] TileStyles { get; } =
        [.. Theme.Tiles.Select((color, index) => new TileStyle(2 << index, color, Theme.TileDigitColor(2 << index)))];

    /// <summary>Looked up at every change of a tile, so in a plain loop.</summary>
    public TileStyle? StyleOf(int number)
    {
        foreach (var style in TileStyles)
        {
            if (style.Number == number)
                return style;
        }
        return null;
    }
}
