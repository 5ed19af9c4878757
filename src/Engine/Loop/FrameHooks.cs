/*
 * Runs one per-frame hook on the behaviours enlisted for it, with a shared list for each of the
 * four hooks. Enlist puts a behaviour that has not had its first frame on FirstFrame alone; a
 * later call, once it has, adds it to the lists whose hooks its type overrides, looked up by
 * reflection and cached by type. Run walks a list in joining order and logs an exception without
 * ending the walk.
 */
using System.Reflection;

namespace Corvane.Engine;

/// <summary>Keeps, for each per-frame hook, the running behaviours that override it.</summary>
internal sealed class FrameHooks(FrameHook hook)
{
    public static readonly FrameHooks FirstFrame = new(FrameHook.OnFirstFrame);
    public static readonly FrameHooks FixedStep = new(FrameHook.OnFixedStep);
    public static readonly FrameHooks Frame = new(FrameHook.OnFrame);
    public static readonly FrameHooks LateFrame = new(FrameHook.OnLateFrame);

    private static readonly Dictionary<Type, FrameHooks[]> ListsByType = [];

    private readonly FrameHook hook = hook;
    private readonly List<Behaviour> members = [];

    public static void Enlist(Behaviour behaviour, bool hadFirstFrame)
    {
        if (!hadFirstFrame)
        {
            FirstFrame.Add(behaviour);
            return;
        }

        foreach (var list in ListsOf(behaviour.GetType()))
            list.Add(behaviour);
    }

    public static void Reset()
    {
        foreach (var list in new[] { FirstFrame, FixedStep, Frame, LateFrame })
            list.members.Clear();
    }

    /// <summary>
    /// Calls every member once. Members leave only after the walk, so one that is switched off and on keeps its turn.
    /// Newcomers wait for the next walk, except for the first frame, which they get at once.
    /// </summary>
    public void Run()
    {
        var once = hook == FrameHook.OnFirstFrame;
        var count = members.Count;
        for (var i = 0; i < (once ? members.Count : count); i++)
        {
            var behaviour = members[i];
            // Cleared before the call, so a behaviour that is enlisted here again during its own
            // first frame joins the end and is reached by this same walk.
            if (once)
                behaviour.Listed &= ~hook;
            if (!behaviour.IsRunning)
                continue;

            try
            {
                behaviour.Run(hook);
            }
            catch (Exception exception)
            {
                ConsoleLog.Exception(exception, behaviour);
            }
        }

        if (once)
            members.Clear();
        else
            DropStopped();
    }

    private static FrameHooks[] ListsOf(Type type)
    {
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = FindLists(type);
        return lists;
    }

    /// <summary>
    /// The names in FrameHook must match the methods of Behaviour, or GetMethod returns null. It
    /// finds the most derived override, so a declaring type of Behaviour means that nothing
    /// overrides the hook.
    /// </summary>
    private static FrameHooks[] FindLists(Type type) =>
        Array.FindAll([FixedStep, Frame, LateFrame], list =>
            type.GetMethod(list.hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour));

    private void Add(Behaviour behaviour)
    {
        if ((behaviour.Listed & hook) != 0)
            return;
        behaviour.Listed |= hook;
        members.Add(behaviour);
    }

    private void DropStopped()
    {
        // Closes the gaps in place and keeps the order: of A, B and C with B stopped, C moves to
        // index 1, and the one entry from index 2 is cut.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsRunning)
                members[kept++] = members[i];
            else
                members[i].Listed &= ~hook;
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
