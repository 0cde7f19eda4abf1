namespace VOXA.Shared.Audio;

/// <summary>The branches of the master mixer.</summary>
public enum MixerMaster
{
    Master,
    Game,
    Platform,
}
