namespace Corvane.Engine;

/// <summary>Values that can be changed without a new build. Its tasks may end on any thread.</summary>
public interface IRemoteConfigService
{
    /// <summary>The keys of the fetched values and of the defaults.</summary>
    IEnumerable<string> Keys { get; }

    /// <summary>The fetched value, else the default, else the empty text.</summary>
    string GetText(string key);

    Task SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <param name="minimumFetchInterval">For this long after a fetch, another keeps the values that are there.</param>
    Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    /// <returns>Whether new values came.</returns>
    Task<bool> Fetch();
}
