namespace VOXA.Shared.Audio;

/// <summary>A kind of sound. Its name is that of its mixer group and of the folder of its clips.</summary>
public sealed class MixerCategory(int value, string name)
{
    /// <summary>As a filter, it stands for every category.</summary>
    public static readonly MixerCategory Master = new(0, "Master");
    public static readonly MixerCategory BGM = new(1, "BGM");
    public static readonly MixerCategory SFX = new(2, "SFX");
    public static readonly MixerCategory VO = new(3, "VO");

    public int Value => value;

    public string Name => name;
}
