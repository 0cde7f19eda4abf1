namespace Viro.Content;

/// <summary>Fades its object in whenever it appears, once it has been drawn unseen.</summary>
public sealed class FadeIn(SceneObject owner) : Component(owner)
{
    private readonly OpacityGroup _group = new(owner);

    protected override void OnEnabled() => StartRoutine(Unseen.FadeIn(_group, Theme.FadeSeconds, Curve.EaseOut));
}
