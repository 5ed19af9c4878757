using System.Runtime.CompilerServices;

namespace Corvane.Engine;

public static partial class MainThread
{
    private const ConfigureAwaitOptions Later = ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    private static Context context = new();

    /// <summary>Cancelled when this run of the engine stops.</summary>
    internal static CancellationToken Stopping => context.Ended;

    /// <summary>Hands a task to an action on the main thread once it has ended, well or not; never within this call.</summary>
    public static void WhenDone<TTask>(TTask task, Action<TTask> action) where TTask : Task => RunAsync(async () =>
    {
        await task.ConfigureAwait(Later | ConfigureAwaitOptions.SuppressThrowing);
        ConsoleLog.Guard(task, action);
    });

    /// <summary>Starts a method whose awaits resume on the main thread, and not at all once the engine has stopped.</summary>
    internal static Task RunAsync(Func<Task> method) => context.Within(method);

    /// <summary>Runs work on another thread. However quick it is, its awaiter goes on at the start of a later frame.</summary>
    internal static ConfiguredTaskAwaitable<T> InBackground<T>(Func<T> work) => Task.Run(work).ConfigureAwait(Later);

    private sealed class Context : SynchronizationContext
    {
        private readonly CancellationTokenSource ended = new();

        public CancellationToken Ended => ended.Token;

        public void End() => ended.Cancel();

        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => Within(() =>
        {
            if (!ended.IsCancellationRequested)
                callback(state);
            return Task.CompletedTask;
        }));

        public Task Within(Func<Task> method)
        {
            var outer = Current;
            SetSynchronizationContext(this);
            try
            {
                return method();
            }
            finally
            {
                SetSynchronizationContext(outer);
            }
        }
    }
}
