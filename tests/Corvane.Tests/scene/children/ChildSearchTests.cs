/*
 * Checks how children are found, gathered and drawn by lot. The searches run on a separate row of
 * eight children and are compared by index, the first match beside the last. Selections and rolls
 * use the lettered tree, and some of them write into a list or array that the caller passes in, so
 * the tests check that argument as well as the result.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class ChildSearchTests : ChildTreeTest
{
    [Fact]
    public void Searches_run_from_either_end_by_a_child_s_own_switch()
    {
        // Off, on, off, on, and so forth. Only the middle four have the component or children.
        var row = new SceneObject("row").Transform;
        var children = "Up up x x x x up Up".Split(' ').Select(name => new SceneObject(name, row).Transform).ToList();
        row.ForEach((i, child) => child.SceneObject.SetActive(i % 2 == 1));
        // The end is exclusive, so indexes 2 to 5 get a Probe and a child.
        row.FromTo(child => new SceneObject("below", child.SceneObject.AddComponent<Probe>().Transform), to: 6, from: 2);
        // With the row off, no child is active in the hierarchy; the searches must still go by
        // each child's own switch.
        row.SceneObject.SetActive(false);

        Expect(1, 7, row.FindFirstActiveChild(), row.FindLastActiveChild());
        Expect(0, 6, row.FindFirstInactiveChild(), row.FindLastInactiveChild());
        Expect(3, 5, row.FindFirstActiveChild<Probe>(), row.FindLastActiveChild<Probe>());
        Expect(2, 4, row.FindFirstInactiveChild<Probe>(), row.FindLastInactiveChild<Probe>());
        // Case counts by default: among the active children 1, 3, 5 and 7, only 7 is "Up" and only
        // 1 is "up".
        Expect(7, 1, row.FindFirstActiveChild("Up"), row.FindLastActiveChild("up"));
        Expect(6, 0, row.FindFirstInactiveChild("up"), row.FindLastInactiveChild("Up"));
        const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
        Expect(1, 7, row.FindFirstActiveChild("UP", AnyCase), row.FindLastActiveChild("UP", AnyCase));
        Expect(0, 6, row.FindFirstInactiveChild("UP", AnyCase), row.FindLastInactiveChild("UP", AnyCase));
        Expect(0, 7, row.FindFirstEmptyChild(), row.FindLastEmptyChild());
        Expect(2, 5, row.FindFirstNonEmptyChild(), row.FindLastNonEmptyChild());
        Expect(2, 5, row.FindFirst<Probe>(probe => probe is not null), row.FindLast<Probe>(probe => probe is not null));
        // The condition is also asked about children without a Probe, with null. Accepting
        // everything thus ends the search at child 0 with null, not at child 2.
        Expect(-1, -1, row.FindFirst<Probe>(_ => true), row.FindLast(_ => false));
        Expect(2, -1, row.Find<Probe>("x"), row.Find<Transform>("below"));
        Assert.Same(children[2], row.Find<Transform>("x/below")!.Parent);
        Assert.Null(row.Find<Transform>("") ?? row.Find<Transform>(null));

        // IndexOf gives -1 for null, so -1 stands for "nothing found".
        void Expect(int first, int second, params Component?[] found) =>
            Assert.Equal([first, second], found.Select(each => children.IndexOf(each?.Transform!)));
    }

    [Fact]
    public void Selections_gather_nodes_values_and_positions()
    {
        List<string> names = ["before"];
        LooseList loose = [0];
        Assert.Equal("a1 b1 c1 d1", Names(Root.Select("1")));
        // Results are added behind what the list already holds, and the return value counts only
        // the new ones.
        Assert.Equal(3, Nodes["a"].Select(node => node.Name, names, recursiveDepth: -1));
        Assert.Equal(3, Nodes["a"].Select(node => node.ChildCount, loose, recursiveDepth: 1));
        Assert.Equal(["before", "a0", "a1", "a10"], names);
        Assert.Equal([0, 0, 1, 0], loose);

        var (a, target) = (Nodes["a"], Nodes["b"]);
        (a.LocalPosition, Nodes["a1"].LocalPosition, target.LocalScale) = (new(4, 0, 0), new(0, 2, 0), new(2));
        Expect(a.SelectPath(), a.SelectPositions(), new(4, 0, 0), new(4, 2, 0));
        // The target stands at the origin with scale 2, so the world point (4, 2, 0) becomes (2,
        // 1, 0) in its space.
        Expect(a.SelectPath(target), a.SelectPositions(target), new(2, 0, 0), new(2, 1, 0));
        Expect(a.SelectLocalPath(), a.SelectLocalPositions(), new(0, 0, 0), new(0, 2, 0));

        static void Expect(Vector3[] array, LooseList list, params Vector3[] points)
        {
            Assert.Equal(points, array);
            Assert.Equal(points, list.Cast<Vector3>());
        }
    }

    [Fact]
    public void Rolls_change_their_chances_and_give_none_when_no_child_can_win()
    {
        var probe = Nodes["c"].SceneObject.AddComponent<Probe>();
        float[] chances = [0, 0, 1, 0];

        // Only c has a chance, so the winner is certain. Taking it away leaves zeros, and the next
        // rolls find nobody.
        Assert.Same(probe, Root.RandomRollChild<Probe>(chances, takeAway: true));
        Assert.Null(Root.RandomRollChild(chances));
        Assert.Null(Root.RandomRollChild<Probe>(chances, changes: new float[4]));
        Assert.Null(Root.RandomRollChild<Probe>(chances, resets: new float[4], changes: new float[4]));

        chances[2] = 1;
        // The winner's chance is reset to 7, while the losers go from 0 to 2.
        Assert.Same(probe, Root.RandomRollChild<Probe>(chances, resets: [7, 7, 7, 7], changes: [2, 2, 2, 2]));
        Assert.Equal([2, 2, 7, 2], chances);
        // The order is random, hence the sorting. The result has five entries, two of them a.
        Assert.Equal("a a b b b", Names(Nodes["a"].RandomAllot(Nodes["b"], sourceCount: 2, targetCount: 5).OrderBy(node => node!.Name)));
    }
}
