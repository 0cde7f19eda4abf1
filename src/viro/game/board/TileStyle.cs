/// <summary>The colours of the tiles that show one number.</summary>
public sealed record TileStyle(int Number, Color TileColor, Color TextColor);
