/*
 * Checks playback in two ways: by mixing into a buffer and reading single samples, and by letting
 * a staged app run without a device and reading the source's position.
 */
namespace Viro.Tests.Engine;

public sealed class AudioTests
{
    [Fact]
    public void Sources_are_mixed_at_their_volume_and_pitch_and_stop_or_loop() => Fresh.Run(() =>
    {
        var clip = new AudioClip("level", 0.1f, samples => Array.Fill(samples, 0.4f));
        clip.Load().Wait();
        var loop = Scene.Add(new AudioSource(new SceneObject()) { Clip = clip, Loop = true, Volume = 0.5f });
        var once = Scene.Add(new AudioSource(new SceneObject()) { Clip = clip, Pitch = 2 });
        loop.Play();
        once.Play();

        // A fifth of a second: twice the length of the clip, so the loop has to start over, and
        // four times what the clip lasts at double pitch.
        var buffer = new float[AudioOutput.SampleRate / 5 * AudioOutput.Channels];
        AudioOutput.Mix(buffer);

        // A quarter of the buffer is 0.05 seconds, where the fast source ends: before it 0.4 × 0.5
        // + 0.4 = 0.6, after it 0.2 from the loop alone.
        Assert.Equal(0.6f, buffer[(buffer.Length / 4) - 10], 0.001f);
        Assert.Equal(0.2f, buffer[(buffer.Length / 4) + 10], 0.001f);
        Assert.Equal(0.2f, buffer[^1], 0.001f);
        Assert.Equal((true, false), (loop.IsPlaying, once.IsPlaying));
    });

    [Fact]
    public void Without_a_device_playback_keeps_time_and_nothing_is_synthesised() => Fresh.Run(() =>
    {
        using var app = TestApp.Stage();
        var source = Scene.Add(
            new AudioSource(new SceneObject()) { Clip = new AudioClip("unheard", 2, _ => Log.Assert(false, "Synthesised")) });
        source.Play();
        app.Wait(0.5f);
        source.Pause();
        app.Wait(0.5f);
        Assert.Equal(0.5f, source.Position, 0.02f);

        source.UnPause();
        app.Wait(1.6f);
        // The pause does not count: 0.5 + 1.6 = 2.1 seconds played, just past the clip's two.
        Assert.False(source.IsPlaying);
    });
}
