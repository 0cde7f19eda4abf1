namespace Viro.Device;

/// <summary>The service that collects the app's uncaught exceptions.</summary>
public interface ICrashReporter
{
    /// <summary>Also count as a crash an exception that ended one call only and left the app running.</summary>
    bool ReportUncaughtExceptionsAsFatal { get; set; }
}
