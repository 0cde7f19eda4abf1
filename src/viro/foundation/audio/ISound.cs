namespace VOXA.Shared.Audio;

/// <summary>A sound of the pool.</summary>
public interface ISound
{
    AudioSource Source();

    AudioClip? Clip();

    SType SoundType();

    string? SoundName();

    string Key();

    /// <summary>The value of its <see cref="MixerCategory"/>.</summary>
    int Category();

    bool IsPlaying();

    bool IsPause();

    /// <summary>Whether the pool may hand it out for another play.</summary>
    bool IsRelease();

    void Play(bool isLoop);

    void Stop();

    void Resume();

    void Pause();

    void Release();
}
