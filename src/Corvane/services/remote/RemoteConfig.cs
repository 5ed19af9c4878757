using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>The game's remote configuration: fetched once, kept as texts, and read as any kind of value.</summary>
public static partial class RemoteConfig
{
    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromSeconds(10);
    private static readonly Dictionary<string, string> data = [];
    private static bool loaded;
    private static bool loading;

    static RemoteConfig() => GameLoop.Stopped += () =>
    {
        data.Clear();
        (loaded, loading) = (false, false);
    };

    public static bool Loaded => loaded;

    /// <summary>
    /// Fetches the values, then raises an event with [<see cref="Loaded"/>]. Ignored while a fetch is under way and once one
    /// has succeeded; after a failure it tries again.
    /// </summary>
    public static void Load(SceneObject? cbTarget, string cbEvent = "OnRemoteConfigLoaded")
    {
        if (loading || loaded)
            return;

        loading = true;
        var service = Application.Services.RemoteConfig;
        MainThread.WhenDone(Fetch(service, new(data)), fetch =>
        {
            try
            {
                fetch.GetAwaiter().GetResult();
                CopyValues(service);
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception);
            }

            loading = false;
            cbTarget.TriggerEvent(cbEvent, loaded);
        });
    }

    private static async Task Fetch(IRemoteConfigService service, Dictionary<string, string> defaults)
    {
        await service.SetDefaults(defaults).ConfigureAwait(false);
        await service.Configure(FetchTimeout, MinimumFetchInterval).ConfigureAwait(false);
        await service.Fetch().ConfigureAwait(false);
    }

    private static void CopyValues(IRemoteConfigService service)
    {
        ConsoleLog.Info("Fetched config data.");
        foreach (var key in service.Keys)
        {
            data[key] = service.GetText(key);
            ConsoleLog.Info($"{ServerText.Shorten(key)} = {ServerText.Shorten(data[key])}");
        }

        loaded = true;
    }
}
