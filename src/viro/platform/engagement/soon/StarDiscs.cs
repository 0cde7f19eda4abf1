using SkiaSharp;

namespace VOXA.Platform;

/// <summary>
/// Smooth white discs in a row of sizes, drawn once for the screen's scale, so that many small stars are copied rather
/// than each smoothed anew. Steps between sizes are finer than a pixel can show.
/// </summary>
internal sealed class StarDiscs(float smallest, float largest)
{
    private const int Steps = 32;
    private const int Edge = 2;

    private SKImage? _atlas;
    private float _pixelsPerUnit;
    private float _cell;

    public SKImage For(float pixelsPerUnit)
    {
        if (_atlas is not null && pixelsPerUnit == _pixelsPerUnit)
            return _atlas;
        _atlas?.Dispose();
        (_pixelsPerUnit, _cell) = (pixelsPerUnit, MathF.Ceiling(largest * pixelsPerUnit * 2) + (Edge * 2));
        using var surface = SKSurface.Create(new SKImageInfo((int)_cell * Steps, (int)_cell));
        for (var step = 0; step < Steps; step++)
        {
            var radius = float.Lerp(smallest, largest, step / (Steps - 1f)) * pixelsPerUnit;
            surface.Canvas.DrawCircle((step + 0.5f) * _cell, _cell / 2, radius, Brush.Fill(Color.White));
        }
        return _atlas = surface.Snapshot();
    }

    /// <summary>The disc nearest to a radius, and the distance from its corner to its middle, in pixels.</summary>
    public (SKRect Sprite, float Middle) Find(float radius)
    {
        var step = (int)MathF.Round((radius - smallest) / (largest - smallest) * (Steps - 1));
        return (SKRect.Create(Math.Clamp(step, 0, Steps - 1) * _cell, 0, _cell, _cell), _cell / 2);
    }
}
