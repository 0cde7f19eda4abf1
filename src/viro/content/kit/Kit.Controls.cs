namespace Viro.Content;

public static partial class Kit
{
    private const float FieldPadding = 40;

    /// <summary>The one clear action of a screen.</summary>
    public static Button Button(Words words, Sprite? icon = null) => new(ButtonFace(words, Theme.Main, icon));

    public static Button SecondButton(Words words, Sprite? icon = null) => new(ButtonFace(words, Theme.Raised, icon));

    /// <summary>For what cannot be undone.</summary>
    public static Button DangerButton(Words words) => new(ButtonFace(words, Theme.Danger, ink: Theme.Backdrop));

    /// <summary>The look of a button alone, for a class that derives from <see cref="Engine.Button"/>.</summary>
    public static SceneObject ButtonFace(Words words, Color color, Sprite? icon = null, Color? ink = null)
    {
        var row = Stack(Box(color, Theme.ControlRadius).Named("Button").Owner, isRow: true);
        row.Centered().Padded(new Padding(32, 8)).Spaced(20).Height(Theme.ControlHeight);
        if (icon is not null)
            row.Add(Icon(icon, 52).In(ink ?? Theme.Text));
        return row.Add(Text(words, Theme.BodySize, FontWeight.Bold).In(ink ?? Theme.Text)).Owner;
    }

    /// <summary>A button that is only its words.</summary>
    public static Button LinkButton(Words words, Color? color = null)
    {
        var label = Text(words, 40, FontWeight.SemiBold).In(color ?? Theme.Link);
        return new Button(Row(label).Centered().Height(Theme.SmallestTarget).Owner) { Target = label };
    }

    /// <param name="name">What tests and logs call the button, as it has no words.</param>
    public static Button IconButton(string name, Sprite icon) =>
        new(Badge(icon, Theme.Text, Theme.IconButtonSize).Named(name).Owner);

    public static Button BackButton() => IconButton("Back", Icons.Back);

    public static Button CloseButton() => IconButton("Close", Icons.Close);

    /// <param name="trailing">A small button inside the field's right end, such as the eye of a password.</param>
    public static TextField Field(string name, Words placeholder = default, ISceneNode? trailing = null)
    {
        var border = Outline(Theme.Outline, Theme.ControlRadius);
        var face = Box(Theme.Card, Theme.ControlRadius).Named(name).Height(Theme.ControlHeight).Add(border);
        var field = new TextField(face.Owner, Body(), Body(placeholder).Left().In(Theme.QuietText), Theme.Link);
        var trailingWidth = trailing is null ? 0 : trailing.Owner.Transform.SizeDelta.X;
        field.Viewport.Inset(FieldPadding, 0, Math.Max(FieldPadding, trailingWidth + 20), 0);
        field.FocusChanged += isFocused => border.Color = isFocused ? Theme.Link : Theme.Outline;
        return trailing is null ? field : field.Add(trailing.At(Anchor.Right, -12));
    }

    /// <summary>A control under its label.</summary>
    public static Stack Labeled(Words label, ISceneNode control) => Column(Label(label).Left(), control).Spaced(14);

    public static Slider Slider(string name, float value, Action<float> changed)
    {
        var fill = Box(Theme.Main, 8);
        var handle = Image(RoundedBox.Pill).In(Theme.Text).Size(60);
        var track = Box(Theme.Outline, 8).Middle(height: 16, sides: 30).Add(fill, handle);
        var slider = new Slider(new SceneObject(name), track.Transform, fill.Transform, handle.Transform) { Value = value };
        slider.Changed += changed;
        return slider.Height(Theme.SmallestTarget).Add(track);
    }

    public static Toggle CheckBox(Words words)
    {
        var mark = Box(Theme.Main, 18).Add(Icon(Icons.Check, 44));
        var box = Outline(Theme.Link, 18).Size(64).Add(mark);
        var row = Row(box, Body(words).Left().Flex()).MinHeight(Theme.SmallestTarget);
        return new Toggle(row.Owner) { Mark = mark.Owner, Target = box };
    }

    /// <param name="fill">Set its <see cref="Engine.Image.FillAmount"/> to show the progress.</param>
    public static Image ProgressBar(out Image fill, float height = 16)
    {
        fill = Box(Theme.Link, height / 2);
        fill.FillAmount = 0;
        return Box(Theme.Outline, height / 2).Height(height).Add(fill);
    }

    extension(Button button)
    {
        /// <summary>The words of a button that has some.</summary>
        public Text Words => button.Owner.GetAllInChildren<Text>().First();

        public Button OnClick(Action clicked)
        {
            button.Clicked += clicked;
            return button;
        }
    }
}
