/*
 * Appends analytics events to the event journal under "analytics", and answers the dependency
 * check by trying to open that journal, so storage is the one dependency.
 */
namespace Corvane.Engine;

/// <summary>Analytics that stay in the data folder.</summary>
internal sealed class LocalAnalytics : IAnalyticsService
{
    public Task<DependencyStatus> CheckDependencies() =>
        Task.FromResult(EventJournal.TryOpen() ? DependencyStatus.Available : DependencyStatus.NoStorage);

    public void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object?>> parameters) =>
        EventJournal.Append("analytics", name, parameters);
}
