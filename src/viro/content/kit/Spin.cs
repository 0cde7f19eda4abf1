namespace Viro.Content;

/// <summary>Turns its object clockwise for as long as it shows.</summary>
public sealed class Spin(SceneObject owner, float turnsPerSecond = 1.1f) : Component(owner)
{
    protected override void OnFrame() => Transform.Angle = -360 * (Time.UnscaledNow * turnsPerSecond % 1);
}
