using System.Collections;
using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>
/// The graphs' way into the content delivery. Each operation returns at once and reports to a target: progress events, then one of
/// success or failure, all with the custom data as their first argument. Its <c>Do</c> form gives the routine without starting it.
/// </summary>
public static partial class AssetManager
{
    private const string LoadingAsset = "Loading asset";

    /// <summary>Logs what is about to be done with an address, or warns that it is unusable.</summary>
    private static bool CheckAddress(object? address, string doing)
    {
        var valid = address is AssetLink { IsValid: true } or ContentLocation { PrimaryKey.Length: > 0 } or string { Length: > 0 };
        if (valid)
            ConsoleLog.Info($"{doing} by address {address} ...");
        else
            ConsoleLog.Warning($"Invalid address: {address}");
        return valid;
    }

    /// <summary>Whom one call reports to, and under which names.</summary>
    private sealed record Reporter(SceneObject? Target, string? DoneEvent, string? ErrorEvent, string? ProgressEvent, object? CustomData)
    {
        /// <summary>Fills in the custom data if the caller gave none.</summary>
        public Reporter About(object? subject) => this with { CustomData = CustomData ?? subject };

        public void Raise(string? name, params ReadOnlySpan<object?> results) => Target.TriggerEvent(name, [CustomData, .. results]);

        public void Progress(float fraction) => Raise(ProgressEvent, fraction);

        /// <summary>Reports an operation's progress every frame, as a fraction that ends at <paramref name="full"/>.</summary>
        public IEnumerator Follow<T>(ContentHandle<T> handle, float full = 1)
        {
            yield return handle.Poll(fraction => Progress(full * fraction));
            Progress(full);
        }

        public void Succeed(string message, params ReadOnlySpan<object?> results)
        {
            ConsoleLog.Info(message);
            Raise(DoneEvent, results);
        }

        public void Fail(string message, LogLevel level = LogLevel.Warning)
        {
            ConsoleLog.Write(level, message);
            Raise(ErrorEvent);
        }
    }
}
