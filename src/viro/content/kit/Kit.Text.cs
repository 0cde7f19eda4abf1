namespace Viro.Content;

/// <summary>The widgets that screens are built from. Each call makes a new object that is not yet in the scene.</summary>
public static partial class Kit
{
    private const float SmallestShare = 0.72f;
    private const float SmallestSize = 24;

    public static Text Title(Words words = default) => Text(words, Theme.TitleSize, FontWeight.ExtraBold);

    public static Text Heading(Words words = default) => Text(words, Theme.HeadingSize, FontWeight.Bold);

    public static Text Body(Words words = default) => Text(words, Theme.BodySize);

    public static Text Label(Words words = default) => Text(words, Theme.LabelSize, FontWeight.Medium).In(Theme.QuietText);

    public static Text Caption(Words words = default) => Text(words, Theme.CaptionSize, FontWeight.Medium).In(Theme.QuietText);

    /// <summary>Quiet running text, which wraps before it shrinks.</summary>
    public static Text Paragraph(Words words = default, float size = Theme.BodySize)
    {
        var text = Text(words, size).In(Theme.QuietText);
        (text.Wrap, text.LineHeight) = (TextWrap.First, 1.38f);
        return text;
    }

    /// <summary>A centred text that shrinks before it wraps. Without words it shows its content as it is, tags unread.</summary>
    public static Text Text(Words words, float size, FontWeight weight = FontWeight.Regular)
    {
        var text = new Text(new SceneObject()) { Color = Theme.Text, Weight = weight, LineHeight = 1.22f }.Sized(size);
        words.BindTo(text);
        return text;
    }

    extension(Text text)
    {
        public Text Sized(float size)
        {
            (text.FontSize, text.MinFontSize) = (size, Math.Max(SmallestSize, size * SmallestShare));
            return text;
        }

        public Text Bold(FontWeight weight = FontWeight.Bold)
        {
            text.Weight = weight;
            return text;
        }

        public Text Left()
        {
            text.Align = Align.Start;
            return text;
        }

        public Text Right()
        {
            text.Align = Align.End;
            return text;
        }
    }

    public static T In<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
