using System.Collections;
using System.Globalization;
using System.Text.Json;
using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>The time according to the network, which a player cannot change by setting the device's clock.</summary>
public static partial class NetTime
{
    /// <summary>From the settings: an endpoint that answers <c>{"data": {"unix_time": seconds}}</c>. Empty when there is none.</summary>
    public static string TIME_API_URL => Application.Settings.Service(nameof(TIME_API_URL)) ?? "";

    /// <summary>From the settings: any page whose server sends a Date header. Empty when there is none.</summary>
    public static string WEB_TIME_URL => Application.Settings.Service(nameof(WEB_TIME_URL)) ?? "";

    /// <inheritdoc cref="FromApi"/>
    public static IEnumerator GetNow(Action<DateTime> onFetched, Action<string>? onFailed = null)
    {
        yield return FromApi(onFetched, onFailed);
    }

    /// <summary>Asks the time endpoint, and gives its answer as local time.</summary>
    public static IEnumerator FromApi(Action<DateTime> onFetched, Action<string>? onFailed = null)
    {
        yield return RestApi.Get(TIME_API_URL, Read, error => Fail(error, error));

        void Read(string text)
        {
            if (text.Length == 0)
            {
                Fail("empty response!", "Cannot get network time from time server.");
                return;
            }

            try
            {
                onFetched(UnixTimeIn(text).ToLocalTime());
            }
            catch (Exception exception)
            {
                Fail(exception.Message, exception.Message);
            }
        }

        void Fail(string logged, string reported)
        {
            ConsoleLog.Info($"Failed to get network time: {logged}");
            onFailed?.Invoke(reported);
        }
    }

    /// <summary>Asks for the web page, and gives the Date header of the answer as local time.</summary>
    public static IEnumerator FromWeb(Action<DateTime>? onFetched, Action<string>? onFailed = null)
    {
        using var request = EngineWebRequest.Get(WEB_TIME_URL);
        yield return request.Send();

        if (request.Error is { } error)
            onFailed?.Invoke(error);
        else if (request.GetResponseHeader("Date") is { } date && TryReadGMT(date) is { } time)
            onFetched?.Invoke(time);
        else
            onFailed?.Invoke($"Invalid response headers of url: {request.Url}");
    }

    private static long UnixTimeIn(string json)
    {
        using var answer = JsonDocument.Parse(json);
        return long.Parse(answer.RootElement.GetProperty("data").GetProperty("unix_time").ToString(), CultureInfo.InvariantCulture);
    }
}
