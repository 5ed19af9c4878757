/*
 * Checks which nodes get an event, in what order and with which arguments, when it is raised on
 * children, a subtree or parents. Most tests build a named argument list, from which Call picks
 * the overload that matches in name and order. TakeEvents then turns what the stage recorded into
 * text such as "a10 Hi(wx)" and empties that record, so one call has to be checked before the
 * next.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class ChildEventTests : ChildTreeTest
{
    [Theory]
    [InlineData("Children", "", "0:a 1:b 2:c 3:d")]
    [InlineData("Children", "path=1|0", "0:a10 1:b10 2:c10 3:d10")]
    [InlineData("SomeChildren", "count=2", "0:a 1:b")]
    [InlineData("SomeChildren", "count=-1", "")]
    [InlineData("SomeChildren", "from=3 to=1", "3:d 2:c")]
    [InlineData("SomeChildren", "count=9 path=0", "0:a0 1:b0 2:c0 3:d0")]
    [InlineData("SomeChildren", "count=-1 path=0", "")]
    [InlineData("SomeChildren", "from=1 to=4 path=1", "1:b1 2:c1 3:d1")]
    public void Every_walk_raises_with_every_scheme_of_arguments(string which, string walk, string reached)
    {
        // "3:d" means index 3 and node d. The index is that of the root's child, even where a path
        // leads further down.
        var visits = reached.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(visit => (Index: visit[0] - '0', Node: visit[2..]));
        (string, object?)[] start = [.. Arguments(walk), ("name", "Hi")];

        for (var count = 0; count <= 4; count++)
        {
            // Call wants optional parameters spelled out too, hence recursiveDepth=0 when the walk
            // has no arguments.
            Call($"Trigger{which}Event", [.. start, .. Fixed(count), .. Arguments(walk == "" ? "recursiveDepth=0" : "")]);
            Assert.Equal(visits.Select(visit => $"{visit.Node} Hi({"wxyz"[..count]})"), TakeEvents());
        }

        // Three elements for up to four children: the null still raises an event, but d at index 3
        // has no element and gets none. From 3 to 1, only "c Hi(r)" remains.
        object?[] each = ["p", null, "r"];
        foreach (var args in new object[] { each, new LooseList(each) })
        {
            Call($"Trigger{which}Events", [.. start, ("args", args)]);
            var served = visits.Where(visit => visit.Index < each.Length);
            Assert.Equal(served.Select(visit => $"{visit.Node} Hi({each[visit.Index] ?? "-"})"), TakeEvents());
        }

        Call($"Trigger{which}EventWithIndex", start);
        Assert.Equal(visits.Select(visit => $"{visit.Node} Hi({visit.Index})"), TakeEvents());
    }

    [Theory]
    [InlineData(1, "a a0 a1 b b0 b1 c c0 c1 d d0 d1")]
    [InlineData(-1, "a a0 a1 a10 b b0 b1 b10 c c0 c1 c10 d d0 d1 d10")]
    public void Fixed_arguments_reach_down_to_the_asked_depth(int recursiveDepth, string reached)
    {
        for (var count = 0; count <= 4; count++)
        {
            Call("TriggerChildrenEvent", [("name", "Hi"), .. Fixed(count), ("recursiveDepth", recursiveDepth)]);
            Assert.Equal(reached.Split(' ').Select(node => $"{node} Hi({"wxyz"[..count]})"), TakeEvents());
        }
    }

    [Fact]
    public void Each_node_of_a_subtree_gets_an_array_of_its_own()
    {
        // An array passed as arg1 must arrive as one argument, not spread into two.
        var list = new object[] { 1, 2 };
        Nodes["a"].TriggerChildrenEvent("Hi", arg1: list, recursiveDepth: -1);

        Assert.Equal("a0 a1 a10", Names(Stage.Events.Select(raised => raised.Target.Transform)));
        Assert.All(Stage.Events, raised => Assert.Same(list, Assert.Single(raised.Args)));
        Assert.NotSame(Stage.Events[0].Args, Stage.Events[1].Args);
    }

    [Theory]
    [InlineData(true, "root a1 a")]
    [InlineData(false, "a1 a")]
    public void Parents_hear_nearest_first(bool includeSelf, string expected)
    {
        // Makes the chain root, a1, a. Node a is detached first, or the root would go under its
        // own descendant.
        Nodes["a"].SetParent(null);
        Root.SetParent(Nodes["a1"]);

        for (var count = 0; count <= 4; count++)
        {
            Call("TriggerParentEvent", [("name", "Hi"), .. Fixed(count), ("includeSelf", includeSelf)]);
            Assert.Equal(expected.Split(' ').Select(node => $"{node} Hi({"wxyz"[..count]})"), TakeEvents());
        }
    }

    private static IEnumerable<(string, object?)> Fixed(int count) => "wxyz"[..count].Select((value, i) => ($"arg{i + 1}", (object?)value));

    private List<string> TakeEvents()
    {
        // ConvertAll builds the lines at once, so they outlive the Clear.
        var lines = Stage.Events.ConvertAll(raised => $"{raised}({string.Concat(raised.Args.Select(arg => arg ?? "-"))})");
        Stage.Events.Clear();
        return lines;
    }
}
