namespace Viro.Engine;

/// <summary>Hands out the one paint that drawing uses. It is good until the next call.</summary>
public static class Brush
{
    private static readonly SKPaint Paint = new();

    public static SKPaint Fill(Color color)
    {
        Paint.Reset();
        Paint.IsAntialias = true;
        Paint.Color = color.ToSkia();
        return Paint;
    }

    /// <summary>A line with round ends and corners.</summary>
    public static SKPaint Stroke(Color color, float width)
    {
        Fill(color).IsStroke = true;
        (Paint.StrokeWidth, Paint.StrokeCap, Paint.StrokeJoin) = (width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return Paint;
    }
}
