/*
 * Builds the claim overlay's scene in the constructor and leaves it hidden until Open switches it
 * on. The title, the day tiles with their track and the confetti stand outside _stages, so
 * ShowOnly, which switches the parts inside it, leaves them alone. The handle drives the rest:
 * OnDragging moves the bar and fades today's reward, and OnDragComplete starts the confetti and
 * passes the finished pull on. The sizes of tile, track and pull depend on one another, so change
 * them through their constants.
 */
namespace VOXA.Platform;

public sealed partial class Claim
{
    /// <summary>
    /// The step from one tile's middle to the next, added to the bar when today is the second tile.
    /// </summary>
    private const float DayDistance = ClaimDay.Side + Theme.Spacing;
    private const float DaysTop = 370;
    private const float TrackEnd = 96;
    private const float ButtonsBottom = Theme.FooterHeight + 120;

    private readonly ClaimDay[] _days = [new(), new(), new()];
    private readonly ClaimReward[] _rewards = [new(), new(), new()];
    private readonly ClaimUIFillSprite _fillSprite = new(DayDistance);
    private readonly ClaimDragController _claimDragController = new();
    private readonly Image _imageApp = Kit.Image(null);
    private readonly Image _spinner = Kit.Spinner();
    private readonly ParticleEmitter _claimsConfetti = Kit.Confetti();
    private readonly Button _buttonClose = Kit.CloseButton();
    private readonly Button _buttonUpperClose = Kit.LinkButton("streak_not_now_btn");
    private readonly Button _buttonBottomClose = Kit.Button("streak_continue_btn");
    private readonly Text _textClaimed = Kit.Heading();
    /// <summary>
    /// Wrapped in an opacity group so that OnClaimSuccess can fade icon, title and text in as one.
    /// </summary>
    private readonly OpacityGroup _textComeBack;
    private readonly Stack _textFailedRetry;
    private readonly Stack _textFailedComeback;
    private readonly ClaimUISparkles _sparkles;

    // Holds all that comes and goes in the course of a claim.
    private readonly SceneObject _stages;

    public Claim(SceneObject owner) : base(owner)
    {
        // ShowStreak puts today at tile 0 or 1, so the third tile needs no stars.
        _sparkles = new ClaimUISparkles(owner, _days[..2]);
        _textComeBack = new OpacityGroup(Message(Icons.Check, Theme.Success, _textClaimed, "streak_come_back_txt").Owner);
        _textFailedRetry = Message(Icons.Warning, Theme.Token, Kit.Heading("streak_failed_title"), "streak_failed_retry_txt");
        _textFailedComeback = Message(Icons.Warning, Theme.Danger, Kit.Heading("streak_failed_title"), "streak_failed_final_txt");

        // Fading in, the backdrop's blurred picture is taken while it is still faint, rather than all in its first frame.
        owner.Hidden().With(self => new FadeIn(self)).Add(
            new Frost(new SceneObject()) { Shade = Theme.Scrim.WithAlpha(0.88f) }.Solid(),
            Kit.Title("streak_claim_title").Top(210, 110, Theme.Margin),
            Kit.Row(_days).Height(ClaimDay.Side).FitWidth().At(Anchor.Top, 0, -DaysTop).Add(Track()),
            _stages = Kit.Group(
                _claimDragController.Area.At(Anchor.Top, 0, -930),
                _textComeBack,
                _textFailedRetry,
                _textFailedComeback,
                _spinner.At(Anchor.Bottom, 0, ButtonsBottom + 30),
                buttonClaim.Bottom(ButtonsBottom, Theme.ControlHeight, 160),
                buttonRetry.Bottom(ButtonsBottom, Theme.ControlHeight, 160),
                _buttonUpperClose.OnClick(Close).Bottom(Theme.FooterHeight, Theme.SmallestTarget, 160),
                _buttonBottomClose.OnClick(Close).Bottom(ButtonsBottom, Theme.ControlHeight, 160),
                _buttonClose.OnClick(Close).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)),
            _claimsConfetti.At(Anchor.Top, 0, -1440));

        // The reward is a child of its tile, so hiding the tile hides the reward too.
        foreach (var (day, reward) in _days.Zip(_rewards))
            day.Add(reward.Size(DayDistance + 60, 100).At(Anchor.Top, 0, -ClaimDay.Side - 150));
        _claimDragController.OnDragging += UpdateClaimFill;
        _claimDragController.OnDragComplete += ClaimDragComplete;
    }

    /// <summary>Never shown: the handle claims in its place.</summary>
    public Button buttonClaim { get; } = Kit.Button("streak_claim_btn");

    /// <summary>
    /// Shown after the first failed claim; its click sends the claim again through
    /// ClaimsUIPlatformEvents.
    /// </summary>
    public Button buttonRetry { get; } = Kit.Button("streak_retry_btn", Icons.Refresh);

    /// <summary>
    /// The messages built here share one place on the screen, so ShowOnly must not be given two of
    /// them at once. The title is passed in because _textClaimed gets its amount later, in
    /// ShowStreak.
    /// </summary>
    private static Stack Message(Sprite icon, Color color, Text title, Words text) =>
        Kit.Column(Kit.Badge(icon, color, 150), title, Kit.Paragraph(text)).Spaced(28).Top(1000, sides: 120);

    /// <summary>The line under the day tiles, from the app's icon, one pull's length before the first day's middle.</summary>
    private Image Track()
    {
        // 200 - 226 / 2 = 87 units past the row's edge. From there to the first tile's middle is
        // 87 + 113 = 200, so one whole pull ends exactly on that middle.
        const float overhang = ClaimUIFillSprite.PullLength - (ClaimDay.Side / 2);
        return Kit.Image(RoundedBox.Pill).In(Theme.Raised).Floating().Bottom(-88, 20, -overhang).Add(
            _fillSprite,
            _imageApp.Size(TrackEnd).At(Anchor.Left, -TrackEnd / 2),
            Kit.Badge(Icons.Flame, Theme.Token, TrackEnd).At(Anchor.Right, TrackEnd / 2));
    }
}
