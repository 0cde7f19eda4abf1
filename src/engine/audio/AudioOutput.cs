namespace Viro.Engine;

/// <summary>Mixes the playing sources for the host's device, on the main thread.</summary>
public static class AudioOutput
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    /// <summary>Whether a device calls <see cref="Mix"/>. Without one, playback advances with the frames.</summary>
    public static bool HasDevice { get; set; }

    internal static List<AudioSource> Sources { get; } = [];

    /// <summary>Fills the buffer with the next left and right samples.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var source in Sources)
        {
            if (source.Owner.IsRunning)
                source.MixInto(buffer);
        }
        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static void Advance(float seconds)
    {
        foreach (var source in Sources)
        {
            if (!HasDevice && source.Owner.IsRunning)
                source.Skip(seconds * SampleRate);
        }
    }
}
