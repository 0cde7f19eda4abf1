namespace Viro.Device;

/// <summary>
/// Stands in for the notification of a mail that the sandbox would have sent. It takes neither the keyboard nor the screen,
/// and soon folds into a small button in the footer, so that the link is still there when the player wants it.
/// </summary>
public sealed class MailNotice : Component
{
    private const float ShownSeconds = 7;

    // Below the buttons of the app's headers.
    private const float TopGap = 178;

    private static readonly VectorArt Cross = new VectorArt(24, 24).Stroke("M6 6l12 12M18 6 6 18", Color.White, 2);
    private static readonly VectorArt Envelope = new VectorArt(24, 24).Stroke("M3 6h18v12H3zM3 7l9 6.5L21 7", Color.White, 2);

    private readonly Image _banner;
    private readonly OpacityGroup _fade;
    private readonly Button _folded;

    private MailNotice(SceneObject layer, string to, string subject, Uri link) : base(layer)
    {
        _ = new Canvas(layer) { Order = -1 };
        layer.Add(
            _banner = Box("Banner", 44, SystemSheet.Paper)
                .With(banner => new Stack(banner, isRow: true) { Spacing = 12, Padding = new Padding(40, 18, 12, 18) })
                .Top(TopGap, sides: 36)
                .Add(
                    new SceneObject("Words").With(words => new Stack(words, isRow: false) { Spacing = 4 }).Flex().Add(
                        SystemSheet.Write(StandInWords.Of("system_mail_stand_in"), 26, FontWeight.SemiBold, SystemSheet.QuietInk),
                        SystemSheet.Write(subject, 38, FontWeight.Bold, SystemSheet.Ink),
                        SystemSheet.Write(StandInWords.Of("system_mail_to", to), 30, FontWeight.Regular, SystemSheet.QuietInk)),
                    SystemSheet.Choice(StandInWords.Of("system_mail_open"), () => Open(link), isMain: true).Size(280, 96),
                    IconButton("Dismiss mail", Cross, SystemSheet.Paper, SystemSheet.QuietInk, Close)),
            _folded = IconButton("Show mail", Envelope, SystemSheet.Paper, SystemSheet.Accent, Unfold)
                .At(Anchor.BottomRight, -24, 12));
        _banner.CatchesPointer = true;
        _fade = new OpacityGroup(_banner.Owner);
    }

    /// <summary>Takes the place of an earlier notice.</summary>
    public static void Show(string to, string subject, Uri link)
    {
        Scene.Find<MailNotice>()?.Close();
        Scene.SystemRoot.Add(new MailNotice(new SceneObject(), to, subject, link));
    }

    protected override void OnEnabled() => Unfold();

    private static Image Box(string name, float radius, Color color) =>
        new(new SceneObject(name)) { Sprite = new RoundedBox(radius), Color = color };

    private static Button IconButton(string name, Sprite icon, Color face, Color ink, Action clicked)
    {
        var button = new Button(Box(name, 48, face).Owner).Size(96)
            .Add(new Image(new SceneObject()) { Sprite = icon, Color = ink }.Size(48));
        button.Clicked += clicked;
        return button;
    }

    private void Open(Uri link)
    {
        Close();
        Devices.Phone.OpenAddress(link.AbsoluteUri);
    }

    private void Close()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    private void Unfold() => StartRoutine(ShowForAWhile());

    private IEnumerator<Wait> ShowForAWhile()
    {
        SetFolded(false);
        yield return Wait.For(Tween.Over(0.25f, Curve.EaseOut, Appear, unscaled: true));
        yield return Wait.UnscaledSeconds(ShownSeconds);
        yield return Wait.For(Tween.Over(0.25f, Curve.EaseOut, progress => Appear(1 - progress), unscaled: true));
        SetFolded(true);
    }

    private void SetFolded(bool isFolded)
    {
        _banner.Owner.SetActive(!isFolded);
        _folded.Owner.SetActive(isFolded);
    }

    private void Appear(float progress)
    {
        _fade.Alpha = progress;
        _banner.Transform.AnchoredPosition = new Vector2(0, -TopGap + (48 * (1 - progress)));
    }
}
