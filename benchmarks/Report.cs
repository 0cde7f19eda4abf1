/*
 * Turns the section names given on the command line into probe runs and prints a table with the
 * game's figures beside the bare window's. Print checks the names and runs the sections in turn.
 * Start repeats its probe and prints medians, while the other sections go through Compare, which
 * runs one probe for each subject and matches their figures by measure.
 */
namespace Viro.Benchmarks;

/// <summary>Runs the probes and prints each figure beside the bare window's.</summary>
internal static class Report
{
    private const int Height = 960;
    /// <summary>
    /// An odd number, so the median is a real run: of 7 sorted values, Percentile takes index 3,
    /// the fourth.
    /// </summary>
    private const int Starts = 7;

    private static readonly OrderedDictionary<string, Action> Sections = new()
    {
        ["start"] = Start,
        ["board"] = () => AtBothSizes("Playing", "board"),
        ["idle"] = () => Compare("At rest", "idle", Height),
        ["screens"] = () => AtBothSizes("Animated screens", "screens"),
        ["members"] = () => AtBothSizes("A new member's animated screens", "members"),
        ["memory"] = () => Compare("Game after game", "memory", Height),
    };

    public static int Print(string[] chosen)
    {
        // All names are checked before the first probe runs, so a mistyped one costs no measuring
        // time.
        if (chosen.Except(Sections.Keys).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no probe \"{unknown}\". There are: {string.Join(", ", Sections.Keys)}.");
            return 2;
        }
        foreach (var name in chosen.Length > 0 ? chosen : [.. Sections.Keys])
            Sections[name]();
        return 0;
    }

    private static void Start()
    {
        double Once(string subject) => Probe.Run(subject, "start", Height)[Probe.FirstFrame];

        // By turns, so that a busy moment of the machine hits both alike.
        var runs = Enumerable.Range(0, Starts).Select(_ => (Game: Once(Probe.Game), Bare: Once(Probe.Bare))).ToList();
        Heading($"A first launch, median of {Starts}");
        Row(
            Probe.FirstFrame,
            Meter.Percentile(runs.Select(run => run.Game), 50),
            Meter.Percentile(runs.Select(run => run.Bare), 50));
    }

    private static void AtBothSizes(string title, string probe)
    {
        Compare(title, probe, Height);
        // The second size doubles both sides, from 540 × 960 to 1080 × 1920, which is four times
        // the pixels.
        Compare(title, probe, 2 * Height);
    }

    /// <summary>A figure named "subject: measure" stands beside the bare window's of the same measure.</summary>
    private static void Compare(string title, string probe, int height)
    {
        // Drops the subject, so that "moves: median frame, ms" and "tiles: median frame, ms" meet
        // under "median frame, ms". A name without ": " stays whole.
        static string Measure(string figure) => figure.Split(": ")[^1];

        // ToDictionary throws on a repeated key, so the bare window may tell each measure only
        // once in a probe.
        var bare = Probe.Run(Probe.Bare, probe, height).ToDictionary(figure => Measure(figure.Key), figure => figure.Value);
        Heading($"{title}, {height * 9 / 16} × {height}");
        foreach (var (name, value) in Probe.Run(Probe.Game, probe, height))
            Row(name, value, bare.TryGetValue(Measure(name), out var same) ? same : null);
    }

    private static void Heading(string title) => Console.WriteLine($"\n{title,-62}{"Viro",9}{"bare",9}");

    /// <summary>
    /// A null for the bare window prints as nine blanks, which keeps the columns in line.
    /// </summary>
    private static void Row(string name, double game, double? bare) =>
        Console.WriteLine($"  {name,-60}{game,9:0.##}{bare,9:0.##}");
}
