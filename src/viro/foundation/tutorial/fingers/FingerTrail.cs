/*
 * Keeps the tail as a world position and, after each frame's movement, redraws the streak from
 * there to the finger.
 */
namespace VOXA.Shared.Tutorial;

/// <summary>A streak behind a gliding finger. Its tail stays behind and catches up once the finger rests.</summary>
public sealed class FingerTrail(Image streak) : Component(streak.Owner)
{
    private const float CatchUpRate = 3;

    private Vector2 _tail;

    public Sprite Sprite { set => streak.Sprite = value; }

    private Vector2 Head => Transform.Position.AsVector2();

    protected override void OnEnabled()
    {
        // Starts at zero length, so that no streak reaches back to where an earlier glide left the
        // tail.
        _tail = Head;
        Stretch();
    }

    protected override void OnLateFrame()
    {
        // The exponential makes the pace independent of the frame rate: after one second e^-3,
        // about 5%, of the gap to a resting finger is left.
        _tail = Vector2.Lerp(Head, _tail, MathF.Exp(-CatchUpRate * Time.UnscaledDeltaTime));
        Stretch();
    }

    private void Stretch()
    {
        var way = Transform.LocalPosition.AsVector2() - Transform.Parent!.ToLocal(_tail);
        Transform.Angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        Transform.LocalScale = new Vector3(way.Length() / Transform.Width, 1, 1);
    }
}
