namespace Corvane.Engine;

/// <summary>The engine's console. The program decides where the lines go.</summary>
public static class ConsoleLog
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message, EngineObject? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, EngineObject? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, EngineObject? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Logs an error with its stack; faulty content needs none, since its message names the place.</summary>
    public static void Exception(Exception exception, EngineObject? context = null) =>
        Error(exception is ContentException ? exception.Message : exception.ToString(), context);

    /// <summary>
    /// Writes a line, led by the path or name of the object it is about. Credentials in web addresses are hidden, and control
    /// characters other than line breaks and tabs are written as escapes, for a name or a text may have come from a server.
    /// </summary>
    public static void Write(LogLevel level, string message, EngineObject? context = null) =>
        Written?.Invoke(level, ServerText.ForTerminal(Credentials.Hide(context switch
        {
            null => message,
            SceneObject sceneObject => $"{sceneObject.Path}: {message}",
            Component component => $"{component.SceneObject.Path}: {message}",
            _ => $"{context.Name}: {message}",
        })));

    /// <summary>Runs game code so that an exception in it is logged and ends that call alone.</summary>
    internal static void Guard(Action? action, EngineObject? context = null)
    {
        if (action is not null)
            Guard(action, static call => call(), context);
    }

    /// <inheritdoc cref="Guard(Action?, EngineObject?)"/>
    internal static void Guard<TState>(TState state, Action<TState> action, EngineObject? context = null)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception, context);
        }
    }
}
