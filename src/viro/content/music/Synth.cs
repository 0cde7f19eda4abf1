namespace Viro.Content;

/// <summary>Plays notes into a loop. What rings past the loop's end goes on at its start, so the join cannot be heard.</summary>
public sealed class Synth(float[] samples, float beatSeconds)
{
    private const int Rate = AudioOutput.SampleRate;

    private readonly int _frames = samples.Length / AudioOutput.Channels;

    /// <summary>A soft held tone that swells and ebbs. Pitches are MIDI numbers; the pan runs from -1 to 1.</summary>
    public void Pad(float beat, float beats, int pitch, float gain, float pan)
    {
        var (hertz, length) = (Hertz(pitch), beats * beatSeconds * 1.5f);
        Add(beat - (beats / 4), length, pan, t =>
            gain * Math.Pow(Math.Sin(Math.PI * t / length), 2) * (Sine(hertz, t) + (0.5 * Sine(hertz * 1.003, t))));
    }

    /// <summary>A struck tone, like a felt hammer on a metal bar.</summary>
    public void Bell(float beat, int pitch, float gain, float pan, float seconds = 2.2f)
    {
        var hertz = Hertz(pitch);
        Add(beat, seconds, pan, t =>
            gain * Math.Min(1, t / 0.012) * Math.Pow(
                1 - (t / seconds), 4) * (Sine(hertz, t) + (0.3 * Math.Exp(-7 * t) * Sine(hertz * 2, t))));
    }

    /// <summary>A bell with two fainter echoes from either side.</summary>
    public void EchoingBell(float beat, int pitch, float gain, float pan)
    {
        Bell(beat, pitch, gain, pan);
        Bell(beat + 0.75f, pitch, gain * 0.28f, -0.7f, 1.4f);
        Bell(beat + 1.5f, pitch, gain * 0.11f, 0.7f, 1.4f);
    }

    private static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    private static double Sine(double hertz, double t) => Math.Sin(Math.Tau * hertz * t);

    private void Add(float beat, float seconds, float pan, Func<double, double> voice)
    {
        var start = (int)(beat * beatSeconds * Rate) + _frames;
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (var i = 0; i < seconds * Rate; i++)
        {
            var (value, at) = ((float)voice((double)i / Rate), (start + i) % _frames * AudioOutput.Channels);
            samples[at] += value * left;
            samples[at + 1] += value * right;
        }
    }
}
