/*
 * Tells listeners of ConsoleLog.Written how grave a line is.
 */
namespace Corvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
