/*
 * Wraps a decoded image as a sprite that can be drawn tinted, and converts to and from encoded
 * bytes. Decode builds one from a file's bytes and Of from another sprite's drawing, while both
 * encoders share Encode.
 */
namespace Viro.Engine;

/// <summary>Decoded pixels. Any thread may decode and encode.</summary>
public sealed class Picture(SKImage image) : Sprite
{
    private const long MostPixels = 4096 * 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Image { get; } = image;

    public override Vector2 Size => new(Image.Width, Image.Height);

    public override bool IsWorthBaking => true;

    /// <summary>The picture in the bytes of a PNG or JPEG, or none if they are damaged or claim an absurd size.</summary>
    public static Picture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Checks the size the header claims before any pixels are allocated. Multiplying as long
        // keeps huge sides from overflowing into a small number; 8192 by 2048 just passes.
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        // Anything but full success, such as a file cut short, gives null rather than a partly
        // filled picture.
        var isWhole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        return isWhole ? new Picture(SKImage.FromBitmap(bitmap)) : null;
    }

    /// <summary>Draws a sprite into pixels. Main thread only.</summary>
    public static Picture Of(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.Draw(surface.Canvas, SKRect.Create(width, height), Color.White);
        return new Picture(surface.Snapshot());
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public override void Draw(SKCanvas canvas, SKRect area, Color tint)
    {
        var paint = Brush.Fill(Color.White.WithAlpha(tint.A));
        // Opacity travels in the paint, so the filter multiplies only the colour channels, and a
        // white tint, which would change nothing, needs none.
        using var filter = tint.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        canvas.DrawImage(Image, area, Smooth, paint);
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
