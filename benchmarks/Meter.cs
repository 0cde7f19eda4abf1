namespace Viro.Benchmarks;

/// <summary>The measures that the game and the bare window share, so that both are taken alike.</summary>
internal static class Meter
{
    public const float IdleSeconds = 8;

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    public static void TellFrames(string subject, List<double> milliseconds)
    {
        Probe.Tell($"{subject}: median frame, ms", Percentile(milliseconds, 50));
        Probe.Tell($"{subject}: 99th-percentile frame, ms", Percentile(milliseconds, 99));
    }

    public static void TellMemory(string subject) => Probe.Tell($"{subject}: resident memory, MB", Environment.WorkingSet / 1048576.0);

    /// <summary>Starts to count the processor time of all threads; the result ends the count and tells it.</summary>
    public static Action CountProcessor(string subject)
    {
        var (clock, used) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        return () => Probe.Tell($"{subject}: % of a core", 100 * (Environment.CpuUsage.TotalTime - used) / clock.Elapsed);
    }
}
