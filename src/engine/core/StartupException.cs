namespace Viro.Engine;

/// <summary>A reason why the program cannot start, worded as one line for the player.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
