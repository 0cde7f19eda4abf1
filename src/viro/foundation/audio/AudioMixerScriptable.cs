namespace VOXA.Shared.Audio;

/// <summary>The mixers that the shared audio plays through.</summary>
public sealed record AudioMixerScriptable(
    AudioMixer MasterMixer, AudioMixer PlatformMixer, MixerSnapshot PauseSnapShot, MixerSnapshot UnPauseSnapshot)
{
    public const string kGameGroup = "Game";

    public AudioMixer? GameMixer { get; private set; }

    /// <summary>Routes the game's mixer into its branch of the master.</summary>
    public void SetGameMixer(AudioMixer? mixer)
    {
        GameMixer = mixer;
        mixer?.Master.Output = MasterMixer.FindGroup(kGameGroup);
    }
}
