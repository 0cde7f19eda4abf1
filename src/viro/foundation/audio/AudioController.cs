namespace VOXA.Shared.Audio;

/// <summary>The pool of sounds, and the search for their clips.</summary>
/// <param name="builtInClips">Gives the clip at a path, if there is one.</param>
public sealed class AudioController(Func<string, AudioClip?> builtInClips)
{
    private const string kAudioFolder = "Audio";
    private const float SnapshotSeconds = 0.1f;

    private readonly Dictionary<string, AudioClip?> _loadedAudio = [];
    private IReadOnlyDictionary<string, AudioClip>? _assetBundle;

    public Dictionary<string, List<ISound>> SoundPool { get; } = [];

    public static string GetSoundKey(SType soundType, MixerCategory category, string filename) =>
        $"{filename}_{soundType}_{category.Value}";

    public static string GetSoundPath(MixerCategory category, string filename) => $"{kAudioFolder}/{category.Name}/{filename}";

    /// <summary>More clips by name, searched after the built-in ones.</summary>
    public void SetAssetBundle(IReadOnlyDictionary<string, AudioClip>? bundle) => _assetBundle = bundle;

    /// <summary>Returns the sound that plays; none if the mixer lacks the category's group or the clip is not found.</summary>
    public ISound? Play(
        AudioMixer? mixer, MixerCategory audioType, string soundName, bool isLoop, SType sType, SceneObject go, float volume)
    {
        if (mixer?.FindGroup(audioType.Name) is not { } group
            || GetReleasedSound(audioType, soundName, sType, go) is not { } sound)
            return null;
        (sound.Source().Output, sound.Source().Volume) = (group, volume);
        sound.Play(isLoop);
        return sound;
    }

    /// <summary>The first sound made for this name, whatever its state.</summary>
    public ISound? GetSound(MixerCategory category, string soundName, SType soundType) =>
        SoundPool.GetValueOrDefault(GetSoundKey(soundType, category, soundName))?.FirstOrDefault();

    /// <summary>A sound on a free source of the object. It is not yet in the pool.</summary>
    public ISound CreateSound(MixerCategory category, string soundName, SceneObject go, SType soundType)
    {
        var (key, source) = (GetSoundKey(soundType, category, soundName), GetAvailableAudioSource(go));
        source.Clip = GetAudioClip(category, soundName);
        return soundType == SType.Sound2D ? new Sound2D(category.Value, key, source) : new Sound3D(category.Value, key, source);
    }

    public bool IsPlaying(MixerCategory audioType, string soundName, SType sType) =>
        GetSound(audioType, soundName, sType)?.IsPlaying() == true;

    public void Pause(MixerCategory audioType, string soundName, SType sType) => GetSound(audioType, soundName, sType)?.Pause();

    public void Resume(MixerCategory audioType, string soundName, SType sType) => GetSound(audioType, soundName, sType)?.Resume();

    public void Stop(MixerCategory audioType, string soundName, SType sType) => GetSound(audioType, soundName, sType)?.Stop();

    public void PauseAll(AudioMixerScriptable mixerData) => mixerData.PauseSnapShot.TransitionTo(SnapshotSeconds);

    public void ResumeAll(AudioMixerScriptable mixerData) => mixerData.UnPauseSnapshot.TransitionTo(SnapshotSeconds);

    public void PauseAll(MixerCategory audioType) => ForEach(audioType, static sound => sound.Pause());

    public void ResumeAll(MixerCategory audioType) => ForEach(audioType, static sound => sound.Resume());

    public void StopAll(MixerCategory audioType) => ForEach(audioType, static sound => sound.Stop());

    /// <summary>Puts the sounds that have ended back into circulation.</summary>
    public void UpdateAutoRelease() => ForEach(MixerCategory.Master, static sound =>
    {
        if (!sound.IsPlaying() && !sound.IsPause())
            sound.Release();
    });

    /// <summary>A name keeps its first clip in every category. One that was not found is looked for again.</summary>
    public AudioClip? GetAudioClip(MixerCategory category, string soundName) => _loadedAudio[soundName] =
        _loadedAudio.GetValueOrDefault(soundName)
        ?? builtInClips(GetSoundPath(category, soundName))
        ?? builtInClips($"{kAudioFolder}/{soundName}")
        ?? _assetBundle?.GetValueOrDefault(soundName)
        ?? _assetBundle?.GetValueOrDefault($"{kAudioFolder}/{soundName}");

    private static AudioSource GetAvailableAudioSource(SceneObject go) =>
        go.GetAllInChildren<AudioSource>().FirstOrDefault(source => source.Owner.IsActive && source.Clip is null)
        ?? go.Attach(owner => new AudioSource(owner));

    /// <summary>A sound that is free to play, made and pooled if there is none.</summary>
    private ISound? GetReleasedSound(MixerCategory category, string soundName, SType soundType, SceneObject go)
    {
        if (GetAudioClip(category, soundName) is null)
            return null;
        var key = GetSoundKey(soundType, category, soundName);
        var sounds = SoundPool[key] = SoundPool.GetValueOrDefault(key) ?? [];
        sounds.RemoveAll(sound => sound.Source().IsDestroyed);
        if (sounds.Find(sound => sound.IsRelease()) is { } released)
            return released;
        sounds.Add(CreateSound(category, soundName, go, soundType));
        return sounds[^1];
    }

    private void ForEach(MixerCategory filter, Action<ISound> act)
    {
        foreach (var sounds in SoundPool.Values)
        {
            foreach (var sound in sounds)
            {
                if (filter == MixerCategory.Master || sound.Category() == filter.Value)
                    act(sound);
            }
        }
    }
}
