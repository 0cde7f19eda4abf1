namespace Viro.Engine;

/// <summary>Shapes an animation: maps progress from 0 to 1 to a value.</summary>
public sealed class Curve(Func<float, float> shape)
{
    public static readonly Curve Linear = new(t => t);
    public static readonly Curve EaseIn = new(t => t * t * t);
    public static readonly Curve EaseOut = new(t => 1 - MathF.Pow(1 - t, 3));
    public static readonly Curve EaseInOut = new(t => t * t * (3 - (2 * t)));

    /// <summary>A curve through the given points, in order of time, that comes to rest at each.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(t =>
    {
        // Found in a plain loop, as it is every frame of an animation.
        var next = 0;
        while (next < points.Length && points[next].Time <= t)
            next++;
        if (next == 0 || next == points.Length)
            return points[next == 0 ? 0 : ^1].Value;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, EaseInOut.Evaluate((t - from.Time) / (to.Time - from.Time)));
    });

    /// <summary>The value at <paramref name="progress"/>; outside 0 … 1 the curve keeps its end values.</summary>
    public float Evaluate(float progress) => shape(Maths.Clamp01(progress));
}
