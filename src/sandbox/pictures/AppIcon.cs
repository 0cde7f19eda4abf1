using SkiaSharp;

namespace Viro.Sandbox.Pictures;

/// <summary>An app's icon, drawn in a square of 100. Clients round its corners themselves.</summary>
internal abstract record AppIcon
{
    private const int Size = 256;

    public byte[] DrawJpeg() => Sketch.Encode(Size, Size, SKEncodedImageFormat.Jpeg, canvas =>
    {
        canvas.Scale(Size / 100f);
        Paint(canvas);
    });

    protected abstract void Paint(SKCanvas canvas);
}
