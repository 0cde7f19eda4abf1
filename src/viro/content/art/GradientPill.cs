using SkiaSharp;

namespace Viro.Content;

/// <summary>An upright pill of any length that blends from one colour at its top to another at its bottom.</summary>
public sealed class GradientPill(Color top, Color bottom) : Sprite
{
    public override bool IsWorthBaking => true;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        using var blend = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        var paint = Brush.Fill(tint);
        paint.Shader = blend;
        canvas.DrawRoundRect(area, area.Width / 2, area.Width / 2, paint);
    }
}
