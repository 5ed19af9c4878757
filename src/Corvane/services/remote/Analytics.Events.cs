/*
 * Funnels each event through Send, which hands it to the analytics service and the social SDK
 * independently, so one can receive it while the other is skipped. The overloads differ in how
 * they shape the parameters: single values keep their type for both, while whole maps reach the
 * analytics service as texts.
 */
using System.Globalization;
using Parameter = System.Collections.Generic.KeyValuePair<string, object?>;

namespace Corvane.Utils;

// A back end that is not ready is skipped; no event is kept for later.
public static partial class Analytics
{
    public static void LogEvent(string name) => Send(name, [], null);

    public static void LogEvent(string name, string parameterName, int value) => SendOne(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, double value) => SendOne(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, long value) => SendOne(name, parameterName, value);

    public static void LogEvent(string name, string parameterName, string value) => SendOne(name, parameterName, value);

    /// <summary>The analytics service gets the values as texts, the social SDK as they are.</summary>
    public static void LogEvent(string name, Dictionary<string, object?> parameters) =>
        Send(name, parameters.Select(entry => new Parameter(entry.Key, TextOf(entry.Value))), parameters);

    /// <inheritdoc cref="LogEvent(string, Dictionary{string, object?})"/>
    public static void LogEvent(string name, LooseMap parameters)
    {
        // Keys that read alike collapse and the later entry wins: 1 and "1" both become "1".
        var byText = new Dictionary<string, object?>();
        foreach (var (key, value) in parameters)
            byText[TextOf(key)] = value;
        LogEvent(name, byText);
    }

    /// <summary>
    /// Invariant culture keeps 1.5 as "1.5" on every device; null becomes an empty text.
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void SendOne(string name, string parameterName, object value) =>
        Send(name, [new(parameterName, value)], new() { [parameterName] = value });

    /// <summary>
    /// The sequence is enumerated only if the tracker is ready, so the conversion to texts costs
    /// nothing otherwise.
    /// </summary>
    private static void Send(string name, IEnumerable<Parameter> forTracker, Dictionary<string, object?>? forSocial)
    {
        if (trackerInitialized)
            Tracker.LogEvent(name, [.. forTracker]);
        if (Social.IsInitialized)
            Social.LogEvent(name, forSocial);
    }
}
