/*
 * Builds the ad card's objects and keeps hold of the parts that the countdown changes: the fade,
 * the progress bar, the status line and the two buttons. The constructor makes the tree in one
 * nested expression, whose inner assignments fill those fields, so they are set before Show adds
 * the layer to the scene.
 */
using static Viro.Device.SystemSheet;

namespace Viro.Device;

public sealed partial class AdCard
{
    private static readonly VectorArt Cross = new VectorArt(24, 24).Stroke("M6 6 18 18M18 6 6 18", Color.White, 2.4f);

    /// <summary>
    /// The format is stored first, because the heading below chooses its words by _isRewarded.
    /// </summary>
    private AdCard(SceneObject layer, AdPoster poster, AdFormat format, Action<bool> closed) : base(layer)
    {
        (_isRewarded, _closed) = (format == AdFormat.RewardedVideo, closed);
        _ = new Canvas(layer);
        _fade = new OpacityGroup(layer);
        // A dark sheet behind the card that catches the pointer, so that presses beside the card
        // do not reach the game.
        _ = new Image(layer) { Color = Color.Hex(0x070916).WithAlpha(0.9f), CatchesPointer = true };
        layer.Add(
            Box(Paper, 64).With(card => new Stack(card, isRow: false) { Spacing = 28, Padding = new Padding(48, 40, 48, 48) })
                .Middle(sides: 60)
                .Add(
                    new Stack(new SceneObject("Header"), isRow: true).Add(
                        Write(StandInWords.Of(_isRewarded ? "system_ad_rewarded" : "system_ad"), 30, FontWeight.SemiBold, QuietInk)
                            .Flex(),
                        _close = new Button(Box(Fill, 52).Named("Close ad").Owner).Size(104)
                            .Add(new Image(new SceneObject()) { Sprite = Cross, Color = Ink }.Size(52))),
                    Box(poster.Field, 44).Height(780).Add(new Image(new SceneObject()) { Sprite = poster.Picture }.Inset(24)),
                    Write(StandInWords.Of(poster.Headline), 72, FontWeight.ExtraBold, Ink),
                    Write(StandInWords.Of(poster.Line), 42, FontWeight.Regular, QuietInk).Height(124),
                    Box(Fill, 8).Height(16).Add(_progress = Box(Accent, 8)),
                    _status = Write("", 34, FontWeight.Medium, QuietInk).Height(48),
                    _continue = Choice(StandInWords.Of("system_continue"), Close, isMain: true)));
        // The countdown is one line in every language.
        (_status.Wrap, _status.MinFontSize) = (TextWrap.AfterShrinking, 24);
        // Both buttons end in Close; CountDown decides when each can be pressed. The cross is live
        // during a rewarded countdown, which is how Close can report an ad that was not watched.
        _close.Clicked += Close;
    }

    /// <summary>
    /// Gives each box a scene object of its own, so that it can be sized and nested separately.
    /// </summary>
    private static Image Box(Color color, float radius) =>
        new(new SceneObject()) { Sprite = new RoundedBox(radius), Color = color };
}
