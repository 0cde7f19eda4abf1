namespace VOXA.Shared.Audio;

/// <summary>Sets and reads one feature of the mixers, for a category or a branch.</summary>
public interface IFeatureController
{
    void SetCatagory(MixerCategory category, float value);

    float GetCategory(MixerCategory category);

    void SetMaster(MixerMaster masterType, float value);

    float GetMaster(MixerMaster masterType);
}
