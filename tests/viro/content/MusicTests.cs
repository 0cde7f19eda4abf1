/*
 * Measures the decoded samples of each music loop for length, peak, evenness of loudness and
 * smoothness, including the join from end to start.
 */
namespace Viro.Tests.Content;

public sealed class MusicTests
{
    /// <summary>
    /// Samples of all channels interleaved, not moments in time.
    /// </summary>
    private const int Second = AudioOutput.SampleRate * AudioOutput.Channels;

    [Theory]
    [InlineData(Music.Gameplay)]
    [InlineData(Music.Menu)]
    public async Task A_loop_is_long_and_even_never_clips_and_joins_without_a_click(string path)
    {
        var clip = Music.Load(path)!;
        var samples = await clip.Load();
        // Compares a sample with the next of its own channel; the modulo makes the last steps
        // cross the join.
        float StepAt(int i) => Math.Abs(samples[(i + AudioOutput.Channels) % samples.Length] - samples[i]);
        var steps = Enumerable.Range(0, samples.Length).Select(StepAt).ToList();
        var loudness = samples.Chunk(Second).Select(second => Math.Sqrt(second.Average(sample => sample * sample))).ToList();

        Assert.True(clip.Length >= 30);
        Assert.InRange(samples.Max(Math.Abs), 0.2, 0.9);
        Assert.InRange(loudness.Max() / loudness.Min(), 1, 4);
        Assert.InRange(steps.Max(), 0, 0.05);
        Assert.InRange(steps.TakeLast(AudioOutput.Channels).Max(), 0, 3 * steps.Average());
    }
}
