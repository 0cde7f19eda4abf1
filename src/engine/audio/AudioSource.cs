namespace Viro.Engine;

/// <summary>Plays one clip at a time. It stops when it is disabled.</summary>
public sealed class AudioSource(SceneObject owner) : Component(owner)
{
    private double _frame;
    private float? _lastGain;
    private bool _isPaused;

    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>The group whose level and pitch apply on top of the source's own. None: straight to the device.</summary>
    public MixerGroup? Output { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)(_frame / AudioOutput.SampleRate);
        set => _frame = Math.Max(0, value) * AudioOutput.SampleRate;
    }

    private float Speed => Math.Max(0, Pitch * (Output?.TotalPitch ?? 1));

    /// <summary>Starts the clip again if it is playing, and otherwise plays from <see cref="Position"/>.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        (IsPlaying, _isPaused) = (Clip is not null && Owner.IsActive, false);
    }

    public void Pause() => (IsPlaying, _isPaused) = (false, IsPlaying || _isPaused);

    public void UnPause() => (IsPlaying, _isPaused) = (IsPlaying || _isPaused, false);

    public void Stop() => (IsPlaying, _isPaused, _frame, _lastGain) = (false, false, 0, null);

    protected override void OnEnabled() => AudioOutput.Sources.Add(this);

    protected override void OnDisabled()
    {
        AudioOutput.Sources.Remove(this);
        Stop();
    }

    internal void MixInto(Span<float> buffer)
    {
        if (!IsPlaying || Clip?.Load() is not { IsCompletedSuccessfully: true, Result: var samples })
            return;

        // The gain glides over the buffer, as a jump would click.
        var target = Mute ? 0 : Volume * (Output?.TotalGain ?? 1);
        var gain = _lastGain ?? target;
        var gainStep = (target - gain) * AudioOutput.Channels / buffer.Length;
        _lastGain = target;

        var (frames, speed) = (Clip.Frames, Speed);
        for (var i = 0; i < buffer.Length && IsPlaying; i += AudioOutput.Channels, gain += gainStep)
        {
            var (here, next) = ((int)_frame % frames * 2, ((int)_frame + 1) % frames * 2);
            var between = (float)(_frame - (int)_frame);
            buffer[i] += gain * float.Lerp(samples[here], samples[next], between);
            buffer[i + 1] += gain * float.Lerp(samples[here + 1], samples[next + 1], between);
            Advance(speed);
        }
    }

    internal void Skip(double frames) => Advance(frames * Speed);

    private void Advance(double frames)
    {
        if (!IsPlaying || Clip is null)
            return;
        _frame += frames;
        if (_frame < Clip.Frames)
            return;
        if (Loop)
            _frame %= Clip.Frames;
        else
            Stop();
    }
}
