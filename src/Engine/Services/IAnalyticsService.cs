namespace Corvane.Engine;

public interface IAnalyticsService
{
    /// <summary>Checks what the service depends on, and mends what it can. The task may end on any thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <param name="parameters">Each value is an int, a long, a double or a text.</param>
    void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object?>> parameters);
}
