namespace VOXA.Platform;

/// <summary>What post-processing does to a camera.</summary>
public enum Effect
{
    None,
    Glow,
}
