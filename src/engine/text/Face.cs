using SkiaSharp.HarfBuzz;

namespace Viro.Engine;

/// <summary>One typeface with its shaper.</summary>
internal sealed class Face(SKTypeface typeface)
{
    /// <summary>Text is shaped once at this size and scaled to any other.</summary>
    public const float ShapingSize = 512;

    private SKShaper? _shaper;
    private SKFont? _shapingFont;

    private SKFont ShapingFont => _shapingFont ??= AtSize(ShapingSize);

    public bool Has(int codePoint) => ShapingFont.ContainsGlyph(codePoint);

    public SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The clusters of the result count UTF-16 units.</summary>
    public SKShaper.Result Shape(ReadOnlySpan<char> text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = HarfBuzzSharp.Direction.LeftToRight;
        return (_shaper ??= new SKShaper(typeface)).Shape(buffer, ShapingFont);
    }
}
