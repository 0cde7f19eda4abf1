using Viro.App;

namespace VOXA.Platform;

/// <summary>The one way in which the platform writes to the log, so that one setting silences all of it.</summary>
public static class PlatformDebugConsole
{
    public static bool LogsEnabled { get; } = Settings.Current.DebugLog;

    /// <summary>Of the debug lines, write only those marked as test lines.</summary>
    public static bool ShowOnlyTestLogs { get; set; }

    public static string PreTag { get; set; } = "";

    public static void Print(string message, bool testing = false)
    {
        if (LogsEnabled && (testing || !ShowOnlyTestLogs))
            Log.Info(PreTag + message);
    }

    /// <param name="recordOnGameAnalytics">Writes the line even while debug output is off.</param>
    public static void PrintError(string message, bool recordOnGameAnalytics = false)
    {
        if (recordOnGameAnalytics || LogsEnabled)
            Log.Error(PreTag + message);
    }

    /// <summary>Notes a failure that was caught while reading a server's answer.</summary>
    public static void PrintCaught(Exception error, string where = "") =>
        PrintError($"{where}Error = {error.Message}, {error.StackTrace}");
}
