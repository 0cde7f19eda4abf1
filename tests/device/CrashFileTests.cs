/*
 * Proves that a logged exception becomes one JSON line in the crash file while a plain logged
 * error adds none.
 */
using System.Text.Json.Nodes;

namespace Viro.Tests.Device;

public class CrashFileTests
{
    [Fact]
    public void An_exception_becomes_one_line_with_its_cause_and_an_error_line_none() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var path = Path.Combine(world.Folder, "logs", "crashes.jsonl");
        using (new CrashFile(path) { ReportUncaughtExceptionsAsFatal = true })
        {
            Log.Error("Handled.");
            Log.Exception(new InvalidOperationException("Two\nlines", new IOException("The cause")));
        }

        // One line in the file proves both: the error logged first added nothing, and the
        // message's line break was escaped.
        var report = JsonNode.Parse(Assert.Single(File.ReadAllLines(path)))!;
        Assert.True((bool)report["fatal"]!);
        Assert.Contains("The cause", (string)report["error"]!);
    });
}
