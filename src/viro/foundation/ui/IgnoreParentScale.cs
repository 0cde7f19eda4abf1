namespace VOXA.Shared.UI;

/// <summary>Keeps its object the same size however its parent, or another transform, is scaled.</summary>
public sealed class IgnoreParentScale(SceneObject owner, Transform? parent = null) : Component(owner)
{
    protected override void OnFrame()
    {
        // A parent that is flat along any axis cannot be undone.
        if ((parent ?? Transform.Parent)?.LocalScale is { } scale && Math.Abs(scale.X * scale.Y * scale.Z) > 1e-15f)
            Transform.LocalScale = Vector3.One / scale;
    }
}
