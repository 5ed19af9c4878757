using System.Collections;
using System.Globalization;
using System.Text.Json;
using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>The time according to the network, which a player cannot change by setting the device's clock.</summary>
public static partial class NetTime
{
    // Both bound the whole exchange: a server that stalls or trickles, or that answers without end, is a failure.
    private const int AnswerSeconds = 10;

    // A time answer is a few bytes, and the web page is wanted only for its Date header; a megabyte leaves room for a large page.
    private const int MaxAnswerSize = 1 << 20;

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
    /// <remarks>An answer that takes more than 10 seconds, or that is longer than a megabyte, is a failure.</remarks>
    public static IEnumerator FromApi(Action<DateTime> onFetched, Action<string>? onFailed = null)
    {
        var request = Bounded(EngineWebRequest.Get(TIME_API_URL));
        var late = TimedOut(request);
        yield return RestApi.WaitForRequest(
            request, AnswerSeconds, Read, error => Fail(error, error), () => Fail(late, late), logsAddress: true);

        void Read(string text)
        {
            if (text.Length == 0)
            {
                Fail("empty response!", "Cannot get network time from time server.");
                return;
            }

            DateTime now;
            try
            {
                now = UnixTimeIn(text).ToLocalTime();
            }
            catch (Exception exception)
            {
                // The message may quote the answer, as a number that does not read.
                var reason = ServerText.ShortenQuotes(exception.Message);
                Fail(reason, reason);
                return;
            }

            try
            {
                onFetched(now);
            }
            catch (Exception exception)
            {
                // The game's own error is told as it stands.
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
    /// <inheritdoc cref="FromApi" path="/remarks"/>
    public static IEnumerator FromWeb(Action<DateTime>? onFetched, Action<string>? onFailed = null)
    {
        using var request = Bounded(EngineWebRequest.Get(WEB_TIME_URL));
        var late = false;
        yield return RestApi.Within(AnswerSeconds, request.Send(), () => late = true);

        if (late)
            onFailed?.Invoke(TimedOut(request));
        else if (request.Error is { } error)
            onFailed?.Invoke(error);
        else if (request.GetResponseHeader("Date") is { } date && TryReadGMT(date) is { } time)
            onFetched?.Invoke(time);
        else
            onFailed?.Invoke($"Invalid response headers of url: {request.Url}");
    }

    private static EngineWebRequest Bounded(EngineWebRequest request)
    {
        request.MaxBodySize = MaxAnswerSize;
        return request;
    }

    private static string TimedOut(EngineWebRequest request) => $"Timed out after {AnswerSeconds} seconds of url: {request.Url}";

    private static long UnixTimeIn(string json)
    {
        using var answer = JsonDocument.Parse(json);
        return long.Parse(answer.RootElement.GetProperty("data").GetProperty("unix_time").ToString(), CultureInfo.InvariantCulture);
    }
}
