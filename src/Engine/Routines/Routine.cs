using System.Collections;

namespace Corvane.Engine;

/// <summary>
/// Work that spans frames. Its steps yield null to wait a frame, an <see cref="IWaitable"/>,
/// <see cref="Wait.EndOfFrame"/>, or further steps to run those to their end first.
/// </summary>
public sealed class Routine : IWaitable
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> nesting = [];
    private readonly Behaviour? owner;
    private object? awaited;
    private int yieldedInFrame;
    private bool stepping;

    private Routine(IEnumerator steps, Behaviour? owner)
    {
        nesting.Push(steps);
        this.owner = owner;
    }

    public static int RunningCount => Running.Count(routine => !routine.IsDone);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine and runs its pending <c>finally</c> blocks.</summary>
    public void Stop()
    {
        IsDone = true;

        // An iterator cannot be disposed from inside its own step; that is done when the step returns.
        while (!stepping && nesting.TryPop(out var steps))
            ConsoleLog.Guard(steps, static ended => (ended as IDisposable)?.Dispose(), owner);
    }

    internal static Routine Start(IEnumerator steps, Behaviour? owner)
    {
        var routine = new Routine(steps, owner);
        if (owner is not null && (owner.IsLeaving || !owner.SceneObject.ActiveInHierarchy))
        {
            ConsoleLog.Error("A routine cannot start on an inactive object or a destroyed component.", owner);
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void ResumeAll() => Resume(static routine =>
        routine.yieldedInFrame != Time.FrameCount
        && routine.awaited != Wait.EndOfFrame
        && routine.awaited is not IWaitable { IsDone: false });

    internal static void ResumeAtEndOfFrame() => Resume(static routine => routine.awaited == Wait.EndOfFrame);

    internal static void StopAllOf(Behaviour owner) =>
        Running.FindAll(routine => routine.owner == owner).ForEach(routine => routine.Stop());

    internal static void Reset()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Stop();
        Running.Clear();
    }

    private static void Resume(Predicate<Routine> isDue)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsDone && isDue(Running[i]))
                Running[i].Step();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Step()
    {
        stepping = true;
        try
        {
            RunUntilWait();
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception, owner);
            IsDone = true;
        }

        stepping = false;
        if (!IsDone)
            return;
        Stop();

        // One that waits for this routine has usually had its turn already, and must not lose the frame.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsDone: false, stepping: false } waiting && waiting.awaited == this)
                waiting.Step();
        }
    }

    private void RunUntilWait()
    {
        while (!IsDone && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                (nesting.Pop() as IDisposable)?.Dispose();
            }
            else if (steps.Current is IEnumerator nested)
            {
                nesting.Push(nested);
            }
            else if (steps.Current is not Routine { IsDone: true })
            {
                (awaited, yieldedInFrame) = (steps.Current, Time.FrameCount);
                return;
            }
        }

        IsDone = true;
    }
}
