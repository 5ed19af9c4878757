using System.Globalization;

namespace Corvane.Utils;

/// <summary>The graphs' console. Lines below <see cref="level"/> are dropped.</summary>
public static class Log
{
#if DEBUG
    private const Level StartingLevel = Level.Debug;
#else
    private const Level StartingLevel = Level.Warning;
#endif

    public static Level level = StartingLevel;

    static Log() => GameLoop.Stopped += () => level = StartingLevel;

    public enum Level
    {
        All,
        Debug,
        Warning,
        Error,
        None,
    }

    public static void Debug(object? message) => DebugFormat("{0}", [message]);

    public static void DebugFormat(string format, params object?[] args) => Write(Level.Debug, LogLevel.Info, format, args);

    public static void Debug(string format, object? arg0) => DebugFormat(format, [arg0]);

    public static void Debug(string format, object? arg0, object? arg1) => DebugFormat(format, [arg0, arg1]);

    public static void Debug(string format, object? arg0, object? arg1, object? arg2) => DebugFormat(format, [arg0, arg1, arg2]);

    public static void Debug(string format, object? arg0, object? arg1, object? arg2, object? arg3) =>
        DebugFormat(format, [arg0, arg1, arg2, arg3]);

    public static void Warning(object? message) => WarningFormat("{0}", [message]);

    public static void WarningFormat(string format, params object?[] args) => Write(Level.Warning, LogLevel.Warning, format, args);

    public static void Warning(string format, object? arg0) => WarningFormat(format, [arg0]);

    public static void Warning(string format, object? arg0, object? arg1) => WarningFormat(format, [arg0, arg1]);

    public static void Warning(string format, object? arg0, object? arg1, object? arg2) => WarningFormat(format, [arg0, arg1, arg2]);

    public static void Warning(string format, object? arg0, object? arg1, object? arg2, object? arg3) =>
        WarningFormat(format, [arg0, arg1, arg2, arg3]);

    public static void Error(object? message) => ErrorFormat("{0}", [message]);

    public static void ErrorFormat(string format, params object?[] args) => Write(Level.Error, LogLevel.Error, format, args);

    public static void Error(string format, object? arg0) => ErrorFormat(format, [arg0]);

    public static void Error(string format, object? arg0, object? arg1) => ErrorFormat(format, [arg0, arg1]);

    public static void Error(string format, object? arg0, object? arg1, object? arg2) => ErrorFormat(format, [arg0, arg1, arg2]);

    public static void Error(string format, object? arg0, object? arg1, object? arg2, object? arg3) =>
        ErrorFormat(format, [arg0, arg1, arg2, arg3]);

    private static void Write(Level family, LogLevel line, string format, object?[] args)
    {
        if (level <= family)
            ConsoleLog.Write(line, string.Format(CultureInfo.CurrentCulture, format, args));
    }
}
