using System.Collections;

namespace Corvane.Utils;

public static partial class AssetManager
{
    /// <summary>Tells how many bytes a key's content still needs, and brings them into the cache.</summary>
    public static void DownloadAssets(
        object? key, SceneObject? target, string? downloadedEvent = "Downloaded", string? downloadSizeEvent = "DownloadSize",
        string? errorEvent = "DownloadFailed", string? progressEvent = "PercentDownloaded", object? customData = null) =>
        MainThread.StartRoutine(DoDownloadAssets(key, target, downloadedEvent, downloadSizeEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoDownloadAssets(
        object? key, SceneObject? target, string? downloadedEvent = "Downloaded", string? downloadSizeEvent = "DownloadSize",
        string? errorEvent = "DownloadFailed", string? progressEvent = "PercentDownloaded", object? customData = null) =>
        Download(Wanted.One(key), new(target, downloadedEvent, errorEvent, progressEvent, customData), downloadSizeEvent);

    public static void DownloadAssets(
        IReadOnlyList<object?> keys, MergeMode mode, SceneObject? target, string? downloadedEvent = "Downloaded",
        string? downloadSizeEvent = "DownloadSize", string? errorEvent = "DownloadFailed", string? progressEvent = "PercentDownloaded",
        object? customData = null) =>
        MainThread.StartRoutine(
            DoDownloadAssets(keys, mode, target, downloadedEvent, downloadSizeEvent, errorEvent, progressEvent, customData));

    public static IEnumerator DoDownloadAssets(
        IReadOnlyList<object?> keys, MergeMode mode, SceneObject? target, string? downloadedEvent = "Downloaded",
        string? downloadSizeEvent = "DownloadSize", string? errorEvent = "DownloadFailed", string? progressEvent = "PercentDownloaded",
        object? customData = null) =>
        Download(Wanted.Many(keys, mode), new(target, downloadedEvent, errorEvent, progressEvent, customData), downloadSizeEvent);

    private static IEnumerator Download(Wanted wanted, Reporter report, string? downloadSizeEvent)
    {
        report = report.About(wanted.AsGiven);
        var query = ContentDelivery.GetDownloadSize(wanted.Keys);
        yield return query.Poll();
        var size = query.Result;
        query.Release();
        if (!query.Succeeded)
        {
            report.Fail($"Failed to get download size of assets by {wanted}", LogLevel.Info);
            yield break;
        }

        ConsoleLog.Info($"Download size of assets by {wanted} : {size} bytes");
        report.Raise(downloadSizeEvent, size);
        if (size > 0)
        {
            var download = ContentDelivery.Download(wanted.Keys, wanted.Mode);
            ConsoleLog.Info($"Start downloading assets by {wanted} : {size} bytes");
            yield return download.Poll(fraction =>
            {
                ConsoleLog.Info($"Downloading assets by {wanted} ... {fraction:P0}");
                report.Progress(fraction);
            });
            download.Release();
            if (!download.Succeeded)
            {
                report.Fail($"Failed to download assets by {wanted}", LogLevel.Info);
                yield break;
            }
        }

        report.Progress(1);
        report.Succeed($"Downloaded assets by {wanted} : {size}{(wanted.IsSingle ? "" : " bytes")}", size);
    }
}
