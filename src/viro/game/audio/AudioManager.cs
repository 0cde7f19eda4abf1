/// <summary>The game's sound player: plays clips by name, one record for each, at four stored volume levels.</summary>
public sealed partial class AudioManager(SceneObject owner) : Component(owner)
{
    private readonly List<Sound> soundPools = [];
    private readonly List<Sound> audioQueue = [];
    /// <summary>
    /// A source counts as free while its Clip is null, and AvailableSource then hands it out again.
    /// </summary>
    private readonly List<AudioSource> audioSources = [];

    /// <summary>
    /// The first use finds the manager in the scene or adds one, and the result is kept from then
    /// on.
    /// </summary>
    public static AudioManager Instance => field ??= Scene.Find<AudioManager>() ?? Scene.Add(new AudioManager(new SceneObject()));

    // Path prefixes, tried in this order before the bare name.
    public string musicFolder { get; init; } = "";

    public string sfxFolder { get; init; } = "";

    public string voFolder { get; init; } = "";

    public bool IsPaused { get; private set; }

    /// <summary>
    /// A record takes its name from its source's clip, so one without a clip is left out. The query
    /// is lazy and sees the lists as they are when it is enumerated.
    /// </summary>
    private static IEnumerable<Sound> Records =>
        Instance.soundPools.Concat(Instance.audioQueue).Where(sound => sound.Name is not null);

    public static void Create() => _ = Instance;

    public static string GetSoundPath(SoundType type, string filename) => type switch
    {
        SoundType.MUSIC => Instance.musicFolder + filename,
        SoundType.SFX => Instance.sfxFolder + filename,
        SoundType.VO => Instance.voFolder + filename,
        _ => filename,
    };

    /// <returns>The clip's length in seconds, or -1 if there is no such clip.</returns>
    public static float Play(
        string fileName, SoundType soundType, float volumeModifier = 1, Action? onDonePlaying = null,
        bool ignoreTimescaleForCallback = false, bool fadeIn = false, bool fadeOut = false,
        float fadeInTime = 0, float fadeOutTime = 0, float pitch = 1)
    {
        if (Pooled(fileName, soundType, volumeModifier, onDonePlaying) is not { } sound)
            return -1;
        Instance.StartRoutine(WaitForDonePlaying(sound, ignoreTimescaleForCallback));
        // Music that is running keeps its volume, pitch and position.
        if (IsRunningMusic(sound))
            return sound.Length;
        (sound.VolumeModifier, sound.AudioSource.Pitch) = (volumeModifier, pitch);
        return Begin(sound, fadeIn ? fadeInTime : null, fadeOut ? fadeOutTime : null);
    }

    /// <summary>Music that is already playing goes on untouched.</summary>
    public static float PlayLoop(
        string fileName, SoundType soundType, float volumeModifier = 1, bool fadeIn = false, float fadeInTime = 0)
    {
        if (Pooled(fileName, soundType, volumeModifier, null) is not { } sound)
            return -1;
        // Set ahead of the check, so music that Play started once goes on as a loop.
        sound.AudioSource.Loop = true;
        if (IsRunningMusic(sound))
            return sound.Length;
        sound.VolumeModifier = volumeModifier;
        return Begin(sound, fadeIn ? fadeInTime : null, null);
    }

    /// <summary>Plays on a source of its own, over any other playing of the same clip.</summary>
    public static float PlayAndAddSound(
        string fileName, SoundType soundType, float volumeModifier = 1, Action? onDonePlaying = null,
        bool ignoreTimescaleForCallback = false, bool fadeIn = false, bool fadeOut = false,
        float fadeInTime = 0, float fadeOutTime = 0)
    {
        if (NewSound(fileName, soundType, volumeModifier, onDonePlaying) is not { } sound)
            return -1;
        // The record stays out of soundPools, so the next call for the clip can't pick it up and
        // restart it. The routine holds it until the end and then frees its source.
        Instance.StartRoutine(WaitForDonePlayingRemoveSound(sound, ignoreTimescaleForCallback));
        return Begin(sound, fadeIn ? fadeInTime : null, fadeOut ? fadeOutTime : null);
    }

    public static void StopSoundOfType(SoundType type)
    {
        StopPooled(sound => sound.SoundType == type);
        StopAndClearQueueByType(type);
    }

    /// <summary>
    /// Compares with the clip's name, which Pooled takes to be the last part of a path: pass
    /// "theme", not "music/theme".
    /// </summary>
    public static void StopSound(string filename) => StopPooled(sound => sound.Name == filename);

    public static void StopAndClearSoundPools()
    {
        StopPooled(_ => true);
        Instance.soundPools.Clear();
    }

    public static void ClearAudio()
    {
        StopAndClearSoundPools();
        StopAndClearQueue();
        // A null Clip marks each source as free, so later sounds reuse them instead of attaching
        // more.
        Instance.audioSources.ForEach(source => source.Clip = null);
    }

    /// <summary>
    /// Gives the clip's name, for the first looping music in the pool that is playing, or an empty
    /// string.
    /// </summary>
    public static string PathOfCurrentLoopPlaying() =>
        Instance.soundPools.Find(sound => IsRunningMusic(sound) && sound.AudioSource.Loop)?.Name ?? "";

    public static bool IsPlaying(string filename, SoundType type) => Playing(type).Any(sound => sound.Name == filename);

    public static bool IsPlaying(SoundType? type = null) => Playing(type).Any();

