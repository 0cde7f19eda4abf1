using SkiaSharp;

namespace Viro.Sandbox.Pictures;

/// <summary>A white emblem, given as SVG path data in a square of 100, on a gradient between two colours.</summary>
internal sealed record AppIcon(uint From, uint To, string Emblem)
{
    private const int Size = 256;

    public byte[] DrawJpeg() => Sketch.Encode(Size, Size, SKEncodedImageFormat.Jpeg, canvas =>
    {
        using var gradient = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(Size, Size), [Sketch.Rgb(From), Sketch.Rgb(To)], SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = gradient };
        canvas.DrawPaint(backdrop);
        canvas.Scale(Size / 100f);
        canvas.Stroke(Emblem, SKColors.White, width: 5);
    });
}
