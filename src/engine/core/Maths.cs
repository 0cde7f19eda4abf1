namespace Viro.Engine;

/// <summary>The few sums that animations need and the base library lacks.</summary>
public static class Maths
{
    /// <summary>Limits a value to 0 … 1. The 0 ÷ 0 of an animation without a duration counts as finished.</summary>
    public static float Clamp01(float value) => float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 1);

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + (Math.Sign(to - from) * maxStep);

    /// <summary>One step of a critically damped spring, which trails its target by about the smoothing time.</summary>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothSeconds, float seconds)
    {
        var stiffness = 2 / smoothSeconds;
        var (offset, decay) = (from - to, MathF.Exp(-stiffness * seconds));
        var pull = (velocity + (stiffness * offset)) * seconds;
        velocity = (velocity - (stiffness * pull)) * decay;
        return to + ((offset + pull) * decay);
    }

    public static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
