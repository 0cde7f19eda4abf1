namespace Viro.Engine;

/// <summary>A channel of a mixer. Its level and pitch apply to all that is routed into it.</summary>
public sealed class MixerGroup(string name)
{
    private (float From, float To, float Start, float Seconds) _fade = (1, 1, 0, 0);

    public string Name => name;

    /// <summary>Where the sound goes next. None: to the device.</summary>
    public MixerGroup? Output { get; set; }

    public float Decibels { get; set; }

    public float Pitch { get; set; } = 1;

    internal float TotalGain => ToGain(Decibels) * SnapshotGain * (Output?.TotalGain ?? 1);

    internal float TotalPitch => Pitch * (Output?.TotalPitch ?? 1);

    private float SnapshotGain =>
        float.Lerp(_fade.From, _fade.To, Maths.Clamp01((Time.UnscaledNow - _fade.Start) / _fade.Seconds));

    internal void FadeTo(float decibels, float seconds) => _fade = (SnapshotGain, ToGain(decibels), Time.UnscaledNow, seconds);

    private static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
