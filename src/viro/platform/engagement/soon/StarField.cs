using SkiaSharp;

namespace VOXA.Platform;

/// <summary>Stars at many depths, so that the near ones drift past the far ones as the camera moves.</summary>
public sealed class StarField(SceneObject owner, Perspective view) : Graphic(owner)
{
    private const int Count = 420;

    /// <summary>The radius, in pixels, below which a star is drawn as a square.</summary>
    private const float SmallestDisc = 1.5f;

    /// <summary>The steps per pixel to which a square star's radius is rounded: the stars of a step share a call.</summary>
    private const int StepsPerPixel = 8;

    private const int SquareSteps = (int)(SmallestDisc * StepsPerPixel);

    private static readonly Vector3[] Stars = Scatter();

    /// <summary>
    /// The places of the square stars of each step. Each array only grows, to powers of two, and its places past the
    /// count are filled with one off the canvas, so that no frame makes new arrays. They are filled in plain loops: the
    /// array helpers would be compiled for points when the teaser first opens.
    /// </summary>
    private readonly SKPoint[][] _squares = [.. Enumerable.Repeat(Array.Empty<SKPoint>(), SquareSteps)];

    private readonly int[] _counts = new int[SquareSteps];
    private (Vector3, Quaternion) _drawnPose;

    protected override void OnLateFrame() => Repaint(ref _drawnPose, view.Pose);

    protected override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        var pixelsPerUnit = canvas.TotalMatrix.ScaleX;
        Array.Clear(_counts);
        foreach (var star in Stars)
        {
            if (view.Project(star) is not var (place, scale))
                continue;
            var (x, y, radius) = (area.MidX + place.X, area.MidY - place.Y, Math.Min(1.2f + (scale / 4), 5));
            var step = (int)MathF.Round(radius * pixelsPerUnit * StepsPerPixel);
            if (step < SquareSteps)
                AddSquare(step, new SKPoint(x, y));
            else
                canvas.DrawCircle(x, y, radius, Shine(color, radius));
        }
        DrawSquares(canvas, color, pixelsPerUnit);
    }

    /// <summary>The brighter the nearer, which the radius tells.</summary>
    private static SKPaint Shine(Color color, float radius) =>
        Brush.Fill(color.WithAlpha(color.A * Math.Clamp(0.15f + ((radius - 1.2f) * 4 / 11), 0.15f, 0.9f)));

    private void AddSquare(int step, SKPoint place)
    {
        ref var places = ref _squares[step];
        if (_counts[step] == places.Length)
        {
            var more = new SKPoint[Math.Max(8, places.Length * 2)];
            places.CopyTo(more, 0);
            places = more;
        }
        places[_counts[step]++] = place;
    }

    /// <summary>
    /// So small, a smoothed square of the disc's area looks the same as the disc, and is far quicker to draw; those of one
    /// step are drawn in one call, which costs little more than drawing one of them.
    /// </summary>
    private void DrawSquares(SKCanvas canvas, Color color, float pixelsPerUnit)
    {
        var clip = canvas.LocalClipBounds;
        for (var step = 1; step < SquareSteps; step++)
        {
            var (places, count) = (_squares[step], _counts[step]);
            if (count == 0)
                continue;
            var radius = (float)step / StepsPerPixel / pixelsPerUnit;
            var side = radius * MathF.Sqrt(MathF.PI);
            for (var spare = count; spare < places.Length; spare++)
                places[spare] = new SKPoint(clip.Left - side, clip.Top - side);
            var paint = Shine(color, radius);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) = (true, side, SKStrokeCap.Square);
            canvas.DrawPoints(SKPointMode.Points, places, paint);
        }
    }

    /// <summary>
    /// The same sky every time, made without touching the game's random numbers, and in a plain loop: a query over values
    /// would be compiled when the teaser first opens.
    /// </summary>
    private static Vector3[] Scatter()
    {
        var stars = new Vector3[Count];
        for (var index = 1; index <= Count; index++)
        {
            float Between(float min, float max, double seed) => float.Lerp(min, max, (float)(index * index * seed % 1));
            stars[index - 1] =
                new Vector3(Between(-170, 170, Math.PI), Between(-170, 380, Math.E), Between(70, 460, Math.Sqrt(2)));
        }
        return stars;
    }
}
