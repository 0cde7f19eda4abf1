namespace VOXA.Platform;

/// <summary>Feeds the moon's animated visibility to its material.</summary>
public sealed class MoonVisibility(SceneObject owner, Material materialMoon) : Component(owner)
{
    public float Visible { get; set; }

    protected override void OnLateFrame() => materialMoon.Alpha = Maths.Clamp01(Visible);
}
