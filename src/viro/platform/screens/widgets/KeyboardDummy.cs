namespace VOXA.Platform;

/// <summary>Marks where a keyboard would be while a layout is worked on. In a running game it removes itself.</summary>
public sealed class KeyboardDummy(SceneObject owner) : Component(owner)
{
    public float CurrentHeight => Transform.AnchoredPosition.Y;

    protected override void OnStarted() => Owner.Destroy();
}
