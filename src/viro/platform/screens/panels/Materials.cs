namespace VOXA.Platform;

/// <summary>The materials through which the information panels fade their decorations.</summary>
public sealed record Materials(Material Stencil, Material ParticleCross, Material ParticleO, Material ParticleDollar)
{
    public IEnumerable<Material> All => [Stencil, ParticleCross, ParticleO, ParticleDollar];
}
