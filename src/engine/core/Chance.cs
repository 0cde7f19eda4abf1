namespace Viro.Engine;

/// <summary>The one seeded generator of random numbers.</summary>
public static class Chance
{
    private static Random _generator = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => _generator.NextSingle();

    public static void Seed(int seed) => _generator = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max > min ? _generator.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
