namespace Viro.Content;

/// <summary>The hand that tutorials point with, and the light around it.</summary>
public static class FingerArt
{
    private const float Width = 132;
    private const float Height = 166;

    /// <summary>Where the finger touches, as a pivot of <see cref="Up"/> and <see cref="Down"/>.</summary>
    public static readonly Vector2 Tip = new(46 / Width, 1 - (2 / Height));

    public static readonly VectorArt Up = new VectorArt(Width, Height)
        .Place(Hand(Color.Black, Color.Black), 7, 10, Width, Height, Color.White.WithAlpha(0.3f))
        .Place(Hand(Theme.Text, Theme.Backdrop), 0, 0, Width, Height);

    /// <summary>Pressed to the glass: smaller, and without a shadow.</summary>
    public static readonly VectorArt Down = new VectorArt(Width, Height)
        .Place(Hand(Theme.Text, Theme.Backdrop), 4.6f, -3, Width * 0.9f, Height * 0.9f);

    public static readonly VectorArt Pulse = new VectorArt(100, 100).Ring(50, 50, 48.6f, Color.White, 2.8f);

    public static readonly VectorArt Trail = new VectorArt(400, 44)
        .Fill("M0 22 360 0Q400 0 400 22T360 44Z", Color.White.WithAlpha(0.45f));

    private static VectorArt Hand(Color skin, Color line)
    {
        const string outline = "M34 18a12 12 0 0 1 24 0V64a11 11 0 0 1 22 3a10 10 0 0 1 20 6a9 9 0 0 1 18 6V110"
            + "c0 25-14 42-38 42H68c-14 0-23-6-31-17L9 97c-8-12 6-23 16-13L34 94Z";
        return new VectorArt(Width, Height)
            .Fill(outline, skin)
            .Stroke(outline, line, 5)
            .Stroke("M58 64V86M80 67V88M100 73V91M34 94V104", line, 4);
    }
}
