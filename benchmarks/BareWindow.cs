/*
 * Opens a plain SDL window, paints tiles with Skia into its pixels, and reports figures under the
 * subject "tiles". Run draws one frame first, then chooses by probe: the start probe reports that
 * frame, the animated probes time five seconds of redrawing, and any other probe measures
 * processor time and memory while nothing is drawn. Loop paces and times the work it is given, and
 * Draw paints one frame.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Viro.Benchmarks;

/// <summary>The yardstick: the same libraries and no engine, drawing sixteen numbered tiles sixty times a second.</summary>
internal static unsafe class BareWindow
{
    private const int FramesPerSecond = 60;

    public static int Run(string probe, int height)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Bare", height * 9 / 16, height, 0);
        Draw(window, frame: 0);

        if (probe == "start")
        {
            // The zero is ignored: Probe.Run puts its own clock's reading in place of any value
            // told under this name.
            Probe.Tell(Probe.FirstFrame, 0);
        }
        else if (probe is "board" or "screens" or "members")
        {
            Meter.TellFrames("tiles", Loop(seconds: 5, frame => Draw(window, frame)));
        }
        else
        {
            var tell = Meter.CountProcessor("tiles");
            // Half of 8 seconds gives 240 passes that only pump events, so the count covers the
            // loop itself and no drawing.
            Loop(Meter.IdleSeconds / 2, _ => { });
            tell();
            Meter.TellMemory("tiles");
        }
        SDL_Quit();
        return 0;
    }

    private static List<double> Loop(float seconds, Action<int> work)
    {
        var frames = new List<double>();
        while (frames.Count < seconds * FramesPerSecond)
        {
            var clock = Stopwatch.StartNew();
            SDL_PumpEvents();
            work(frames.Count);
            // Taken before the sleep, so a frame's figure holds its work and not the wait that
            // paces it.
            frames.Add(clock.Elapsed.TotalMilliseconds);
            Desktop.Window.Sleep(TimeSpan.FromSeconds(1.0 / FramesPerSecond) - clock.Elapsed);
        }
        return frames;
    }

    private static void Draw(SDL_Window* window, int frame)
    {
        var target = SDL_GetWindowSurface(window);
        using var surface =
            SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888), target->pixels, target->pitch);
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 48);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.MidnightBlue);
        // Positions below are in units of a window 540 wide: at 1080 pixels the scale is 2, and
        // the layout stays the same.
        canvas.Scale(target->w / 540f);
        for (var tile = 0; tile < 16; tile++)
        {
            // Four tiles to a row, 117 apart: tile 5 is in column 1 of row 1, at y 437. The frame
            // shifts x by 0 to 11, so successive frames differ.
            var (x, y) = (36 + (tile % 4 * 117) + (frame % 12), 320 + (tile / 4 * 117));
            paint.Color = SKColors.RoyalBlue;
            canvas.DrawRoundRect(x, y, 105, 105, 15, 15, paint);
            paint.Color = SKColors.White;
            canvas.DrawText($"{2 << (tile % 6)}", x + 52, y + 70, SKTextAlign.Center, font, paint);
        }
        SDL_UpdateWindowSurface(window);
    }
}
