/// <summary>A style for every number that can occur.</summary>
public sealed class TileStyleHolder
{
    public static TileStyleHolder Instance { get; } = new();

    public TileStyle[] TileStyles { get; } =
        [.. Theme.Tiles.Select((color, index) => new TileStyle(2 << index, color, Theme.TileDigitColor(2 << index)))];
}
