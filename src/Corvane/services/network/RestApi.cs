using System.Collections;
using Corvane.Extensions;
using Headers = System.Collections.Generic.Dictionary<string, string>;

namespace Corvane.Utils;

/// <summary>
/// HTTP requests as routines, which send nothing until they are started and end in at most one callback.
/// Time-outs are seconds of real time. Nothing is retried or cached.
/// </summary>
public static class RestApi
{
    public static IEnumerator Get(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Get(url, headers: null, onSuccess, onError);

    public static IEnumerator Get(string url, Headers? headers, Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return WaitForRequest(EngineWebRequest.Get(url).WithHeaders(headers), onSuccess, onError);
    }

    public static IEnumerator Get(
        string url, float timeout, Action<string>? onSuccess = null, Action<string>? onError = null, Action? onTimeout = null) =>
        Get(url, headers: null, timeout, onSuccess, onError, onTimeout);

    public static IEnumerator Get(
        string url, Headers? headers, float timeout,
        Action<string>? onSuccess = null, Action<string>? onError = null, Action? onTimeout = null)
    {
        yield return WaitForRequest(EngineWebRequest.Get(url).WithHeaders(headers), timeout, onSuccess, onError, onTimeout);
    }

    /// <param name="postData">Form content that is URL-encoded already; it is sent as it stands.</param>
    public static IEnumerator Post(string url, string postData, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Post(url, postData, headers: null, onSuccess, onError);

    /// <param name="postData">Sent as it stands: as URL-encoded form content, unless a Content-Type header says otherwise.</param>
    public static IEnumerator Post(
        string url, string postData, Headers? headers, Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return WaitForRequest(EngineWebRequest.Post(url, postData).WithHeaders(headers), onSuccess, onError);
    }

    public static IEnumerator Post(
        string url, Dictionary<string, string> formFields, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Post(url, formFields, headers: null, onSuccess, onError);

    public static IEnumerator Post(
        string url, Dictionary<string, string> formFields, Headers? headers,
        Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return Post(url, new WebForm(formFields), headers, onSuccess, onError);
    }

    public static IEnumerator Post(string url, WebForm form, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Post(url, form, headers: null, onSuccess, onError);

    public static IEnumerator Post(
        string url, WebForm form, Headers? headers, Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return WaitForRequest(EngineWebRequest.Post(url, form).WithHeaders(headers), onSuccess, onError);
    }

    public static IEnumerator Put(string url, byte[] data, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Put(url, data, headers: null, onSuccess, onError);

    public static IEnumerator Put(
        string url, byte[] data, Headers? headers, Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return WaitForRequest(EngineWebRequest.Put(url, data).WithHeaders(headers), onSuccess, onError);
    }

    public static IEnumerator Put(
        string url, byte[] data, float timeout,
        Action<string>? onSuccess = null, Action<string>? onError = null, Action? onTimeout = null) =>
        Put(url, data, headers: null, timeout, onSuccess, onError, onTimeout);

    public static IEnumerator Put(
        string url, byte[] data, Headers? headers, float timeout,
        Action<string>? onSuccess = null, Action<string>? onError = null, Action? onTimeout = null)
    {
        yield return WaitForRequest(EngineWebRequest.Put(url, data).WithHeaders(headers), timeout, onSuccess, onError, onTimeout);
    }

    public static IEnumerator Delete(string url, Action<string>? onSuccess = null, Action<string>? onError = null) =>
        Delete(url, headers: null, onSuccess, onError);

    public static IEnumerator Delete(string url, Headers? headers, Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return WaitForRequest(EngineWebRequest.Delete(url).WithHeaders(headers), onSuccess, onError);
    }

    public static IEnumerator Head(string url, Action<string>? onSuccess = null, Action<string>? onError = null)
    {
        yield return WaitForRequest(EngineWebRequest.Head(url), onSuccess, onError);
    }

    public static IEnumerator Head(
        string url, float timeout, Action<string>? onSuccess = null, Action<string>? onError = null, Action? onTimeout = null)
    {
        yield return WaitForRequest(EngineWebRequest.Head(url), timeout, onSuccess, onError, onTimeout);
    }

    private static IEnumerator WaitForRequest(EngineWebRequest request, Action<string>? onSuccess, Action<string>? onError)
    {
        using (request)
        {
            yield return Send(request);
            Report(request, $" of url: {request.Url}", onSuccess, onError);
        }
    }

    /// <summary>Sends the request, and releases it after at most one callback.</summary>
    /// <param name="logsAddress">Whether the line that logs an error ends in the address, as the form without a time-out has it.</param>
    internal static IEnumerator WaitForRequest(
        EngineWebRequest request, float timeout, Action<string>? onSuccess, Action<string>? onError, Action? onTimeout,
        bool logsAddress = false)
    {
        using (request)
        {
            var late = false;
            yield return Within(timeout, Send(request), () => late = true);
            if (late)
            {
                ConsoleLog.Warning($"Reqest timeout: {timeout.SaveToString()} seconds of url: {request.Url}");
                onTimeout?.Invoke();
                yield break;
            }

            Report(request, logsAddress ? $" of url: {request.Url}" : "", onSuccess, onError);
        }
    }

    /// <summary>
    /// Waits frame by frame for a request that has just been sent. Once more than <paramref name="timeout"/> seconds of real time
    /// have passed, it stops waiting and says so. That bounds the whole exchange, however slowly the answer comes.
    /// </summary>
    internal static IEnumerator Within(float timeout, IWaitable sending, Action onLate)
    {
        var sentAt = Time.RealSinceStartup;
        while (!sending.IsDone)
        {
            if (Time.RealSinceStartup - sentAt > timeout)
            {
                onLate();
                yield break;
            }

            yield return null;
        }
    }

    private static IWaitable Send(EngineWebRequest request)
    {
        ConsoleLog.Info($"Requesting url: {request.Url}");
        return request.Send();
    }

    private static void Report(EngineWebRequest request, string errorSuffix, Action<string>? onSuccess, Action<string>? onError)
    {
        if (request.Error is { } error)
        {
            ConsoleLog.Warning($"Request error: {error}{errorSuffix}");
            onError?.Invoke(error);
        }
        else if (onSuccess is not null)
        {
            ConsoleLog.Info($"Request result: {ServerText.Shorten(request.Text)}");
            onSuccess(request.Text);
        }
    }
}
