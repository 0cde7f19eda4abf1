namespace VOXA.Shared.Audio;

/// <summary>Playback speeds. A category may have any; a branch can only be slowed down.</summary>
public class PitchController(AudioMixerScriptable mixerScriptable) : IFeatureController
{
    private readonly MixerParameters _pitches = new(mixerScriptable, "Pitch");

    public virtual void SetCatagory(MixerCategory category, float value) => _pitches[category] = value;

    public virtual float GetCategory(MixerCategory category) => _pitches[category];

    public void SetMaster(MixerMaster masterType, float value) => _pitches[masterType] = Maths.Clamp01(value);

    public float GetMaster(MixerMaster masterType) => _pitches[masterType];
}
