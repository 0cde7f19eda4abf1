using System.Diagnostics;

namespace Viro.Engine;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Whether every entry notes where it came from. That is slow, so by default only exceptions do.</summary>
    public static bool CaptureStackTraces { get; set; }

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Assert(bool condition, string text)
    {
        if (!condition)
            Write(LogLevel.Assert, text);
    }

    public static void Exception(Exception error) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a call whose failure must end that call only.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogLevel level, string text) =>
        Written?.Invoke(new LogEntry(level, text, CaptureStackTraces ? new StackTrace(2).ToString() : ""));
}
