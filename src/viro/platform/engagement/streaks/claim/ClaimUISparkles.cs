/*
 * Puts one star emitter on each tile it is given and plays them in tile order.
 */
namespace VOXA.Platform;

/// <summary>The stars that twinkle around the claimed days once the handle is down.</summary>
public sealed class ClaimUISparkles : Component
{
    private readonly ParticleEmitter[] _sparklesHolderList;

    public ClaimUISparkles(SceneObject owner, IEnumerable<ISceneNode> tiles) : base(owner) =>
        _sparklesHolderList = [.. tiles.Select(Over)];

    /// <summary>
    /// Plays the first emitters up to that count: 1 for a new streak, 2 for a running one. A count
    /// beyond the list plays them all.
    /// </summary>
    public void Play(int holders)
    {
        foreach (var sparkles in _sparklesHolderList.Take(holders))
            sparkles.Play();
    }

    private static ParticleEmitter Over(ISceneNode tile)
    {
        var sparkles = new ParticleEmitter(new SceneObject("Sparkles"))
        {
            Sprites = [StreakArt.Sparkle],
            Colors = [Theme.Text, Theme.Token],
            Burst = 14,
            StartSpeed = 260,
            Drag = 2,
            Lifetime = (0.8f, 1.8f),
            ParticleSize = (28, 60),
            Spin = 60,
        };
        tile.Add(sparkles);
        return sparkles;
    }
}
