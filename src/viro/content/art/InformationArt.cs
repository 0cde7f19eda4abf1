/*
 * Holds fixed illustrations and builds coins on demand. The network drawing is derived in steps:
 * Nodes gives the positions, LinkNeighbours pairs the close ones into Links, and Web strokes those
 * pairs through OnWeb. These static fields initialise in textual order, so Nodes must stay above
 * Links, and Links above Web.
 */
using VOXA.Platform;

namespace Viro.Content;

/// <summary>The illustrations of the explainers and the withdrawal guides.</summary>
public static class InformationArt
{
    private const float WebSize = 720;

    public static readonly VectorArt Cross = Icons.Line("M12 4v16M4 12h16", 4);
    public static readonly VectorArt Ring = new VectorArt(24, 24).Ring(12, 12, 7, Color.White, 4);
    public static readonly VectorArt Dollar = Icons.Line("M16.5 7.5c-1-3-9-3-9 1s9 3 9 7-8 4.5-9.5 1M12 2v20", 2.6f);

    /// <summary>
    /// The shaded box is 12 units taller than the one over it, which leaves a dark lower edge.
    /// </summary>
    public static readonly VectorArt Wallet = new VectorArt(460, 330)
        .Box(24, 0, 380, 120, 36, Theme.TileColor(4))
        .Box(0, 40, 440, 290, 48, Theme.Main.Shaded(0.8f))
        .Box(0, 40, 440, 278, 48, Theme.Main)
        .Box(300, 130, 160, 100, 40, Theme.Link)
        .Circle(352, 180, 20, Theme.Backdrop);

    public static readonly VectorArt SmallestUnit = new VectorArt(600, 120)
        .Letters("SMALLEST UNIT", 240, 60, 44, Theme.Text)
        .Letters("1 i", 490, 60, 64, Theme.TileColor(32));

    /// <summary>The dots of the network, from its centre, y up.</summary>
    public static readonly Vector2[] Nodes =
    [
        new(-320, 20), new(-220, 190), new(-200, -160), new(-110, 30), new(-40, 270), new(-20, -270),
        new(40, 130), new(30, -90), new(190, 230), new(180, 20), new(190, -200), new(320, 110), new(320, -80),
    ];

    /// <summary>Dots are linked when they are near one another.</summary>
    public static readonly (int From, int To)[] Links = LinkNeighbours();

    /// <summary>
    /// Only the lines are drawn here, as one path with a separate M and L for each link; the dots
    /// are not part of it.
    /// </summary>
    public static readonly VectorArt Web = new VectorArt(WebSize, WebSize)
        .Stroke(string.Concat(Links.Select(link => $"M{OnWeb(link.From)}L{OnWeb(link.To)}")), Theme.TileColor(4), 6);

    /// <summary>A coin lettered with the currency's code.</summary>
    public static VectorArt Coin(CurrencyType currency)
    {
        // The numbers are tile values that pick a colour, not amounts: 512 gives Tiles[8].
        // Currencies not named here share the colour of 32.
        var color = Theme.TileColor(currency switch
        {
            CurrencyType.USD => 64,
            CurrencyType.BTC => 512,
            CurrencyType.ETH => 8192,
            CurrencyType.SOL => 4096,
            _ => 32,
        });
        return new VectorArt(100, 100)
            .Circle(50, 50, 50, color)
            .Ring(50, 50, 41, color.Shaded(0.78f), 4)
            .Letters(currency.ToString(), 50, 50, 25, Theme.Backdrop);
    }

    private static (int From, int To)[] LinkNeighbours()
    {
        var links = new List<(int, int)>();
        for (var from = 0; from < Nodes.Length; from++)
        {
            // Stopping below from yields each pair once and never links a dot to itself.
            for (var to = 0; to < from; to++)
            {
                // Nodes 1 and 0 differ by (100, 170), about 197 apart, so they are linked; nodes 4
                // and 0 are 280 apart in x alone and are not.
                if (Vector2.Distance(Nodes[from], Nodes[to]) < 245)
                    links.Add((from, to));
            }
        }
        return [.. links];
    }

    /// <summary>
    /// Moves the origin from the centre to the top left and turns y downwards: (-320, 20) becomes
    /// "40 340".
    /// </summary>
    private static string OnWeb(int node) =>
        FormattableString.Invariant($"{(WebSize / 2) + Nodes[node].X} {(WebSize / 2) - Nodes[node].Y}");
}
