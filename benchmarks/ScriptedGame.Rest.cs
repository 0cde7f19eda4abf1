using System.Globalization;
using Script = System.Collections.Generic.IEnumerable<System.Func<bool>>;

namespace Viro.Benchmarks;

internal sealed partial class ScriptedGame
{
    /// <summary>The virtual display has no window manager to ask, and an unmapped window counts as minimised.</summary>
    private static void Minimise() => Process.Start("xdotool", ["search", "--name", "^Viro$", "windowunmap"]).Dispose();

    private Script Idle()
    {
        // In the middle of a game, when the play time is reported every frame; and late enough for the runtime to have settled.
        Input.PressKey(new KeyPress(Key.Left));
        yield return Seconds(Meter.IdleSeconds);
        var tell = Meter.CountProcessor("still board");
        yield return Seconds(Meter.IdleSeconds);
        tell();
        Meter.TellMemory("still board");

        Minimise();
        yield return Seconds(2);
        tell = Meter.CountProcessor("minimised");
        yield return Seconds(Meter.IdleSeconds);
        if (Application.IsPaused)
            tell();
        else
            Console.Error.WriteLine("The window could not be minimised on this display.");
    }

    /// <summary>The kilobytes of the process's own memory in use, as the system counts them.</summary>
    private static double ResidentAnonymous() =>
        File.ReadLines("/proc/self/status").Where(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture))
            .Single();

    private Script Memory()
    {
        var figures = new List<(string Name, double Value)>();
        for (var game = 1; game <= 400; game++)
        {
            foreach (var wait in RushToGameOver())
                yield return wait;
            yield return () =>
            {
                Rush(frames: 20);
                return !Click("Close ad") && !Application.IsPaused && Click("Play again");
            };
            Rush(frames: 15);

            if (game is not (10 or 20 or 200 or 400))
                continue;

            // Read once the window has come to rest, as when a player stops to look.
            yield return Seconds(1.5);

            // The first reading is not told: it only brings the code that reads into memory before the readings that count.
            foreach (var (name, value) in MemoryFigures())
            {
                if (game > 10)
                    figures.Add(($"after {game} games: {name}", value));
            }
        }
        // Told only at the end, as writing them out runs code of its own.
        foreach (var (name, value) in figures)
            Probe.Tell(name, value);
    }

    private static List<(string Name, double Value)> MemoryFigures()
    {
        // What the game holds on to, once the finalizers have run, rather than the garbage of the moment and the room kept for the next.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var live = GC.GetTotalMemory(forceFullCollection: false);

        // The pages the collection gave back take a moment to leave the count.
        Thread.Sleep(200);
        return
        [
            ("resident memory, MB", Environment.WorkingSet / 1048576.0),

            // Most of what is resident is the code of the program and its libraries, read in from their files as it is first run.
            ("resident apart from files, MB", ResidentAnonymous() / 1024.0),
            ("live objects, MB", live / 1048576.0),
            ("heap held, MB", GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0),

            // The drawing library keeps glyphs it has drawn, up to a limit of its own.
            ("glyphs kept, KB", SkiaSharp.SKGraphics.GetFontCacheUsed() / 1024.0),

            // Code compiled as play reaches it also takes memory, which a leak would not explain.
            ("methods compiled", System.Runtime.JitInfo.GetCompiledMethodCount()),
        ];
    }
}
