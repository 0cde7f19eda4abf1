/*
 * Turns path data on a 24 by 24 grid into drawings that are built once, when the class
 * initialises. Simple icons hand a single path to Line; composite ones first join text from
 * Circle, Frame or a shared outline constant, then stroke the whole as one path. Joining works
 * because each joined piece opens with an absolute M, which starts a new subpath wherever the last
 * one ended.
 */
namespace Viro.Content;

/// <summary>Line icons on a grid of 24, in white so that they take their image's colour.</summary>
public static class Icons
{
    public static readonly VectorArt Back = Line("M15 5 8 12l7 7");
    public static readonly VectorArt Forward = Line("M9 5l7 7-7 7");
    public static readonly VectorArt Expand = Line("M5 9l7 7 7-7");
    public static readonly VectorArt Collapse = Line("M5 15l7-7 7 7");
    public static readonly VectorArt Close = Line("M6 6l12 12M18 6 6 18");
    public static readonly VectorArt Check = Line("M5 12.5l4.8 4.8L19 7.5");
    public static readonly VectorArt Menu = Line("M4 6.5h16M4 12h16M4 17.5h16");
    public static readonly VectorArt Pause = Line("M9 5.5v13M15 5.5v13");
    public static readonly VectorArt Play = Line("M8 5l11 7-11 7z");
    public static readonly VectorArt Replay = Line("M4.5 9A8 8 0 1 1 4.2 14M4 4v5h5");
    /// <summary>
    /// Replay mirrored across x = 12: 4.5 becomes 19.5, 4.2 becomes 19.8, and the arc's sweep flag
    /// flips from 1 to 0. Change the two together to keep them a pair.
    /// </summary>
    public static readonly VectorArt Refresh = Line("M19.5 9A8 8 0 1 0 19.8 14M20 4v5h-5");
    public static readonly VectorArt Home = Line("M4 11l8-7 8 7v9h-5.5v-6h-5v6H4z");
    public static readonly VectorArt ArrowUp = Line("M12 19V5M6 11l6-6 6 6");
    public static readonly VectorArt ArrowDown = Line("M12 5v14M6 13l6 6 6-6");
    public static readonly VectorArt Swap = Line("M5 8h14M15.5 4.5 19 8l-3.5 3.5M19 16H5M8.5 12.5 5 16l3.5 3.5");
    public static readonly VectorArt Flame =
        Line("M12 3c.6 4 6 6 6 11.5a6 6 0 0 1-12 0c0-2 .9-3.4 2-4.5 .3 1.3 1 2 1.8 2.3C9.5 9 10 5.5 12 3z");
    /// <summary>
    /// EyeOutline is declared further down, which works only because it is a const; a static
    /// readonly string would still be null here.
    /// </summary>
    public static readonly VectorArt Eye = Line(EyeOutline + Circle(12, 12, 2.8f));
    public static readonly VectorArt EyeClosed = Line(EyeOutline + "M4 20 20 4");
    public static readonly VectorArt Mail = Line(Frame(3, 5, 18, 14) + "M4 7.5l8 6 8-6");
    /// <summary>
    /// The shackle starts and ends at y = 10.5, the top of the frame, so moving the frame means
    /// moving both.
    /// </summary>
    public static readonly VectorArt Lock = Line(Frame(5, 10.5f, 14, 10) + "M8 10.5v-3a4 4 0 0 1 8 0v3");
    public static readonly VectorArt Person = Line(Circle(12, 8, 4) + "M4.5 20.5c.5-7.3 14.5-7.3 15 0");
    /// <summary>
    /// The last piece, a stroke only 0.1 long, is the dot of the letter; Question and Warning end
    /// the same way.
    /// </summary>
    public static readonly VectorArt Info = Line(Circle(12, 12, 9) + "M12 11v5.5M12 7.6v.1");
    public static readonly VectorArt Question =
        Line(Circle(12, 12, 9) + "M9.3 9.5a2.7 2.7 0 1 1 4 2.4c-.9.5-1.3 1-1.3 1.8M12 16.8v.1");
    public static readonly VectorArt Warning = Line("M12 4l9.5 16h-19zM12 10.5v4M12 17.2v.1");
    public static readonly VectorArt Clock = Line(Circle(12, 12, 9) + "M12 7v5l3.5 2");
    public static readonly VectorArt Globe = Line(Circle(12, 12, 9) + "M3 12h18M12 3c-5 5-5 13 0 18 5-5 5-13 0-18");
    public static readonly VectorArt Sound =
        Line("M4 9.5h3.5L12 5.5v13l-4.5-4H4zM15.5 9a4.3 4.3 0 0 1 0 6M18.3 6.3a8.2 8.2 0 0 1 0 11.4");
    /// <summary>
    /// The note heads touch their stems: 6.5 + 2.5 = 9 is the left stem's x, and 16.5 + 2.5 = 19 is
    /// the right one's.
    /// </summary>
    public static readonly VectorArt Note = Line("M9 17.5V6l10-2v11.5" + Circle(6.5f, 17.5f, 2.5f) + Circle(16.5f, 15.5f, 2.5f));
    public static readonly VectorArt Link = Line("M9.5 7H7a5 5 0 0 0 0 10h2.5M14.5 7H17a5 5 0 0 1 0 10h-2.5M8 12h8");
    public static readonly VectorArt LetterG = Line("M17.7 6.3A8 8 0 1 0 20 12h-7.5", 2.4f);
    public static readonly VectorArt Document = Line("M6 3h8l5 5v13H6zM14 3v5h5M9.5 13h6M9.5 17h6");
    public static readonly VectorArt Wallet = Line(Frame(3, 6, 18, 13) + "M21 10.5h-4a2 2 0 0 0 0 4h4");
    public static readonly VectorArt Gift =
        Line("M4 8.5h16v4H4zM5.5 12.5v8h13v-8M12 8.5v12M12 8.5C5 8.5 8.5.5 12 8.5c3.5-8 7 0 0 0");
    public static readonly VectorArt Copy = Line(Frame(9, 9, 11, 11) + "M5.5 15H4V6a2 2 0 0 1 2-2h9v1.5");
    public static readonly VectorArt Share = Line("M12 15V3.5M8 7.5l4-4 4 4M5 12v8h14v-8");
    public static readonly VectorArt Download = Line("M12 4v11M7.5 10.5 12 15l4.5-4.5M5 20h14");
    public static readonly VectorArt Outward = Line("M14 4h6v6M20 4l-9 9M18 14v6H4V6h6");
    public static readonly VectorArt Exit = Line("M10 4H5v16h5M10 12h10M16 8l4 4-4 4");
    public static readonly VectorArt Trash = Line("M4 7h16M9.5 7V4h5v3M6 7l1 13.5h10L18 7M10 11v5.5M14 11v5.5");
    public static readonly VectorArt Star = Line(StarOutline);
    public static readonly VectorArt Bell =
        Line("M4.5 17.5c1.5-2 1.8-4 1.8-7.5a5.7 5.7 0 0 1 11.4 0c0 3.5.3 5.5 1.8 7.5zM10 21h4");
    public static readonly VectorArt Moon = Line("M20 14.5A8.5 8.5 0 1 1 9.5 4a7 7 0 0 0 10.5 10.5z");
    /// <summary>
    /// Three quarters of a circle around (12, 12), the middle of the grid, so it stays in place
    /// when turned.
    /// </summary>
    public static readonly VectorArt Spinner = Line("M12 3a9 9 0 1 1-9 9", 2.6f);
    public static readonly VectorArt SolidStar = new VectorArt(24, 24).Fill(StarOutline, Color.White);

