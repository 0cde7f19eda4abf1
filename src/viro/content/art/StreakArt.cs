namespace Viro.Content;

/// <summary>The drawings of the streak screens, in white so that they take their image's colour.</summary>
public static class StreakArt
{
    /// <summary>The dashed frame of a place that no app holds yet.</summary>
    public static readonly VectorArt EmptyApp = new VectorArt(100, 100).Stroke(
        "M3 25A22 22 0 0 1 25 3M75 3a22 22 0 0 1 22 22M97 75a22 22 0 0 1-22 22M25 97A22 22 0 0 1 3 75"
        + "M35 3h10M55 3h10M35 97h10M55 97h10M3 35v10M3 55v10M97 35v10M97 55v10",
        Color.White,
        3);

    public static readonly VectorArt Sparkle =
        new VectorArt(24, 24).Fill("M12 0Q13.5 10.5 24 12Q13.5 13.5 12 24Q10.5 13.5 0 12Q10.5 10.5 12 0z", Color.White);

    public static readonly IReadOnlyList<Sprite> Confetti =
    [
        new VectorArt(24, 24).Box(0, 6, 24, 12, 2, Color.White),
        new VectorArt(24, 24).Circle(12, 12, 8, Color.White),
        new VectorArt(24, 24).Stroke("M3 15q4-10 9-3t9-3", Color.White, 5),
    ];
}
