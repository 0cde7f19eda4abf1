namespace VOXA.Shared.Audio;

/// <summary>Whether a sound plays on the audio manager's own object or on another.</summary>
public enum SType
{
    Sound2D,
    Sound3D,
}
