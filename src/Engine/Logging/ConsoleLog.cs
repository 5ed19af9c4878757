using System.Text;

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
    /// <remarks>
    /// The stack alone spans lines. Each message is shown on one line, as <see cref="Write"/> shows a line, for it may quote a name
    /// or a path that came from a server or a content file.
    /// </remarks>
    public static void Exception(Exception exception, EngineObject? context = null)
    {
        if (exception is ContentException)
        {
            Error(exception.Message, context);
            return;
        }

        if (Written is { } written)
        {
            var text = new StringBuilder(Line("", context));
            Describe(text, exception);
            written(LogLevel.Error, text.ToString());
        }
    }

    /// <summary>
    /// Writes a line, led by the path or name of the object it is about. Credentials in web addresses are hidden, and control
    /// characters, line breaks included, and the controls of bidirectional text are written as escapes, for a name, an address or
    /// a path may have come from a server or a content file: what it holds stays on its own line and cannot act on the terminal.
    /// </summary>
    public static void Write(LogLevel level, string message, EngineObject? context = null) =>
        Written?.Invoke(level, Line(message, context));

    private static string Line(string message, EngineObject? context) => ServerText.ForLog(Credentials.Hide(context switch
    {
        null => message,
        SceneObject sceneObject => $"{sceneObject.Path}: {message}",
        Component component => $"{component.SceneObject.Path}: {message}",
        _ => $"{context.Name}: {message}",
    }));

    /// <summary>
    /// Appends an exception as .NET lays it out: the kind and the message, then each of its causes with its stack, and the stack.
    /// A second cause, which only an aggregate has, starts a line of its own.
    /// </summary>
    private static void Describe(StringBuilder text, Exception exception)
    {
        text.Append(exception.GetType());
        if (exception.Message is { Length: > 0 } message)
            text.Append(": ").Append(ServerText.ForLog(Credentials.Hide(message)));
        IReadOnlyList<Exception> causes = exception is AggregateException aggregate ? aggregate.InnerExceptions
            : exception.InnerException is { } inner ? [inner] : [];
        foreach (var (index, cause) in causes.Index())
        {
            text.Append(index == 0 ? " ---> " : "\n ---> ");
            Describe(text, cause);
            text.Append("\n   --- End of inner exception stack trace ---");
        }

        if (exception.StackTrace is { } stack)
            text.Append('\n').Append(ServerText.ForLogLines(stack));
    }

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
