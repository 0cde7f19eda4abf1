using SkiaSharp;

namespace VOXA.Platform;

/// <summary>Stars at many depths, so that the near ones drift past the far ones as the camera moves.</summary>
public sealed class StarField(SceneObject owner, Perspective view) : Graphic(owner)
{
    private const int Count = 420;
    private const float SmallestRadius = 1.2f;
    private const float LargestRadius = 5;

    private static readonly Vector3[] Stars = [.. Enumerable.Range(1, Count).Select(Scatter)];

    private readonly StarDiscs _discs = new(SmallestRadius, LargestRadius);
    private readonly SKRect[] _sprites = new SKRect[Count];
    private readonly SKRotationScaleMatrix[] _places = new SKRotationScaleMatrix[Count];
    private readonly SKColor[] _shines = new SKColor[Count];
    private (Vector3, Quaternion) _drawnPose;

    protected override void OnLateFrame() => Repaint(ref _drawnPose, view.Pose);

    /// <summary>Every star is a disc ready drawn in its size, tinted and placed, so that the whole sky is one call.</summary>
    protected override void Draw(SKCanvas canvas, SKRect area, Color color)
    {
        var pixelsPerUnit = Math.Abs(canvas.TotalMatrix.ScaleX);
        var atlas = _discs.For(pixelsPerUnit);
        for (var i = 0; i < Count; i++)
        {
            if (view.Project(Stars[i]) is not var (place, scale))
            {
                (_sprites[i], _shines[i]) = (SKRect.Empty, SKColors.Transparent);
                _places[i] = SKRotationScaleMatrix.CreateScale(0);
                continue;
            }
            var (sprite, middle) = _discs.Find(Math.Min(SmallestRadius + (scale / 4), LargestRadius));
            var (x, y) = (area.MidX + place.X - (middle / pixelsPerUnit), area.MidY - place.Y - (middle / pixelsPerUnit));
            (_sprites[i], _places[i]) = (sprite, new SKRotationScaleMatrix(1 / pixelsPerUnit, 0, x, y));
            _shines[i] = color.WithAlpha(color.A * Math.Min(0.15f + (scale / 11), 0.9f)).ToSkia();
        }
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawAtlas(atlas, _sprites, _places, _shines, SKBlendMode.Modulate, sampling, Brush.Fill(Color.White));
    }

    /// <summary>The same sky every time, drawn without touching the game's random numbers.</summary>
    private static Vector3 Scatter(int index)
    {
        float Between(float min, float max, double seed) => float.Lerp(min, max, (float)(index * index * seed % 1));
        return new Vector3(Between(-170, 170, Math.PI), Between(-170, 380, Math.E), Between(70, 460, Math.Sqrt(2)));
    }
}
