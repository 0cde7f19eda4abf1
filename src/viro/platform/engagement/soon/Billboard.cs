namespace VOXA.Platform;

/// <summary>Keeps a square picture where the camera sees its place, and as large as it looks from there.</summary>
public sealed class Billboard(SceneObject owner, Perspective view, Vector3 place, float size) : Component(owner.Size(0))
{
    protected override void OnLateFrame()
    {
        var (onCanvas, scale) = view.Project(place) ?? default;
        (Transform.AnchoredPosition, Transform.SizeDelta) = (onCanvas, new Vector2(size * scale));
    }
}
