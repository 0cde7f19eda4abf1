/*
 * Lays out the pill: a token icon beside three faces, of which only the login one starts visible.
 */
namespace VOXA.Platform;

public sealed partial class ButtonOpenPlatform
{
    public ButtonOpenPlatform(SceneObject pill) : base(pill)
    {
        Background = new Image(pill) { Sprite = RoundedBox.Pill, Color = Theme.Raised };
        Button = new Button(pill);
        // The second count is anchored one full height below the first, outside the mask. Moving
        // the reel up by its own height therefore brings it into view.
        _reel = Kit.Group(_textTokens = Count(), _textTokensNext = Count());
        (_textTokensNext.Transform.AnchorMin, _textTokensNext.Transform.AnchorMax) = (new Vector2(0, -1), new Vector2(1, 0));
        new Stack(pill, isRow: true).Padded(new Padding(36, 0, 44, 0)).Spaced(20).Height(Theme.IconButtonSize).FitWidth().Add(
            Kit.Image(Art.Token).Size(66),
            _goTokens = Kit.Group(_reel).Size(0, 80).With(self => new Mask(self)).Hidden(),
            _goLogin = Kit.Body("front_login").Bold().Owner,
            _goVerify = Kit.Body("front_verify").Bold().Hidden().Owner);
        _tokenLayoutElement = LayoutElement.Of(_goTokens);
    }

    private static Text Count()
    {
        var text = Kit.Text(default, 50, FontWeight.Bold).Left();
        // Wrapping is off so that a long count stays on one line while the pill's width changes.
        text.Wrap = TextWrap.Never;
        return text;
    }
}
