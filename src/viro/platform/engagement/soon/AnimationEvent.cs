namespace VOXA.Platform;

/// <summary>Passes the events of the teaser's clip on to the teaser.</summary>
public sealed class AnimationEvent(SceneObject owner, Soon soon) : Component(owner)
{
    public void Begin() => soon.Begin();

    public void Complete() => soon.Complete();
}
