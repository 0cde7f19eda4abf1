/*
 * Renders drawings made by callbacks into encoded picture bytes, and gives the icons their shared
 * pen, fill and colour helpers.
 */
using SkiaSharp;

namespace Viro.Sandbox.Pictures;

/// <summary>Line drawings, made into picture files.</summary>
internal static class Sketch
{
    /// <summary>
    /// Matters to lossy formats such as JPEG; PNG ignores it.
    /// </summary>
    private const int Quality = 92;

    public static byte[] Encode(int width, int height, SKEncodedImageFormat format, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Must come before the snapshot, which captures the surface as it is at that moment.
        draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, Quality);
        return data.ToArray();
    }

    /// <summary>Draws SVG path data with a round pen.</summary>
    public static void Stroke(this SKCanvas canvas, string pathData, SKColor colour, float width)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var pen = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, pen);
    }

    public static void Fill(this SKCanvas canvas, uint rgb, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = Rgb(rgb), IsAntialias = true };
        draw(paint);
    }

    /// <summary>
    /// Sets the alpha byte, without which the colour would be fully transparent: 0x1A1F3C becomes
    /// 0xFF1A1F3C.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);
}
