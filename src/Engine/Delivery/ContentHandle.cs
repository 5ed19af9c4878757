namespace Corvane.Engine;

/// <summary>An operation of the <see cref="ContentDelivery"/>. It ends on the main thread, and throws nothing if it fails.</summary>
public sealed class ContentHandle<T> : IWaitable
{
    private readonly LoadProgress progress = new();
    private readonly List<Exception> failures = [];

    internal ContentHandle(Func<LoadProgress, Task<T>> work)
        : this((progress, _) => work(progress))
    {
    }

    /// <param name="work">Notes in its list each part of the work that failed, such as one catalog of several.</param>
    internal ContentHandle(Func<LoadProgress, List<Exception>, Task<T>> work) => MainThread.RunAsync(() => Run(work));

    public ContentStatus Status { get; private set; }

    public bool IsDone => Status != ContentStatus.Running;

    public bool Succeeded => Status == ContentStatus.Succeeded;

    /// <summary>From 0 to 1, by the bytes received and the files decoded.</summary>
    public float PercentComplete => IsDone ? 1 : progress.Fraction;

    /// <summary>The default value until the operation has succeeded, and again after <see cref="Release"/>.</summary>
    public T? Result { get; private set; }

    /// <summary>Why the operation failed.</summary>
    public Exception? Exception { get; private set; }

    /// <summary>
    /// Why each part of an operation on several catalogs failed, whether the rest succeeded or, when none did, the operation failed.
    /// </summary>
    public IReadOnlyList<Exception> Failures => failures;

    /// <summary>Lets go of the result. Assets stay loaded, since whoever was handed them may still use them.</summary>
    public void Release() => Result = default;

    private async Task Run(Func<LoadProgress, List<Exception>, Task<T>> work)
    {
        try
        {
            Result = await work(progress, failures);
            Status = ContentStatus.Succeeded;
        }
        catch (Exception exception)
        {
            (Exception, Status) = (exception, ContentStatus.Failed);

            // Not a warning, since being offline is no fault; the caller knows how much a failure matters.
            ConsoleLog.Info($"Content delivery: {exception.Message}");
        }
    }
}
