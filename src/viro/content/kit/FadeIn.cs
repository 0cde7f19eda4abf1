namespace Viro.Content;

/// <summary>Fades its object in whenever it appears.</summary>
public sealed class FadeIn(SceneObject owner) : Component(owner)
{
    private readonly OpacityGroup _group = new(owner);

    protected override void OnEnabled() =>
        StartRoutine(Tween.Over(Theme.FadeSeconds, Curve.EaseOut, alpha => _group.Alpha = alpha, unscaled: true));
}
