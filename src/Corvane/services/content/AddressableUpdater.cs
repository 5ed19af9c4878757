using System.Collections;
using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>Brings the catalogs up to date and downloads content ahead of its use, telling a target of every stage.</summary>
public static class AddressableUpdater
{
    /// <summary>Always ends with "CheckedForCatalogUpdates", whether or not a server answers.</summary>
    /// <param name="predownload">Also download everything that the updated catalogs offer.</param>
    public static void CheckUpdate(SceneObject? target, bool predownload = false) =>
        MainThread.StartRoutine(DoCheckUpdate(target, predownload));

    /// <summary>Ends with "DownloadedByKeys" or "DownloadFailed".</summary>
    public static void Download(SceneObject? target, IEnumerable keys) => MainThread.StartRoutine(DoDownload(target, keys));

    public static IEnumerator DoCheckUpdate(SceneObject? target, bool predownload = false)
    {
        ConsoleLog.Info("Initializing addressable system...");
        yield return ContentDelivery.Initialize().Poll();

        ConsoleLog.Info("Checking for catalog updates...");
        target.TriggerEvent("AddressableInitialized");
        var check = ContentDelivery.CheckForCatalogUpdates();
        yield return check.Poll();

        var catalogs = check.Result ?? [];
        foreach (var failure in FailuresOf(check))
            ConsoleLog.Warning($"The catalog check failed: {failure.Message}");
        if (catalogs.Count > 0)
            yield return DoUpdateCatalogs(target, catalogs, predownload);
        check.Release();
        ConsoleLog.Info($"Checked: {catalogs.Count} catalogs need to update");
        target.TriggerEvent("CheckedForCatalogUpdates", catalogs.Count);
    }

    public static IEnumerator DoUpdateCatalogs(SceneObject? target, IReadOnlyList<string> catalogs, bool predownload = false)
    {
        ConsoleLog.Info($"Updating {catalogs.Count} catalogs...");
        var update = ContentDelivery.UpdateCatalogs(catalogs);
        yield return update.Poll();

        var locators = update.Result ?? [];
        foreach (var failure in FailuresOf(update))
            ConsoleLog.Warning($"The catalog update failed: {failure.Message}");
        if (update.Succeeded && predownload)
            yield return DoDownloadLocators(target, locators);
        update.Release();
        ConsoleLog.Info($"Updated catalogs with {locators.Count} locators...");
        target.TriggerEvent("UpdatedCatalogs", locators.Count);
    }

    /// <summary>A locator that fails raises "DownloadFailed" and the rest go on; the last event counts those that succeeded.</summary>
    public static IEnumerator DoDownloadLocators(SceneObject? target, IReadOnlyList<ContentLocator> locators)
    {
        ConsoleLog.Info($"Downloading {locators.Count} locators...");
        target.TriggerEvent("DownloadLocators", locators.Count);

        var downloaded = 0;
        foreach (var (index, locator) in locators.Index())
        {
            ConsoleLog.Info($"#{index} Downloading locator {locator.Id}");
            var transfer = new Transfer(target, index, "DownloadLocator", "DownloadingLocator");
            yield return transfer.Run(locator.Keys);
            if (!transfer.Succeeded)
                continue;

            downloaded++;
            ConsoleLog.Info($"#{index} Downloaded locator {locator.Id}");
            target.TriggerEvent("DownloadedLocator", index, transfer.Size);
        }

        ConsoleLog.Info($"Downloaded {downloaded} locators!");
        target.TriggerEvent("DownloadedLocators", downloaded);
    }

    public static IEnumerator DoDownload(SceneObject? target, IEnumerable keys)
    {
        var transfer = new Transfer(target, index: null, "DownloadByKeys", "DownloadingByKeys");
        yield return transfer.Run(keys);
        if (!transfer.Succeeded)
            yield break;

        ConsoleLog.Info($"Downloaded {transfer.Size}");
        target.TriggerEvent("DownloadedByKeys", transfer.Size);
    }

    /// <summary>Each catalog that failed, where others could go on; or else why the whole operation failed, if it did.</summary>
    private static IEnumerable<Exception> FailuresOf<T>(ContentHandle<T> handle) =>
        handle.Failures is [] && handle.Exception is { } exception ? [exception] : handle.Failures;

    /// <summary>A size query and the download that follows it. Its events carry the locator's index, if any, and the size.</summary>
    private sealed class Transfer(SceneObject? target, int? index, string startEvent, string progressEvent)
    {
        private readonly string logPrefix = index is null ? "" : $"#{index} ";

        public long Size { get; private set; }

        public bool Succeeded { get; private set; }

        public IEnumerator Run(IEnumerable keys)
        {
            var handle = ContentDelivery.GetDownloadSize(keys);
            yield return handle.Poll();
            Size = handle.Result;
            handle.Release();
            if (Size > 0)
            {
                ConsoleLog.Info($"{logPrefix}Download size: {Size} bytes");
                Raise(startEvent);
                handle = ContentDelivery.Download(keys, MergeMode.Union);
                yield return handle.Poll(ReportProgress);
                handle.Release();
            }

            Succeeded = handle.Succeeded;
            if (Succeeded)
            {
                Raise(progressEvent, 1f);
                yield break;
            }

            ConsoleLog.Info($"{logPrefix}Download failed: {handle.Exception?.Message}");
            Raise("DownloadFailed");
        }

        private void ReportProgress(float fraction)
        {
            ConsoleLog.Info($"{logPrefix}Downloading progress: {fraction:P0}");
            Raise(progressEvent, fraction);
        }

        private void Raise(string name, params ReadOnlySpan<object?> more) =>
            target.TriggerEvent(name, index is null ? [Size, .. more] : [index, Size, .. more]);
    }
}
