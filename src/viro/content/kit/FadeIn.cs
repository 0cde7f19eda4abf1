namespace Viro.Content;

/// <summary>Fades its object in whenever it appears, once it has been drawn unseen.</summary>
public sealed class FadeIn(SceneObject owner) : Component(owner)
{
    private readonly OpacityGroup _group = new(owner);

    protected override void OnEnabled() => StartRoutine(Appear());

    private IEnumerator<Wait> Appear()
    {
        _group.Alpha = 0;
        if (Unseen.Prepare(Owner) is { } prepared)
            yield return prepared;
        yield return Wait.For(Tween.Over(Theme.FadeSeconds, Curve.EaseOut, alpha => _group.Alpha = alpha, unscaled: true));
    }
}
