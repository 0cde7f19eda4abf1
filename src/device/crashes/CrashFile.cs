using System.Text.Json.Nodes;

namespace Viro.Device;

/// <summary>Writes crash reports as JSON lines into a file. Nothing leaves the machine.</summary>
public sealed class CrashFile : ICrashReporter, IDisposable
{
    private readonly LineFile _file;

    public CrashFile(string path)
    {
        _file = new LineFile(path);
        Log.Written += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnProcessFailing;
    }

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void Dispose()
    {
        Log.Written -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnProcessFailing;
        _file.Flush();
    }

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Report(entry.StackTrace, ReportUncaughtExceptionsAsFatal);
    }

    private void OnProcessFailing(object sender, UnhandledExceptionEventArgs failure)
    {
        Report($"{failure.ExceptionObject}", isFatal: true);
        _file.Flush();
    }

    private void Report(string error, bool isFatal) => _file.Append(
        new JsonObject { ["time"] = Clock.UtcNow, ["version"] = Application.Version, ["fatal"] = isFatal, ["error"] = error }
            .ToJsonString());
}
