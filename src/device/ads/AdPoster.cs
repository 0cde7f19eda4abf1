/*
 * Defines the house posters and draws their pictures from vector shapes. Each picture begins with
 * Stage, a faint backdrop of 300 by 260, and places tiles, faces and coins on it, which are drawn
 * at 100 by 100 and scaled to the box they are given. Later shapes cover earlier ones, so the
 * order of the calls matters.
 */
namespace Viro.Device;

/// <summary>What a house ad shows: a picture on a field of colour, and a tip whose two lines are named by their terms.</summary>
internal sealed record AdPoster(string Headline, string Line, Color Field, VectorArt Picture)
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above All, whose
    /// pictures use them. Below it they would still hold their default values.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x0E1124);
    private static readonly Color Gold = Color.Hex(0xFFC94D);
    private static readonly Color Mint = Color.Hex(0x3DDC97);
    private static readonly Color Coral = Color.Hex(0xFF7A6B);
    private static readonly Color Sky = Color.Hex(0x2FD0D6);
    private static readonly Color Faint = Color.White.WithAlpha(0.16f);

    public static IReadOnlyList<AdPoster> All { get; } =
    [
        new("system_poster_corner", "system_poster_corner_line", Color.Hex(0x3450D8), Corner()),
        new("system_poster_habit", "system_poster_habit_line", Color.Hex(0x6B3FD4), Staircase()),
        new("system_poster_friends", "system_poster_friends_line", Color.Hex(0x0F7A8A), Friends()),
    ];

    private static VectorArt Corner()
    {
        var art = Stage();
        // A grid of three by three: cells of 60 with gaps of 6 make steps of 66. Cell 5 is in
        // column 2 and row 1, so it lies at (186, 100).
        for (var cell = 0; cell < 9; cell++)
            art.Box(54 + (cell % 3 * 66), 34 + (cell / 3 * 66), 60, 60, 11, Faint);
        // The first three tiles sit exactly on cells. The last is larger than its cell and tilted,
        // and so stands out over the bottom left corner.
        return art
            .Place(Tile("64", Mint), 54, 100, 60, 60)
            .Place(Tile("32", Sky), 186, 166, 60, 60)
            .Place(Tile("256", Coral), 120, 166, 60, 60)
            .Place(Tile("512", Gold), 38, 158, 80, 80, degrees: -7)
            .Stroke("M216 62 150 128M150 102V128H176", Color.White, 7);
    }

    private static VectorArt Staircase()
    {
        var art = Stage();
        Color[] colors = [Sky, Mint, Coral, Gold];
        // Each step starts 30 higher and is 30 taller, so all end at 230: day 0 runs from 170 for
        // 60, day 3 from 80 for 150. The tile overlaps the top of its step, starting 10 above it.
        for (var day = 0; day < colors.Length; day++)
        {
            art.Box(27 + (day * 63), 170 - (day * 30), 57, 60 + (day * 30), 10, Faint)
                .Place(Tile($"{day + 1}", colors[day]), 27 + (day * 63), 160 - (day * 30), 57, 57);
        }
        // Centred over the last tile, which spans 216 to 273, and ending at 63, just above its top
        // at 70.
        return art.Place(Coin(), 224, 22, 41, 41, degrees: 10);
    }

    /// <summary>
    /// Mirrored about the middle of the stage at 150: the faces span 40 to 144 and 156 to 260.
    /// </summary>
    private static VectorArt Friends() => Stage()
        .Place(Face(Mint), 40, 112, 104, 104, degrees: -8)
        .Place(Face(Coral), 156, 112, 104, 104, degrees: 8)
        .Place(Coin(), 120, 34, 60, 60)
        .Place(Coin(), 76, 62, 30, 30, degrees: -16)
        .Place(Coin(), 194, 62, 30, 30, degrees: 16);

    private static VectorArt Stage() => new VectorArt(300, 260)
        .Circle(150, 130, 128, Color.White.WithAlpha(0.06f))
        .Circle(18, 52, 5, Faint)
        .Circle(284, 122, 4, Faint)
        .Ring(38, 22, 6, Faint, 3);

    /// <summary>
    /// The darker box is 5 taller than the one over it and shows as a lower edge.
    /// </summary>
    private static VectorArt Blank(Color color) => new VectorArt(100, 100)
        .Box(0, 0, 100, 100, 18, color.Shaded(0.82f))
        .Box(0, 0, 100, 95, 18, color);

    /// <summary>
    /// One or two digits get the full size of 48. Three get 116 / 3, about 38.7, so that they still
    /// fit across the tile.
    /// </summary>
    private static VectorArt Tile(string digits, Color color) =>
        Blank(color).Letters(digits, 50, 48, Math.Min(48, 116f / digits.Length), Night);

    private static VectorArt Face(Color color) =>
        Blank(color).Circle(34, 40, 6, Night).Circle(66, 40, 6, Night).Stroke("M35 61Q50 76 65 61", Night, 6);

    private static VectorArt Coin() => new VectorArt(100, 100)
        .Circle(50, 50, 50, Gold)
        .Ring(50, 50, 38, Color.Hex(0xE09B1F), 5)
        .Stroke("M35 34 50 68 65 34", Color.Hex(0x7A4B00), 10);
}
