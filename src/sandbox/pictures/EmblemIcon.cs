using SkiaSharp;

namespace Viro.Sandbox.Pictures;

/// <summary>A white emblem, given as SVG path data, on a gradient between two colours.</summary>
internal sealed record EmblemIcon(uint From, uint To, string Emblem) : AppIcon
{
    protected override void Paint(SKCanvas canvas)
    {
        using var gradient = SKShader.CreateLinearGradient(
            SKPoint.Empty, new SKPoint(100, 100), [Sketch.Rgb(From), Sketch.Rgb(To)], SKShaderTileMode.Clamp);
        using var backdrop = new SKPaint { Shader = gradient };
        canvas.DrawPaint(backdrop);
        canvas.Stroke(Emblem, SKColors.White, width: 5);
    }
}
