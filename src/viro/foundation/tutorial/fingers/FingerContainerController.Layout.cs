namespace VOXA.Shared.Tutorial;

public sealed partial class FingerContainerController
{
    private const float SpotSize = 260;
    private const float HandScale = 1.4f;
    private const float TipDrop = 48;

    /// <summary>How far below the object's position the hand reaches.</summary>
    public static float Reach => TipDrop + (FingerArt.Up.Size.Y * HandScale);

    /// <summary>How far right of the object's position the hand reaches.</summary>
    private static float ReachRight => (1 - FingerArt.Tip.X) * FingerArt.Up.Size.X * HandScale;

    /// <summary>
    /// The tip touches a little below the object's position, or above it for a hand that hangs, so that it hides no word or
    /// digit there.
    /// </summary>
    public FingerContainerController(SceneObject owner) : base(owner)
    {
        var streak = Kit.Image(null).In(Theme.Text).Size(FingerArt.Trail.Size.X, FingerArt.Trail.Size.Y).Hidden();
        var hand = Kit.Image(null).Named("Hand").Size(FingerArt.Up.Size.X * HandScale, FingerArt.Up.Size.Y * HandScale);
        var pulse = new PulsingController(Kit.Image(null).In(Theme.Link).Size(SpotSize));
        (streak.Transform.Pivot, hand.Transform.Pivot) = (Anchor.Right, FingerArt.Tip);
        streak.Transform.AnchoredPosition = hand.Transform.AnchoredPosition = new Vector2(0, -TipDrop);

        _maskCircle = new MaskCircle(new SceneObject()).Size(SpotSize).Hidden();
        owner.Size(SpotSize).Hidden().Add(
            _lineTrail = new FingerTrail(streak),
            _finger = new FingerSpriteController(new SceneObject(), hand, pulse).Add(pulse, hand),
            _hitArea = new EventTrigger(Kit.Box(Color.Clear).Solid().Named("Finger spot").Owner));
    }
}
