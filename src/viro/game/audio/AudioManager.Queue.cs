// Sounds that play one after another. The first entry is the one playing.
public sealed partial class AudioManager
{
    private Routine? _queueRoutine;

    /// <summary>
    /// Only adds to the queue; PlayQueuedSounds starts it. If NewSound returns null, nothing is
    /// queued and onDonePlaying is not kept.
    /// </summary>
    public static void Enqueue(string fileName, SoundType soundType, float volumeModifier = 1, Action? onDonePlaying = null)
    {
        if (NewSound(fileName, soundType, volumeModifier, onDonePlaying) is { } sound)
            Instance.audioQueue.Add(sound);
    }

    /// <summary>Queues a silence of that many seconds.</summary>
    public static void Enqueue(float duration, SoundType soundType, Action? onDonePlaying = null) =>
        Instance.audioQueue.Add(
            new Sound(AvailableSource(new AudioClip("<PAUSE>", duration, _ => { })), soundType, 0, onDonePlaying));

    public static float QueueDuration() => Instance.audioQueue.Sum(sound => sound.Length);

    public static void PlayQueuedSounds()
    {
        // Two routines would work on the same queue. A first sound that is already playing goes
        // on, as the new routine only starts a silent one.
        Instance._queueRoutine?.Stop();
        Instance._queueRoutine = Instance.StartRoutine(Instance.WaitForFinishedPlaying());
    }

    public static void StopAndClearQueue() => ClearQueued(_ => true);

    public static void StopAndClearQueueByType(SoundType type) =>
        ClearQueued(sound => sound.SoundType == type && sound.AudioSource.IsPlaying);

    /// <summary>
    /// Matching sounds lose their clip, and entries whose Name is null are then removed, without
    /// calling OnDonePlaying. The routine is stopped as well, so whatever remains waits for the
    /// next PlayQueuedSounds.
    /// </summary>
    private static void ClearQueued(Predicate<Sound> which)
    {
        Instance._queueRoutine?.Stop();
        Instance.audioQueue.FindAll(which).ForEach(sound => sound.AudioSource.Clip = null);
        Instance.audioQueue.RemoveAll(sound => sound.Name is null);
    }

    private IEnumerator<Wait> WaitForFinishedPlaying()
    {
        // Looks at the front again each round, so sounds added meanwhile are played too.
        while (audioQueue is [var sound, ..])
        {
            if (!sound.AudioSource.IsPlaying)
                sound.AudioSource.Play();
            // The IsPaused test keeps a sound silenced by a pause from counting as finished.
            yield return Wait.Until(() => !sound.AudioSource.IsPlaying && !IsPaused);
            // Removed before the callback, which then sees the queue without this sound and may
            // add to it.
            audioQueue.Remove(sound);
            sound.AudioSource.Clip = null;
            sound.OnDonePlaying?.Invoke();
        }
    }
}
