namespace Corvane.Testing;

/// <summary>Checks on what code takes from the heap.</summary>
public static class Allocations
{
    /// <summary>
    /// Checks that an action, once warm, allocates nothing. It gets a few tries, because the run time now and then allocates
    /// on this thread for reasons of its own; an action that allocates does so on every try.
    /// </summary>
    public static void None(Action action) => Assert.Contains(0, Enumerable.Range(0, 4).Select(_ => BytesOf(action)));

    /// <summary>What an action allocates on the calling thread.</summary>
    public static long BytesOf(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
