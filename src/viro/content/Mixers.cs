using VOXA.Shared.Audio;

namespace Viro.Content;

/// <summary>The mixers of the shared audio: one for the game and one for the platform, both feeding a master.</summary>
public static class Mixers
{
    private const float Silent = -80;

    /// <summary>The master mixer with the platform's branch. Pausing silences the game's branch only.</summary>
    public static AudioMixerScriptable CreateMaster()
    {
        var (master, platform) = (new AudioMixer(), CreateBranch());
        Expose(master, master.Master);
        var game = Expose(master, master.AddGroup(AudioMixerScriptable.kGameGroup));
        platform.Master.Output = Expose(master, master.AddGroup(nameof(MixerMaster.Platform)));
        return new(master, platform, new MixerSnapshot(master, new() { [game] = Silent }), new MixerSnapshot(master, []));
    }

    public static AudioMixer CreateBranch()
    {
        var mixer = new AudioMixer();
        foreach (var category in new[] { MixerCategory.BGM, MixerCategory.SFX, MixerCategory.VO })
            Expose(mixer, mixer.AddGroup(category.Name));
        return mixer;
    }

    private static MixerGroup Expose(AudioMixer mixer, MixerGroup group)
    {
        var prefix = group.Name.ToLowerInvariant();
        mixer.Expose(group, prefix + "Volume", prefix + "Pitch");
        return group;
    }
}
