namespace Viro.Engine;

/// <summary>A blend between two close colours, drawn as one flat band per shade: far cheaper than a shader.</summary>
public sealed class VerticalGradient(Color top, Color bottom, float end = 1) : Sprite
{
    private readonly int _bands =
        1 + (int)(255 * new[] { top.R - bottom.R, top.G - bottom.G, top.B - bottom.B, top.A - bottom.A }.Max(Math.Abs));

    internal bool IsOpaque => top.A >= 1 && bottom.A >= 1;

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        float Edge(int band) => area.Top + (area.Height * end * band / _bands);

        for (var band = 0; band <= _bands; band++)
        {
            var paint = Brush.Fill(Color.Lerp(top, bottom, (float)band / _bands) * tint);
            paint.IsAntialias = false;
            canvas.DrawRect(area with { Top = Edge(band), Bottom = band == _bands ? area.Bottom : Edge(band + 1) }, paint);
        }
    }
}
