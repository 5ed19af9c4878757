using System.Diagnostics;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>Fetches one JSON object from the address in the settings. Without an address it serves the defaults.</summary>
internal sealed class WebRemoteConfig : IRemoteConfigService
{
    private const string AddressSetting = "REMOTE_CONFIG_URL";

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private TimeSpan timeout = Timeout.InfiniteTimeSpan;
    private TimeSpan minimumInterval;
    private Stopwatch? sinceFetch;

    public IEnumerable<string> Keys => fetched.Keys.Union(defaults.Keys);

    public string GetText(string key) => fetched.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public Task SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        defaults = values;
        return Task.CompletedTask;
    }

    public Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        (timeout, minimumInterval) = (fetchTimeout, minimumFetchInterval);
        return Task.CompletedTask;
    }

    public async Task<bool> Fetch()
    {
        if (Application.Settings.Service(AddressSetting) is not { } address || sinceFetch?.Elapsed < minimumInterval)
            return false;

        using var request = EngineWebRequest.Get(address);
        await request.SendAsync().WaitAsync(timeout).ConfigureAwait(false);
        if (request.Error is { } error)
            throw new HttpRequestException($"Cannot fetch the remote configuration: {error}");

        fetched = Parse(request.Text);
        sinceFetch = Stopwatch.StartNew();
        return true;
    }

    // A string gives its contents, any other value its JSON text.
    private static Dictionary<string, string> Parse(string json)
    {
        var values = ReadObject(json) ?? throw new JsonException("The remote configuration is not a JSON object.");
        return values
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(member => member.Key, member => member.Value.ToString());
    }

    private static Dictionary<string, JsonElement>? ReadObject(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
        }
        catch (JsonException exception)
        {
            // The reader names the member it stopped in, of whatever length the server gave it. Its own exception would repeat that.
            throw new JsonException(ServerText.ShortenQuotes(exception.Message));
        }
    }
}
