namespace Viro.Content;

public static partial class Kit
{
    /// <summary>A burst of confetti, thrown upwards from wherever it is placed. It falls once it is given gravity.</summary>
    public static ParticleEmitter Confetti() => new ParticleEmitter(new SceneObject("Confetti"))
    {
        Sprites = StreakArt.Confetti,
        Colors = [Theme.Token, Theme.Success, Theme.Link, Theme.Danger, Theme.TileColor(32), Theme.TileColor(4096)],
        Burst = 90,
        Direction = (62, 118),
        StartSpeed = 3000,
        Drag = 1.8f,
        Lifetime = (2, 3.2f),
        ParticleSize = (26, 42),
        Spin = 420,
    }.Size(200, 40);
}