    private const string EyeOutline = "M2.5 12c4-8.3 15-8.3 19 0-4 8.3-15 8.3-19 0z";
    private const string StarOutline = "M12 3l2.8 5.9 6.2.8-4.6 4.4 1.2 6.4L12 17.4l-5.6 3.1 1.2-6.4L3 9.7l6.2-.8z";

    /// <summary>
    /// The width is in grid units, not screen units. InformationArt also calls this, with heavier
    /// strokes of 4 and 2.6.
    /// </summary>
    public static VectorArt Line(string path, float width = 2) => new VectorArt(24, 24).Stroke(path, Color.White, width);

    /// <summary>
    /// Two half circles, since an arc that ends where it starts draws nothing. Circle(12, 12, 9)
    /// starts at M3 12, goes 18 right and comes 18 back. Invariant formatting keeps a decimal comma
    /// from being read as a separator.
    /// </summary>
    private static string Circle(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0");

    /// <summary>
    /// Runs clockwise from the top left, with corners of 2. Frame(3, 5, 18, 14) starts at M5 5 with
    /// h14 and v10, then returns by h-14 and v-10. Width and height must exceed 4, or the straight
    /// sides vanish or turn back.
    /// </summary>
    private static string Frame(float x, float y, float width, float height) => FormattableString.Invariant(
        $"M{x + 2} {y}h{width - 4}q2 0 2 2v{height - 4}q0 2-2 2h{4 - width}q-2 0-2-2v{4 - height}q0-2 2-2z");
}
