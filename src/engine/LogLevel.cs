/*
 * Grades log entries by seriousness; `Log.Assert` writes one only when its condition is false.
 */
namespace Viro.Engine;

public enum LogLevel { Info, Warning, Error, Assert, Exception }
