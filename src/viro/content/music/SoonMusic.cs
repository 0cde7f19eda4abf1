namespace Viro.Content;

/// <summary>The teaser's music: slow chords under bells that climb with the camera.</summary>
public static class SoonMusic
{
    public const float Seconds = 32;

    private const int BellsInABar = 8;

    public static readonly AudioClip Clip = new("Soon", Seconds, Compose);

    /// <summary>One chord to a bar, in semitones from the A above middle C.</summary>
    private static readonly int[][] Chords =
    [
        [-24, -12, -5, -2, 3], [-28, -16, -9, -5, 0], [-21, -14, -9, -5, 2], [-26, -14, -7, -3, 0],
        [-24, -12, -2, 3, 7], [-28, -9, 0, 3, 7], [-26, -7, 2, 5, 10], [-21, -5, 3, 7, 10],
    ];

    private static void Compose(float[] samples)
    {
        var bar = Seconds / Chords.Length;
        foreach (var (number, chord) in Chords.Index())
        {
            foreach (var (voice, note) in chord.Index())
                Add(samples, number * bar, bar * 1.5f, note, pan: 0.3f + (voice * 0.1f), Swell);
            for (var bell = 0; bell < BellsInABar; bell++)
            {
                var start = (number + ((float)bell / BellsInABar)) * bar;
                Add(samples, start, 2.5f, chord[1 + (bell % 4)] + 12, pan: bell % 2 == 0 ? 0.3f : 0.7f, Ring);
            }
        }
    }

    private static float Swell(float progress) => 0.07f * MathF.Pow(MathF.Sin(MathF.PI * progress), 2);

    private static float Ring(float progress) => 0.11f * Math.Min(progress * 250, 1) * MathF.Pow(1 - progress, 5);

    /// <summary>A note that outlasts the piece goes on at its start, so the loop has no seam.</summary>
    private static void Add(float[] samples, float start, float length, int note, float pan, Func<float, float> loudness)
    {
        var (first, frames) = ((int)(start * AudioOutput.SampleRate), (int)(length * AudioOutput.SampleRate));
        var step = Math.Tau * 440 * Math.Pow(2, note / 12.0) / AudioOutput.SampleRate;
        for (var frame = 0; frame < frames; frame++)
        {
            var value = (float)(Math.Sin(step * frame) + (0.2 * Math.Sin(2 * step * frame))) * loudness((float)frame / frames);
            var left = (first + frame) * AudioOutput.Channels % samples.Length;
            samples[left] += value * (1 - pan);
            samples[left + 1] += value * pan;
        }
    }
}
