/// <summary>One sound that the audio manager plays.</summary>
public sealed class Sound
{
    public Sound(AudioSource audioSource, SoundType soundType, float volumeModifier, Action? onDonePlaying)
    {
        (AudioSource, SoundType, OnDonePlaying) = (audioSource, soundType, onDonePlaying);
        VolumeModifier = volumeModifier;
    }

    public AudioSource AudioSource { get; }

    public SoundType SoundType { get; }

    public Action? OnDonePlaying { get; }

    /// <summary>The manager paused it, and will resume it.</summary>
    public bool IsPause { get; set; }

    /// <summary>The caller's own factor, on top of the master level and the type's.</summary>
    public float VolumeModifier
    {
        get;
        set
        {
            field = value;
            UpdateVolume();
        }
    }

    public float Length => AudioSource.Clip?.Length ?? 0;

    public string? Name => AudioSource.Clip?.Name;

    public void UpdateVolume() => AudioManager.AdjustSoundVolume(SoundType, AudioSource, VolumeModifier);
}
