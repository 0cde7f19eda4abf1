namespace VOXA.Shared.Audio;

/// <summary>A sound that is out of the pool while it plays, so that plays of one name overlap.</summary>
public sealed class Sound2D(int category, string key, AudioSource audioSource) : PooledSound(category, key, audioSource)
{
    public override SType SoundType() => SType.Sound2D;
}
