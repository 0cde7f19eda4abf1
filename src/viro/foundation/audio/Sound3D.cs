namespace VOXA.Shared.Audio;

/// <summary>A sound on a given object. It never leaves the pool, so playing its name again restarts it.</summary>
public sealed class Sound3D(int category, string key, AudioSource audioSource) : PooledSound(category, key, audioSource)
{
    public Transform AudioTransform => Source().Transform;

    public override SType SoundType() => SType.Sound3D;

    public override bool IsRelease() => true;
}
