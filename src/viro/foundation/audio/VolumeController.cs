namespace VOXA.Shared.Audio;

/// <summary>Volumes from 0 to 1.</summary>
public class VolumeController(AudioMixerScriptable mixerScriptable) : IFeatureController
{
    private readonly MixerParameters _decibels = new(mixerScriptable, "Volume");

    /// <summary>By the natural logarithm, which is steeper than the decibel's own: half volume is about -14 dB.</summary>
    public static float ConvertVolumeFrom01(float volume) => 20 * MathF.Log(Maths.Clamp01(volume));

    public static float ConvertVolumeTo01(float volumeDb) => MathF.Exp(volumeDb / 20);

    public virtual void SetCatagory(MixerCategory category, float value) => _decibels[category] = ConvertVolumeFrom01(value);

    public virtual float GetCategory(MixerCategory category) => ConvertVolumeTo01(_decibels[category]);

    public void SetMaster(MixerMaster masterType, float value) => _decibels[masterType] = ConvertVolumeFrom01(value);

    public float GetMaster(MixerMaster masterType) => ConvertVolumeTo01(_decibels[masterType]);
}
