/*
 * Paints a moon from back to front, with glow, disc, lit part, craters and flag, and a separate
 * white sparkle.
 */
namespace Viro.Content;

/// <summary>The drawings of the coming-soon teaser.</summary>
public static class SoonArt
{
    /// <summary>
    /// The two faint discs overlap, so the glow is stronger near the moon than at its rim.
    /// </summary>
    public static readonly VectorArt Moon = new VectorArt(100, 100)
        .Circle(50, 50, 50, Theme.Link.WithAlpha(0.06f))
        .Circle(50, 50, 45, Theme.Link.WithAlpha(0.1f))
        .Circle(50, 50, 40, Color.Hex(0xC3CAF0))
        .Fill("M72 16.6A40 40 0 1 0 22.4 79 42 42 0 0 0 72 16.6z", Color.Hex(0xE9ECFF))
        .Place(Crater(), 27, 27, 17, 17)
        .Place(Crater(), 53, 22, 9, 9)
        .Place(Crater(), 48, 44, 13, 13)
        .Place(Crater(), 24, 55, 8, 8)
        .Place(Crater(), 60, 68, 11, 11)
        .Place(Crater(), 77, 47, 6, 6)
        .Stroke("M66 14 70 2", Theme.QuietText, 0.9f)
        .Fill("M70 2l10 6.6-12 -0.6z", Theme.Token);

    public static readonly VectorArt Sparkle =
        new VectorArt(24, 24).Fill("M12 0q1 11 12 12-11 1-12 12-1-11-12-12 11-1 12-12z", Color.White);

    /// <summary>
    /// The lighter disc is shifted by 0.6 right and down, which leaves a thicker dark rim at the
    /// upper left.
    /// </summary>
    private static VectorArt Crater() => new VectorArt(10, 10)
        .Circle(5, 5, 5, Color.Hex(0xA3ACDD))
        .Circle(5.6f, 5.6f, 4.1f, Color.Hex(0xB9C1EB));
}
