namespace Corvane.Engine;

/// <summary>The social SDK. Its callbacks may come on any thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onDone">Called when the start has ended, well or not.</param>
    /// <param name="onGameShown">Called with false when the SDK covers the game, and with true when it shows it again.</param>
    void Initialize(Action onDone, Action<bool> onGameShown);

    /// <summary>Records a start of the app.</summary>
    void RecordAppStart();

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);
}
