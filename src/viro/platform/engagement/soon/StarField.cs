using SkiaSharp;

namespace VOXA.Platform;

/// <summary>Stars at many depths, so that the near ones drift past the far ones as the camera moves.</summary>
public sealed class StarField(SceneObject owner, Perspective view) : Graphic(owner)
{
    private const int Count = 420;

    /// <summary>The radius, in pixels, below which a star is drawn as a square.</summary>
    private const float SmallestDisc = 1.5f;

    private static readonly Vector3[] Stars = [.. Enumerable.Range(1, Count).Select(Scatter)];

    private (Vector3, Quaternion) _drawnPose;

    protected override void OnLateFrame() => Repaint(ref _drawnPose, view.Pose);

    protected override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        var pixelsPerUnit = canvas.TotalMatrix.ScaleX;
        foreach (var star in Stars)
        {
            if (view.Project(star) is not var (place, scale))
                continue;
            var shine = Brush.Fill(color.WithAlpha(color.A * Math.Min(0.15f + (scale / 11), 0.9f)));
            var (x, y, radius) = (area.MidX + place.X, area.MidY - place.Y, Math.Min(1.2f + (scale / 4), 5));
            if (radius * pixelsPerUnit >= SmallestDisc)
            {
                canvas.DrawCircle(x, y, radius, shine);
                continue;
            }
            // So small, a smoothed square of the disc's area looks the same as the disc, and is far quicker to draw.
            var half = radius * MathF.Sqrt(MathF.PI) / 2;
            canvas.DrawRect(x - half, y - half, 2 * half, 2 * half, shine);
        }
    }

    /// <summary>The same sky every time, drawn without touching the game's random numbers.</summary>
    private static Vector3 Scatter(int index)
    {
        float Between(float min, float max, double seed) => float.Lerp(min, max, (float)(index * index * seed % 1));
        return new Vector3(Between(-170, 170, Math.PI), Between(-170, 380, Math.E), Between(70, 460, Math.Sqrt(2)));
    }
}
