/*
 * Holds five colours and picks the one for a log level; a level without a case of its own gives
 * white instead of an exception.
 */
namespace VOXA.Platform.DevelopmentTools.Console;

/// <summary>The colour of each level of the log.</summary>
public sealed record ConsoleSettings(Color Log, Color Warning, Color Error, Color Exception, Color Assert)
{
    public Color ConvertLogTypeToColor(LogLevel type) => type switch
    {
        LogLevel.Info => Log,
        LogLevel.Warning => Warning,
        LogLevel.Error => Error,
        LogLevel.Exception => Exception,
        LogLevel.Assert => Assert,
        _ => Color.White,
    };
}
