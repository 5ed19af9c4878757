namespace Corvane.Engine;

/// <summary>Keeps the social SDK's events in the data folder. It has no screens, so it never covers the game.</summary>
internal sealed class LocalSocial : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        IsInitialized = EventJournal.TryOpen();
        onDone();
    }

    public void RecordAppStart() => LogEvent("AppStarted");

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        EventJournal.Append("social", name, parameters);
}
