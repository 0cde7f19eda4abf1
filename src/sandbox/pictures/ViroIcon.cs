using SkiaSharp;

namespace Viro.Sandbox.Pictures;

/// <summary>
/// The game's own icon: three tiles and a token on a card. The sandbox shares no code with the game, so it draws the same
/// shapes in the same colours itself; a test holds the two pictures side by side.
/// </summary>
internal sealed record ViroIcon : AppIcon
{
    private const uint Card = 0x1A1F3C;
    private const uint Token = 0xFFC94D;
    private const uint TokenRim = 0xE09B1F;
    private const uint TokenMark = 0x7A4B00;

    // The tiles of 8, 32 and 64.
    private static readonly (float X, float Y, uint Colour)[] Tiles =
        [(13, 13, 0x4361EE), (53, 13, 0x2FD0D6), (13, 53, 0x3DDC97)];

    protected override void Paint(SKCanvas canvas)
    {
        canvas.Clear(Sketch.Rgb(Card));
        foreach (var (x, y, colour) in Tiles)
            canvas.Fill(colour, paint => canvas.DrawRoundRect(SKRect.Create(x, y, 34, 34), 8, 8, paint));

        // The token, drawn in its own square of 100 and placed in the corner that the fourth tile leaves free.
        canvas.Translate(52, 52);
        canvas.Scale(0.36f);
        canvas.Fill(Token, paint => canvas.DrawCircle(50, 50, 50, paint));
        using var rim = new SKPaint { Color = Sketch.Rgb(TokenRim), IsAntialias = true, IsStroke = true, StrokeWidth = 5 };
        canvas.DrawCircle(50, 50, 38, rim);
        canvas.Stroke("M35 34 50 68 65 34", Sketch.Rgb(TokenMark), width: 10);
    }
}
