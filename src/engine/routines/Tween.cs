namespace Viro.Engine;

/// <summary>The steps of a timed animation, to start as a routine or to wait for inside one.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> now and once a frame with the curve's value, ending exactly on its last.</summary>
    public static IEnumerator<Wait> Over(float seconds, Curve curve, Action<float> apply, bool unscaled = false)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime)
        {
            apply(curve.Evaluate(elapsed / seconds));
            yield return Wait.Frame;
        }
        apply(curve.Evaluate(1));
    }
}
