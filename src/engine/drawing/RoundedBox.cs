namespace Viro.Engine;

/// <summary>A rectangle with round corners, filled or, given a line width, outlined.</summary>
public sealed class RoundedBox(float radius, float lineWidth = 0) : Sprite
{
    /// <summary>As round as its size allows: a pill, or a circle.</summary>
    public static readonly RoundedBox Pill = new(float.MaxValue);

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var corner = Math.Min(radius, Math.Min(area.Width, area.Height) / 2) - (lineWidth / 2);
        area.Inflate(-lineWidth / 2, -lineWidth / 2);
        canvas.DrawRoundRect(area, corner, corner, lineWidth > 0 ? Brush.Stroke(tint, lineWidth) : Brush.Fill(tint));
    }
}
