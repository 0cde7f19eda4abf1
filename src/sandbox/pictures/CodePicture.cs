/*
 * Draws a code as a PNG picture. DrawPng paints the background, then the threads, then the digits
 * on top of them, so the code stays readable. Positions, tilts and curves are drawn at random on
 * each call, so the same code gives a different picture every time.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Viro.Sandbox.Pictures;

/// <summary>A code of digits, tilted and crossed by lines. The digits are drawn by hand, so no font is needed.</summary>
internal static class CodePicture
{
    /// <summary>
    /// DrawDigit uses a character's distance from '0' as its index in Digits, so the two must be
    /// extended together.
    /// </summary>
    public const string Alphabet = "0123456789";

    private const int Width = 600;
    private const int Height = 200;
    private const int Margin = 50;
    private const int Threads = 5;

    // Each in a box 60 wide and 100 high.
    private static readonly string[] Digits =
    [
        "M30 0C-7 0-7 100 30 100C67 100 67 0 30 0Z",
        "M12 20 34 0V100",
        "M4 22C8-10 64-6 55 32C50 52 20 74 3 100H58",
        "M6 12C28-14 82 18 26 47C88 56 44 124 3 88",
        "M44 100V0L0 70H60",
        "M54 0H12L7 44C76 18 72 126 3 92",
        "M50 4C-8-14-12 100 30 100C68 100 68 20 5 56",
        "M2 0H58L22 100",
        "M30 46C-4 36 2 0 30 0C58 0 64 36 30 46C-10 58-2 100 30 100C62 100 70 58 30 46Z",
        "M10 96C68 114 72 0 30 0C-8 0-8 80 55 44",
    ];

    private static readonly uint[] Inks = [0x8FE3FF, 0x3DDC97, 0xFFD84D, 0xFFA94D, 0xC77DFF];

    public static byte[] DrawPng(string code) => Sketch.Encode(Width, Height, SKEncodedImageFormat.Png, canvas =>
    {
        canvas.Clear(Sketch.Rgb(0x20264A));
        for (var i = 0; i < Threads; i++)
            DrawThread(canvas, Ink(i).WithAlpha(110));
        // The digits share the width between the margins: five of them get 100 each, with centres
        // at 100, 200 and so on to 500.
        for (var i = 0; i < code.Length; i++)
            DrawDigit(canvas, code[i], x: Margin + (i + 0.5f) * (Width - 2 * Margin) / code.Length, Ink(i));
    });

    private static void DrawThread(SKCanvas canvas, SKColor ink) =>
        canvas.Stroke($"M0 {AnyY()}C200 {AnyY()} 400 {AnyY()} {Width} {AnyY()}", ink, width: 3);

    private static void DrawDigit(SKCanvas canvas, char digit, float x, SKColor ink)
    {
        canvas.Save();
        // Canvas transforms act on the path in reverse order: the box's centre (30, 50) first
        // moves to the origin, the digit turns around it, and only then goes to its place.
        canvas.Translate(x + Jitter(6), Height / 2f + Jitter(20));
        canvas.RotateDegrees(Jitter(16));
        canvas.Translate(-30, -50);
        canvas.Stroke(Digits[digit - '0'], ink, width: 10);
        canvas.Restore();
    }

    private static SKColor Ink(int index) => Sketch.Rgb(Inks[index % Inks.Length]);

    private static int AnyY() => RandomNumberGenerator.GetInt32(Height);

    /// <summary>
    /// The upper bound is exclusive, hence the + 1: a reach of 6 gives -6 to 6.
    /// </summary>
    private static int Jitter(int reach) => RandomNumberGenerator.GetInt32(-reach, reach + 1);
}
