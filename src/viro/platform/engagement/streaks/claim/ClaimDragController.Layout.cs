/*
 * Builds the pull area and the handle inside it. The handle is this component's own object, but it
 * is placed in Area, so callers add Area to their scene and switch that on and off. Place later
 * moves the handle and resizes the trail and the line.
 */
namespace VOXA.Platform;

public sealed partial class ClaimDragController
{
    private const float HandleSize = 180;
    /// <summary>
    /// How far the handle moves in a whole pull; OnDrag divides by it to get a share from 0 to 1.
    /// </summary>
    private const float Travel = 440;

    private readonly Text _claimText = Kit.Body("streak_pull_txt").Bold(FontWeight.SemiBold);
    private readonly ClaimUILine _line = new(Travel);
    private readonly SceneObject _trail;

    public ClaimDragController() : base(Kit.Box(Color.Clear).Solid().Named("Claim handle").Owner)
    {
        var light = Theme.TileColor(32);
        _trail = Kit.Group(
            new Glow(new SceneObject()) { Color = light.WithAlpha(0.45f), CornerRadius = HandleSize, WaitsForCamera = true },
            Kit.Image(new GradientPill(Theme.Main, light)));
        Owner.Add(Kit.Image(RoundedBox.Pill).In(Theme.Text).Inset(14).Add(Kit.Icon(Icons.ArrowDown, 80).In(Theme.Backdrop)));

        // The area is 180 + 440 = 620 high, so a full pull brings the handle exactly to its lower
        // end. The trail is added before the handle and so lies beneath it.
        Area = Kit.Image(RoundedBox.Pill).In(Theme.Raised).Size(HandleSize, HandleSize + Travel)
            .With(area => new ClaimUITouchHandler(area, this))
            .Add(
                _line.At(Anchor.Bottom, 0, HandleSize / 2),
                Kit.Icon(Icons.Expand, 64).In(Theme.Link).At(Anchor.Bottom, 0, 40),
                _trail.Size(HandleSize).At(Anchor.Top),
                this.Size(HandleSize).At(Anchor.Top),
                _claimText.Size(900, 70).At(Anchor.Bottom, 0, -116))
            .Transform;
    }

    /// <summary>The groove that the handle runs in, with the handle and its hint.</summary>
    public RectTransform Area { get; }
}
