/*
 * Composes shared drawings on a 100 by 100 grid: fixed ones built once, and numbered tiles built
 * anew at each call.
 */
using System.Globalization;

namespace Viro.Content;

/// <summary>The drawings that many screens share.</summary>
public static class Art
{
    public static readonly VectorArt Token = new VectorArt(100, 100)
        .Circle(50, 50, 50, Theme.Token)
        .Ring(50, 50, 38, Color.Hex(0xE09B1F), 5)
        .Stroke("M35 34 50 68 65 34", Color.Hex(0x7A4B00), 10);

    /// <summary>The soft light behind an illustration; it takes its image's colour.</summary>
    public static readonly VectorArt Halo = new VectorArt(100, 100).Halo(50, 50, 50, Color.White.WithAlpha(0.26f));

    /// <summary>
    /// Token must stay declared above, because static fields initialise in textual order and Place
    /// would otherwise receive null.
    /// </summary>
    public static readonly VectorArt AppIcon = new VectorArt(100, 100)
        .Box(0, 0, 100, 100, 23, Theme.Card)
        .Box(13, 13, 34, 34, 8, Theme.TileColor(8))
        .Box(53, 13, 34, 34, 8, Theme.TileColor(32))
        .Box(13, 53, 34, 34, 8, Theme.TileColor(64))
        .Place(Token, 52, 52, 36, 36);

    /// <summary>A numbered tile, for illustrations.</summary>
    public static VectorArt Tile(int value)
    {
        // TileColor indexes by Log2(value) - 1, so a value of 1 gives index -1 and throws.
        var digits = value.ToString(CultureInfo.InvariantCulture);
        // The darker box shows 4 units below the face as an edge. Longer numbers shrink: 2048 gets
        // 118 / 4 = 29.5, while 16 stays at 46.
        return new VectorArt(100, 100)
            .Box(0, 0, 100, 100, 15, Theme.TileColor(value).Shaded(0.82f))
            .Box(0, 0, 100, 96, 15, Theme.TileColor(value))
            .Letters(digits, 50, 49, Math.Min(46, 118f / digits.Length), Theme.TileDigitColor(value));
    }
}
