namespace Viro.Engine;

/// <summary>Frame time, in seconds. Scaled time stands still while the app is paused; unscaled time never does.</summary>
public static class Time
{
    /// <summary>A longer stall counts as a frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    private const float Smoothing = 0.2f;

    private static double _now;
    private static double _unscaledNow;

    public static float Scale { get; set; } = 1;

    public static float Now => (float)_now;

    public static float UnscaledNow => (float)_unscaledNow;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary><see cref="DeltaTime"/> averaged over the last few frames.</summary>
    public static float SmoothDeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = Math.Clamp(seconds, 1e-4f, LongestFrame);
        DeltaTime = Application.IsPaused ? 0 : UnscaledDeltaTime * Scale;
        SmoothDeltaTime = SmoothDeltaTime > 0 && DeltaTime > 0 ? float.Lerp(SmoothDeltaTime, DeltaTime, Smoothing) : DeltaTime;
        _now += DeltaTime;
        _unscaledNow += UnscaledDeltaTime;
        FrameCount++;
    }
}
