/*
 * Wraps one audio source with a paused and a released flag. Play takes the sound out of the pool;
 * Stop and Release put it back, though Release leaves the source as it is. A sound that ends by
 * itself changes neither flag, so it is not released until one of those two is called.
 */
namespace VOXA.Shared.Audio;

/// <summary>What both kinds of sound share.</summary>
public abstract class PooledSound(int category, string key, AudioSource audioSource) : ISound
{
    private bool _isPause;
    private bool _isRelease = true;

    public abstract SType SoundType();

    public AudioSource Source() => audioSource;

    public AudioClip? Clip() => audioSource.Clip;

    public string? SoundName() => Clip()?.Name;

    public string Key() => key;

    public int Category() => category;

    public bool IsPlaying() => audioSource.IsPlaying;

    public bool IsPause() => _isPause && !IsPlaying();

    public virtual bool IsRelease() => _isRelease;

    public void Play(bool isLoop)
    {
        (audioSource.Loop, _isRelease, _isPause) = (isLoop, false, false);
        audioSource.Stop();
        audioSource.Play();
    }

    public void Stop()
    {
        (_isRelease, _isPause) = (true, false);
        audioSource.Stop();
    }

    /// <summary>A sound that has ended is not paused, so resuming does not play it again.</summary>
    public void Pause()
    {
        // Or-ing keeps the flag through a second Pause, when the source has already stopped
        // playing.
        _isPause |= IsPlaying();
        audioSource.Pause();
    }

    public void Resume()
    {
        _isPause = false;
        audioSource.UnPause();
    }

    public void Release() => _isRelease = true;
}
