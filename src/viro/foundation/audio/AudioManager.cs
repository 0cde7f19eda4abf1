/*
 * Offers the game one place to play and control sounds and to set volume and pitch, and leaves the
 * work to three controllers. PlayGame and PlayPlatform differ only in the mixer they choose; both
 * go on to Play, which derives the kind of sound from the optional transform. Later calls find a
 * sound again by category, name and kind, so they need a transform if the sound was played with
 * one, and none if it was not. OnCreated registers the game's mixer, and each frame returns ended
 * sounds to the pool.
 */
namespace VOXA.Shared.Audio;

/// <summary>
/// Plays sounds through the game's mixer or the platform's. Given a transform, a sound plays on that object; otherwise on
/// the manager's own.
/// </summary>
public sealed class AudioManager(
    SceneObject owner, AudioMixerScriptable mixerData, AudioMixer? mixerGame, Func<string, AudioClip?> builtInClips)
    : Singleton<AudioManager>(owner)
{
    private readonly AudioController _audioController = new(builtInClips);
    private IFeatureController _volumeController = new VolumeController(mixerData);
    private IFeatureController _pitchController = new PitchController(mixerData);

    /// <summary>With the standard mixers, and no clips until it is given a bundle.</summary>
    public AudioManager(SceneObject owner) : this(owner, Mixers.CreateMaster(), Mixers.CreateBranch(), _ => null) { }

    public AudioMixerScriptable MixerData { get; } = mixerData;

    /// <summary>
    /// Gives the mixer only if MixerData holds the same one, which OnCreated arranges. Otherwise it
    /// logs an error and gives null, and PlayGame then returns null without a sound; PlayPlatform
    /// does not depend on it.
    /// </summary>
    public AudioMixer? GameMixer
    {
        get
        {
            if (mixerGame is not null && mixerGame == MixerData.GameMixer)
                return mixerGame;
            Log.Error("Please add Game Mixer and Click [Create/Update Game Files] button first.");
            return null;
        }
    }

    public void SetAssetBundle(IReadOnlyDictionary<string, AudioClip>? bundle) => _audioController.SetAssetBundle(bundle);

    /// <summary>
    /// Later calls go to the new controller; no levels are carried over from the old one here.
    /// </summary>
    public void SetNewVolumeController(VolumeController controller) => _volumeController = controller;

    public void SetNewPitchController(PitchController controller) => _pitchController = controller;

    public float GetCategoryVolume(MixerCategory category) => _volumeController.GetCategory(category);

    public void SetCategoryVolume(MixerCategory category, float volume) => _volumeController.SetCatagory(category, volume);

    public float GetMasterVolume(MixerMaster branch) => _volumeController.GetMaster(branch);

    public void SetMasterVolume(MixerMaster branch, float volume) => _volumeController.SetMaster(branch, volume);

    public float GetCategoryPitch(MixerCategory category) => _pitchController.GetCategory(category);

    public void SetCategoryPitch(MixerCategory category, float pitch) => _pitchController.SetCatagory(category, pitch);

    public float GetMasterPitch(MixerMaster branch) => _pitchController.GetMaster(branch);

    public void SetMasterPitch(MixerMaster branch, float pitch) => _pitchController.SetMaster(branch, pitch);

    public ISound? PlayGame(
        MixerCategory audioType, string soundName, float volume = 1, bool isLoop = false, Transform? transform = null) =>
        Play(GameMixer, audioType, soundName, volume, isLoop, transform);

    public ISound? PlayPlatform(
        MixerCategory audioType, string soundName, float volume = 1, bool isLoop = false, Transform? transform = null) =>
        Play(MixerData.PlatformMixer, audioType, soundName, volume, isLoop, transform);

    /// <summary>
    /// Asks only the first sound pooled under this category, name and kind. If two copies overlap
    /// and the first has ended, the answer is false although the second still plays. Pause, Resume
    /// and Stop act on that same first sound.
    /// </summary>
    public bool IsPlaying(MixerCategory audioType, string soundName, Transform? transform = null) =>
        _audioController.IsPlaying(audioType, soundName, KindOf(transform));

    public void Pause(MixerCategory audioType, string soundName, Transform? transform = null) =>
        _audioController.Pause(audioType, soundName, KindOf(transform));

    public void Resume(MixerCategory audioType, string soundName, Transform? transform = null) =>
        _audioController.Resume(audioType, soundName, KindOf(transform));

    public void Stop(MixerCategory audioType, string soundName, Transform? transform = null) =>
        _audioController.Stop(audioType, soundName, KindOf(transform));

    /// <summary>
    /// Moves the mixer to its pause snapshot over 0.1 seconds and leaves the state of each sound
    /// alone, whereas PauseAll pauses the pooled sounds one by one.
    /// </summary>
    public void PauseAllSnapShot() => _audioController.PauseAll(MixerData);

    public void ResumeAllSnapShot() => _audioController.ResumeAll(MixerData);

    /// <summary>
    /// No category becomes Master, which the controller takes as every category, whichever mixer a
    /// sound was played through.
    /// </summary>
    public void PauseAll(MixerCategory? category = null) => _audioController.PauseAll(category ?? MixerCategory.Master);

    public void ResumeAll(MixerCategory? category = null) => _audioController.ResumeAll(category ?? MixerCategory.Master);

    public void StopAll(MixerCategory? category = null) => _audioController.StopAll(category ?? MixerCategory.Master);

    protected override void OnCreated()
    {
        base.OnCreated();
        MixerData.SetGameMixer(mixerGame);
    }

    /// <summary>
    /// Frees sounds that neither play nor are paused, so that the next Play of the same key can
    /// reuse them instead of adding another source.
    /// </summary>
    protected override void OnFrame() => _audioController.UpdateAutoRelease();

    private static SType KindOf(Transform? transform) => transform is null ? SType.Sound2D : SType.Sound3D;

    private ISound? Play(
        AudioMixer? mixer, MixerCategory audioType, string name, float volume, bool isLoop, Transform? transform) =>
        _audioController.Play(mixer, audioType, name, isLoop, KindOf(transform), transform?.Owner ?? Owner, volume);
}
