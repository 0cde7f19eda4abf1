namespace Viro.Content;

/// <summary>The colours, sizes and timings that every screen is made of.</summary>
public static class Theme
{
    public const float TitleSize = 84;
    public const float HeadingSize = 56;
    public const float BodySize = 44;
    public const float LabelSize = 36;
    public const float CaptionSize = 31;

    public const float Margin = 60;
    public const float Spacing = 24;
    public const float ControlHeight = 130;
    public const float ControlRadius = 34;
    public const float IconButtonSize = 112;
    public const float SmallestTarget = 96;
    public const float CardRadius = 48;
    public const float SheetRadius = 64;

    /// <summary>From the top of the screen to below the row of icon buttons.</summary>
    public const float HeaderHeight = Margin + IconButtonSize;

    /// <summary>The strip at the bottom of every screen that is kept free for the sandbox line.</summary>
    public const float FooterHeight = 130;

    public const float SlideSeconds = 0.25f;
    public const float FadeSeconds = 0.18f;

    public static readonly Color Backdrop = Color.Hex(0x0E1124);
    public static readonly Color BackdropTop = Color.Hex(0x151A38);
    public static readonly Color Card = Color.Hex(0x1A1F3C);
    public static readonly Color Raised = Color.Hex(0x262C52);
    public static readonly Color Outline = Color.Hex(0x323A6B);
    public static readonly Color EmptySlot = Color.Hex(0x20264A);
    public static readonly Color Scrim = Color.Hex(0x070916).WithAlpha(0.72f);
    public static readonly Color Text = Color.Hex(0xF2F4FF);
    public static readonly Color QuietText = Color.Hex(0x9AA3CC);
    public static readonly Color Main = Color.Hex(0x4361EE);
    public static readonly Color Link = Color.Hex(0x7C93FF);
    public static readonly Color Token = Color.Hex(0xFFC94D);
    public static readonly Color Success = Color.Hex(0x3DDC97);
    public static readonly Color Danger = Color.Hex(0xFF6B81);

    /// <summary>One colour for each doubling, from 2 to 131072.</summary>
    public static readonly IReadOnlyList<Color> Tiles = Array.ConvertAll<uint, Color>(
        [
            0x323A6B, 0x3F4C9A, 0x4361EE, 0x38A3F5, 0x2FD0D6, 0x3DDC97, 0xA6E35A, 0xFFD84D, 0xFFA94D,
            0xFF7A6B, 0xFF5FA2, 0xC77DFF, 0x9D8CFF, 0x8FE3FF, 0xC9FFE5, 0xFFF1B8, 0xFFFFFF,
        ],
        Color.Hex);

    public static Color TileColor(int value) => Tiles[int.Log2(value) - 1];

    public static Color TileDigitColor(int value) => value <= 8 ? Text : Backdrop;

    /// <summary>Tells the engine the colours that it needs itself, and the styles that terms may name.</summary>
    public static void Apply()
    {
        Renderer.Backdrop = Backdrop;
        Markup.Styles["Link"] = new TextStyle(Link, FontWeight.SemiBold);
        Markup.Styles["TokenGamma"] = Markup.Styles["TokenLinear"] = new TextStyle(Token, FontWeight.Bold);
        Markup.Styles["AdCount"] = new TextStyle(Link, FontWeight.Bold);
        Markup.Styles["VoxaWhite"] = new TextStyle(Text, FontWeight.Bold);
    }
}
