using System.Collections;
using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>The way onto the thread that runs the game, and the home of routines that belong to no object.</summary>
public static partial class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = [];

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Starts a routine that outlives scene loads. Its first step runs before this returns.</summary>
    public static Routine StartRoutine(IEnumerator steps) => Routine.Start(steps, owner: null);

    internal static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
            ConsoleLog.Guard(action);
    }

    internal static void Reset()
    {
        context.End();
        context = new();
        Posted.Clear();
    }
}