    public static void Pause(SoundType? type = null)
    {
        foreach (var sound in Playing(type))
        {
            // Marks just the sounds that this call silences, so that Resume doesn't start one that
            // had already stopped.
            sound.IsPause = true;
            sound.AudioSource.Pause();
        }
        Instance.IsPaused = true;
    }

    public static void Resume(SoundType? type = null)
    {
        foreach (var sound in Records.Where(sound => sound.IsPause && sound.SoundType == (type ?? sound.SoundType)))
        {
            sound.IsPause = false;
            sound.AudioSource.UnPause();
        }
        Instance.IsPaused = false;
    }

    /// <summary>
    /// Passes the prefix already set, so an Init made before the manager existed keeps its key.
    /// </summary>
    protected override void OnCreated() => Init(_gameKey);

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    private static bool IsRunningMusic(Sound sound) => sound is { SoundType: SoundType.MUSIC, AudioSource.IsPlaying: true };

    /// <summary>
    /// With no type given, each sound is compared with its own type and so passes.
    /// </summary>
    private static IEnumerable<Sound> Playing(SoundType? type) =>
        Records.Where(sound => sound.AudioSource.IsPlaying && sound.SoundType == (type ?? sound.SoundType));

    /// <summary>Also ends every fade and every wait for a sound's end.</summary>
    private static void StopPooled(Predicate<Sound> which)
    {
        Instance.StopAllRoutines();
        Instance.soundPools.FindAll(which).ForEach(sound => sound.AudioSource.Stop());
    }

    private static Sound? Pooled(string fileName, SoundType soundType, float volumeModifier, Action? onDonePlaying)
    {
        // Clips are matched without folders: "music/theme" is looked up as "theme". The type is
        // part of the match, so one clip played as SFX and as VO has two records.
        var name = fileName.Split('/')[^1];
        var sound = Instance.soundPools.Find(each => each.Name == name && each.SoundType == soundType);
        if (sound is null && (sound = NewSound(fileName, soundType, volumeModifier, onDonePlaying)) is not null)
            Instance.soundPools.Add(sound);
        return sound;
    }

    private static Sound? NewSound(string fileName, SoundType soundType, float volumeModifier, Action? onDonePlaying) =>
        GetAudioSourceByName(fileName) is { } source ? new Sound(source, soundType, volumeModifier, onDonePlaying) : null;

    private static AudioSource? GetAudioSourceByName(string filename)
    {
        // Tries all three folders whatever type was asked for, then the bare name. Select is lazy,
        // so loading stops at the first clip found, and MUSIC wins over SFX and VO if several
        // folders hold the name.
        var paths = Enum.GetValues<SoundType>().Select(type => GetSoundPath(type, filename)).Append(filename);
        if (paths.Select(Music.Load).FirstOrDefault(clip => clip is not null) is { } found)
            return AvailableSource(found);
        Log.Info("AudioManager::SoundNotFoundWarning - " + filename);
        return null;
    }

    /// <summary>
    /// A reused source still has the last sound's loop and pitch, so both are reset. Setting the
    /// clip is what claims the source.
    /// </summary>
    private static AudioSource AvailableSource(AudioClip clip)
    {
        var source = Instance.audioSources.Find(each => each.Clip is null);
        if (source is null)
            Instance.audioSources.Add(source = Instance.Owner.Attach(self => new AudioSource(self)));
        (source.Clip, source.Loop, source.Pitch) = (clip, false, 1);
        return source;
    }

    private static float Begin(Sound sound, float? fadeInTime, float? fadeOutTime)
    {
        if (fadeInTime is { } rise)
            Instance.StartRoutine(FadeInSound(sound, rise));
        if (fadeOutTime is { } fall)
            Instance.StartRoutine(FadeOutSound(sound, fall));
        sound.AudioSource.Play();
        return sound.Length;
    }

    /// <summary>
    /// Goes through VolumeModifier, whose setter works out the source's volume again, so the master
    /// and type levels still count at each step.
    /// </summary>
    private static IEnumerator<Wait> FadeInSound(Sound sound, float time) =>
        Tween.Over(time, Curve.Linear, level => sound.VolumeModifier = level);

    private static IEnumerator<Wait> FadeOutSound(Sound sound, float time)
    {
        // Starts late enough to reach silence as the clip ends at normal pitch: a 10 second clip
        // with a fade of 2 waits 8.
        yield return Wait.Seconds(sound.Length - time);
        yield return Wait.For(Tween.Over(time, Curve.Linear, progress => sound.VolumeModifier = 1 - progress));
    }

    private static IEnumerator<Wait> WaitForDonePlaying(Sound sound, bool ignoreTimescale)
    {
        yield return EndOf(sound, ignoreTimescale);
        sound.OnDonePlaying?.Invoke();
    }

    private static IEnumerator<Wait> WaitForDonePlayingRemoveSound(Sound sound, bool ignoreTimescale)
    {
        yield return EndOf(sound, ignoreTimescale);
        // Freed before the callback, so a sound that the callback starts can take this same
        // source.
        sound.AudioSource.Clip = null;
        sound.OnDonePlaying?.Invoke();
    }

    /// <summary>
    /// Unscaled time runs on when the game's time scale is 0. The length is read when the wait is
    /// made, so dropping the clip later doesn't change it.
    /// </summary>
    private static Wait EndOf(Sound sound, bool ignoreTimescale) =>
        ignoreTimescale ? Wait.UnscaledSeconds(sound.Length) : Wait.Seconds(sound.Length);
}
