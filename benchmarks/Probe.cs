using System.Globalization;

namespace Viro.Benchmarks;

/// <summary>A measurement in a child process, which answers with one line for each figure: its name, a tab, its value.</summary>
internal static class Probe
{
    public const string Flag = "--probe";
    public const string Bare = "bare";
    public const string Game = "game";
    public const string FirstFrame = "start to first frame, ms";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static void Tell(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}\t{value}"));

    /// <summary>
    /// The figures in the order in which they came. The first frame is timed from here, to include the runtime.
    /// </summary>
    public static OrderedDictionary<string, double> Run(string subject, string probe, int windowHeight)
    {
        var folder = Directory.CreateTempSubdirectory("viro-bench-");
        string[] arguments = [typeof(Probe).Assembly.Location, Flag, subject, probe, $"{windowHeight}", folder.FullName];
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        using var watchdog = new Timer(_ => child.Kill(), null, Patience, Timeout.InfiniteTimeSpan);

        var figures = new OrderedDictionary<string, double>();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split('\t') is [var name, var value])
                figures[name] =
                    name == FirstFrame ? clock.ElapsedMilliseconds : double.Parse(value, CultureInfo.InvariantCulture);
        }
        child.WaitForExit();
        folder.Delete(recursive: true);
        return child.ExitCode == 0
            ? figures
            : throw new InvalidOperationException($"The {probe} probe of the {subject} ended with exit code {child.ExitCode}.");
    }
}
