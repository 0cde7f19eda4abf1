namespace VOXA.Shared.Audio;

/// <summary>The exposed parameters of one feature, such as "bgmVolume". One that does not exist reads as 0.</summary>
internal sealed class MixerParameters(AudioMixerScriptable mixerData, string feature)
{
    /// <summary>A category has the same value in the game's mixer and in the platform's.</summary>
    public float this[MixerCategory category]
    {
        get => mixerData.PlatformMixer.GetParameter(NameOf(category.Name)) ?? 0;
        set
        {
            mixerData.GameMixer?.SetParameter(NameOf(category.Name), value);
            mixerData.PlatformMixer.SetParameter(NameOf(category.Name), value);
        }
    }

    public float this[MixerMaster branch]
    {
        get => mixerData.MasterMixer.GetParameter(NameOf(branch.ToString())) ?? 0;
        set => mixerData.MasterMixer.SetParameter(NameOf(branch.ToString()), value);
    }

    private string NameOf(string group) => group.ToLowerInvariant() + feature;
}
