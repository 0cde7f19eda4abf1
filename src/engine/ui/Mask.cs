namespace Viro.Engine;

/// <summary>Shows the object's children, and lets the pointer hit them, only inside its rectangle.</summary>
public sealed class Mask(SceneObject owner) : Component(owner)
{
    public float CornerRadius { get; set => SetVisible(ref field, value); }
}
