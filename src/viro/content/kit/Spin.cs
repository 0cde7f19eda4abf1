using VOXA.Platform;

namespace Viro.Content;

/// <summary>Turns its object clockwise for as long as it shows.</summary>
public sealed class Spin(SceneObject owner) : Component(owner)
{
    protected override void OnFrame() =>
        Transform.Angle = -360 * (Time.UnscaledNow * UISettings.Shared.LoadingSpinnerSpeed % 1);
}
