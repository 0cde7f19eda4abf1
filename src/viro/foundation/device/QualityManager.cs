namespace VOXA.Platform;

/// <summary>Keeps the frame rate at the display's refresh rate.</summary>
public sealed class QualityManager(SceneObject owner) : Component(owner)
{
    protected override void OnFrame() => Application.TargetFrameRate = Application.Host.RefreshRate;
}
