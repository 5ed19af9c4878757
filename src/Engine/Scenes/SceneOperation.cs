namespace Corvane.Engine;

/// <summary>A build scene on its way in, or any scene on its way out.</summary>
public sealed class SceneOperation : IWaitable
{
    /// <summary>The progress of a scene that is ready, and waits only for its activation.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly LoadProgress progress = new();

    internal SceneOperation(Func<SceneOperation, LoadProgress, Task> work) => MainThread.RunAsync(() => Run(work));

    public bool IsDone { get; private set; }

    /// <summary>Done without effect, because a file was faulty. The error is in the log.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => progress.Fraction;

    /// <summary>While this is false, a load stops at <see cref="ReadyProgress"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    private async Task Run(Func<SceneOperation, LoadProgress, Task> work)
    {
        try
        {
            await work(this, progress);
            progress.Report(1);
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception);
            HasFailed = true;
        }

        IsDone = true;
    }
}
