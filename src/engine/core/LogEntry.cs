namespace Viro.Engine;

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Text, string StackTrace);
