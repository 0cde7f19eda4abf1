namespace Viro.Content;

public static partial class Kit
{
    private static readonly VerticalGradient BackdropShades = new(Theme.BackdropTop, Theme.Backdrop, end: 0.6f);

    public static Canvas Canvas(string name, int order, Camera? camera = null) =>
        new(new SceneObject(name)) { Order = order, Camera = camera };

    /// <summary>A plain object that holds others, placed by their anchors.</summary>
    public static SceneObject Group(params IEnumerable<ISceneNode> children) => new SceneObject("Group").Add(children);

    public static Stack Column(params IEnumerable<ISceneNode> children) =>
        Stack(new SceneObject("Column"), isRow: false).Add(children);

    public static Stack Row(params IEnumerable<ISceneNode> children) => Stack(new SceneObject("Row"), isRow: true).Add(children);

    /// <summary>Extra room in a column or row.</summary>
    public static SceneObject Gap(float size) => new SceneObject("Gap").Size(size);

    /// <summary>Takes the room that is left in a column or row.</summary>
    public static SceneObject Spacer(float share = 1) => new SceneObject("Spacer").Flex(share);

    /// <summary>The column that fills a screen between its header and its footer.</summary>
    public static Stack Page(params IEnumerable<ISceneNode> children) =>
        Column(children).Inset(Theme.Margin, Theme.HeaderHeight + (2 * Theme.Spacing), Theme.Margin, Theme.FooterHeight);

    /// <summary>The strip at the top of a screen: a button, the title, and perhaps a second button at the right.</summary>
    public static Stack Header(Words title, ISceneNode left, ISceneNode? right = null) =>
        Row(left, Heading(title).Flex(), right ?? Gap(Theme.IconButtonSize))
            .Top(Theme.Margin, Theme.IconButtonSize, Theme.Margin);

    /// <summary>A column on a rounded card, as high as its content.</summary>
    public static Stack Card(params IEnumerable<ISceneNode> children) =>
        Stack(Box(Theme.Card, Theme.CardRadius).Named("Card").Owner, isRow: false).Padded(44).Add(children);

    /// <summary>A card in the middle of the screen. Lay it over a <see cref="Scrim"/> or a <see cref="Frost"/>.</summary>
    public static Stack Dialog(params IEnumerable<ISceneNode> children) =>
        Stack(Box(Theme.Card, 56).Named("Dialog").Solid().Owner, isRow: false)
            .Padded(new Padding(60, 68, 60, 60)).Spaced(28).Middle(sides: 100).Add(children);

    /// <summary>The face of a sheet that rises from the bottom of the screen: round top corners and a grip.</summary>
    public static SceneObject SheetFace() => Group(
        Box(Theme.Card, Theme.SheetRadius).Solid().Inset(0, 0, 0, -Theme.SheetRadius),
        Box(Theme.Outline, 7).Size(120, 14).At(Anchor.Top, 0, -24));

    /// <summary>A scroll view with its bar, which stands in the side margin.</summary>
    public static ScrollView Scroll(ISceneNode content)
    {
        var view = new ScrollView(new SceneObject(), content);
        var bar = new ScrollBar(new SceneObject(), view, Box(Theme.Outline, 5).Size(10, 96));
        (bar.Transform.AnchorMin, bar.Transform.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
        bar.Transform.SetOffsets(new Vector2(-48, 12), new Vector2(0, -12));
        return view.Add(bar);
    }

    /// <summary>Like <see cref="Page"/>, for content that may be higher than the screen.</summary>
    public static ScrollView ScrollPage(params IEnumerable<ISceneNode> children) =>
        Scroll(Column(children).Padded(new Padding(Theme.Margin, Theme.Spacing)))
            .Inset(0, Theme.HeaderHeight + Theme.Spacing, 0, Theme.FooterHeight - Theme.Spacing);

    public static Image Box(Color color, float radius = 0) =>
        new(new SceneObject("Box")) { Color = color, Sprite = radius > 0 ? new RoundedBox(radius) : null };

    public static Image Outline(Color color, float radius, float lineWidth = 3) =>
        Image(new RoundedBox(radius, lineWidth)).In(color);

    public static Image Image(Sprite? sprite) => new(new SceneObject()) { Sprite = sprite };

    public static Image Icon(Sprite icon, float size = 56) => Image(icon).In(Theme.Text).Size(size);

    /// <summary>A coloured icon on a raised disc.</summary>
    public static Image Badge(Sprite icon, Color color, float size = 96) =>
        Image(RoundedBox.Pill).In(Theme.Raised).Size(size).Add(Icon(icon, size / 2).In(color));

    public static Image Divider() => Box(Theme.Outline).Height(2);

    public static Image Backdrop() => Image(BackdropShades).Named("Backdrop");

    /// <summary>Darkens what lies behind it and keeps the pointer from it.</summary>
    public static Image Scrim() => Box(Theme.Scrim).Named("Scrim").Solid();

    /// <summary>A scrim that also blurs.</summary>
    public static Frost Frost() => new Frost(new SceneObject()) { Shade = Theme.Scrim }.Solid();

    public static Glow Glow(Color color, float radius, float reach = 48) =>
        new(new SceneObject()) { Color = color, CornerRadius = radius, Reach = reach };

    public static Image Spinner(float size = 64) => Icon(Icons.Spinner, size).Named("Spinner").With(self => new Spin(self));

    /// <summary>Makes a graphic catch the pointer.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    extension(Stack stack)
    {
        public Stack Spaced(float spacing)
        {
            stack.Spacing = spacing;
            return stack;
        }

        public Stack Padded(Padding padding)
        {
            stack.Padding = padding;
            return stack;
        }

        public Stack Aligned(Align along, Align across = Align.Center)
        {
            (stack.Along, stack.Across) = (along, across);
            return stack;
        }

        /// <summary>Gives a card another colour.</summary>
        public Stack Tinted(Color color)
        {
            stack.Owner.Get<Image>()?.Color = color;
            return stack;
        }

        public Stack Centered() => stack.Aligned(Align.Center);
    }

    private static Stack Stack(SceneObject owner, bool isRow) => new(owner, isRow) { Spacing = Theme.Spacing };
}
