/*
 * Looks up the mascot's sprite for a pose; a missing or null one falls back to Default, which the
 * dictionary must contain or the lookup throws.
 */
namespace VOXA.Platform.Tutorial;

/// <summary>The mascot in each of its poses.</summary>
public sealed class PlatformAlienScriptable(IReadOnlyDictionary<PlatformAlienScriptable.Alien, Sprite> poses)
{
    /// <summary>A pose.</summary>
    public enum Alien
    {
        Default,
        Chain,
        KingFinger,
        KingVOXA,
        Party,
        PartyFinger,
        PartyWallet,
        PartyHandsOut,
        Black,
    }

    public Sprite GetSprite(Alien alien) => poses.GetValueOrDefault(alien) ?? poses[Alien.Default];
}
