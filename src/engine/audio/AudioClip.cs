namespace Viro.Engine;

/// <summary>
/// A sound made by code. <paramref name="synthesise"/> fills a silent buffer of left and right samples by turns; it runs
/// off the main thread, and only once a device needs the sound.
/// </summary>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise)
{
    private Task<float[]>? _samples;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    internal int Frames => (int)(Length * AudioOutput.SampleRate);

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<float[]> Load() => _samples ??= Task.Run(() =>
    {
        var samples = new float[Frames * AudioOutput.Channels];
        synthesise(samples);
        return samples;
    });
}
