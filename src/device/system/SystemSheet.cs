namespace Viro.Device;

/// <summary>
/// A small sheet on the system layer, standing in for one of the phone's own dialogs. It is light where the app is dark,
/// so that nobody takes it for a part of the game, and it says that it is a stand-in.
/// </summary>
public sealed class SystemSheet : Component
{
    public static readonly Color Paper = Color.Hex(0xF4F5FA);
    public static readonly Color Ink = Color.Hex(0x171A2B);
    public static readonly Color QuietInk = Color.Hex(0x555B78);
    public static readonly Color Accent = Color.Hex(0x3450D8);
    public static readonly Color Fill = Color.Hex(0xDFE3F2);

    private readonly Image _sheet;
    private readonly OpacityGroup _fade;

    private SystemSheet(SceneObject layer, string title, ISceneNode[] content) : base(layer)
    {
        _ = new Canvas(layer);
        _fade = new OpacityGroup(layer);
        _ = new Image(layer) { Color = Color.Black.WithAlpha(0.55f), CatchesPointer = true };
        layer.Add(
            _sheet = new Image(new SceneObject("Sheet")) { Sprite = new RoundedBox(56), Color = Paper }
                .With(sheet => new Stack(sheet, isRow: false) { Spacing = 24, Padding = 56 })
                .Bottom(96, sides: 36)
                .Add(
                    Write(StandInWords.Of("system_stand_in"), 28, FontWeight.SemiBold, QuietInk),
                    Write(title, 52, FontWeight.Bold, Ink))
                .Add(content));
    }

    /// <summary>Shows a sheet that takes all input until it is closed.</summary>
    public static SystemSheet Show(string title, params ISceneNode[] content)
    {
        var sheet = new SystemSheet(new SceneObject(), title, content);
        EventSystem.Current.Focused = null;
        Scene.SystemRoot.Add(sheet);
        return sheet;
    }

    public static Text Paragraph(string text) => Write(text, 38, FontWeight.Regular, QuietInk);

    /// <summary>A button that closes the sheet it is on and then acts.</summary>
    public static Button Choice(string label, Action? chosen = null, bool isMain = false)
    {
        var text = Write(label, 40, FontWeight.SemiBold, isMain ? Color.White : Ink).Inset(new Padding(32, 0));
        (text.Align, text.Wrap, text.MinFontSize) = (Align.Center, TextWrap.AfterShrinking, 28);
        var face = new Image(new SceneObject(label)) { Sprite = new RoundedBox(32), Color = isMain ? Accent : Fill };
        var button = new Button(face.Owner).Height(120).Add(text);
        button.Clicked += () =>
        {
            button.Owner.GetInParents<SystemSheet>()?.Close();
            chosen?.Invoke();
        };
        return button;
    }

    public void Close()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnEnabled() => StartRoutine(Tween.Over(0.25f, Curve.EaseOut, Rise, unscaled: true));

    internal static Text Write(string text, float size, FontWeight weight, Color color) => new(new SceneObject())
    {
        Content = text,
        FontSize = size,
        Weight = weight,
        Color = color,
        Align = Align.Start,
        Wrap = TextWrap.First,
    };

    private void Rise(float progress)
    {
        _fade.Alpha = progress;
        _sheet.Transform.AnchoredPosition = new Vector2(0, 96 * progress);
    }
}
