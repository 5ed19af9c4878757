/*
 * Checks the walks over children and the operations built on them: switching, destroying, layers,
 * showing and pooling. The theories write a walk as text, which Arguments turns into named values
 * and Call matches to an overload, so the order of the names must follow the parameters. The
 * outcome is read from the nodes that were visited or changed. Nodes keeps its references to
 * destroyed nodes, so a test can still ask about them afterwards.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class ChildWalkTests : ChildTreeTest
{
    /// <summary>
    /// By depth, the index is a node's place under its own parent; by path, it is that of the
    /// root's child. A part that is no number counts as 0, so "1|x" leads to a10. A start beyond
    /// the end moves back to the last child: from 9 to 1 visits d and c, and from 9 to 3 nothing,
    /// since the end is exclusive.
    /// </summary>
    [Theory]
    [InlineData("ForEach", "recursiveDepth=0", "0:a 1:b 2:c 3:d")]
    [InlineData("ForEach", "recursiveDepth=1", "0:a 0:a0 1:a1 1:b 0:b0 1:b1 2:c 0:c0 1:c1 3:d 0:d0 1:d1")]
    [InlineData("ForEach", "recursiveDepth=-1", "0:a 0:a0 1:a1 0:a10 1:b 0:b0 1:b1 0:b10 2:c 0:c0 1:c1 0:c10 3:d 0:d0 1:d1 0:d10")]
    [InlineData("ForEach", "path=", "0:a 1:b 2:c 3:d")]
    [InlineData("ForEach", "path=1|x", "0:a10 1:b10 2:c10 3:d10")]
    [InlineData("FromTo", "to=3 from=0", "0:a 1:b 2:c")]
    [InlineData("FromTo", "to=9 from=2", "2:c 3:d")]
    [InlineData("FromTo", "to=1 from=9", "3:d 2:c")]
    [InlineData("FromTo", "to=3 from=9", "")]
    [InlineData("FromTo", "to=-1 from=2", "2:c 1:b 0:a")]
    [InlineData("FromTo", "to=2 from=2", "")]
    [InlineData("FromTo", "path=1 to=0 from=2", "2:c1 1:b1")]
    public void Every_form_of_a_walk_visits_the_same_nodes(string walk, string arguments, string expected)
    {
        foreach (var node in Nodes.Values.Where(node => node.Name is not ("b" or "b1")))
            node.SceneObject.AddComponent<Probe>();
        List<string> seen = [];
        var (all, given) = (expected.Split(' ', StringSplitOptions.RemoveEmptyEntries), Arguments(arguments));
        // Nodes without the component are passed over, but the others keep their index: c is still
        // 2 after b is left out.
        var withProbe = all.Where(visit => visit[2..] is not ("b" or "b1"));
        // The same path as an array of numbers, with an empty array for the empty path, must give
        // the same visits.
        var pathAsArray = Array.ConvertAll(given, argument => argument.Value is string path
            ? (argument.Name, path == "" ? [] : path.SplitToIntArray())
            : argument);

        foreach (var form in new[] { given, pathAsArray })
        {
            Check(new Action<Transform>(node => seen.Add(node.Name)), form, null, all.Select(visit => visit[2..]));
            Check(new Action<int, Transform>((i, node) => seen.Add($"{i}:{node.Name}")), form, null, all);
        }

        Check(new Action<Probe>(probe => seen.Add(probe.Name)), given, typeof(Probe), withProbe.Select(visit => visit[2..]));
        Check(new Action<int, Probe>((i, probe) => seen.Add($"{i}:{probe.Name}")), given, typeof(Probe), withProbe);

        void Check(Delegate action, (string, object?)[] form, Type? kind, IEnumerable<string> visits)
        {
            seen.Clear();
            Call(walk, [("doAction", action), .. form], kind);
            Assert.Equal(visits, seen);
        }
    }

    [Theory]
    [InlineData("Children", "recursiveDepth=1", "a a0 a1 b b0 b1 c c0 c1 d d0 d1")]
    [InlineData("Children", "path=0", "a0 b0 c0 d0")]
    [InlineData("SomeChildren", "count=2", "a b")]
    [InlineData("SomeChildren", "count=-1", "")]
    [InlineData("SomeChildren", "from=3 to=1", "c d")]
    [InlineData("SomeChildren", "count=9 path=1", "a1 b1 c1 d1")]
    [InlineData("SomeChildren", "count=-2 path=1", "")]
    [InlineData("SomeChildren", "from=1 to=3 path=0", "b0 c0")]
    public void Switching_reaches_the_asked_children(string which, string arguments, string expected)
    {
        var given = Arguments(arguments);
        // The overload with a depth takes the new state first, those with a path, count or range
        // take it last.
        Call($"Set{which}Active", given is [("recursiveDepth", _)] ? [("active", false), .. given] : [.. given, ("active", false)]);

        // Reads each node's own switch; the inherited state would list the descendants too.
        Assert.Equal(expected, Names(Nodes.Values.Where(node => !node.SceneObject.ActiveSelf)));
    }

    [Theory]
    [InlineData("Children", "", "a a0 a1 a10 b b0 b1 b10 c c0 c1 c10 d d0 d1 d10")]
    [InlineData("Children", "path=0", "a0 b0 c0 d0")]
    [InlineData("SomeChildren", "count=1", "a a0 a1 a10")]
    [InlineData("SomeChildren", "count=-1", "")]
    [InlineData("SomeChildren", "from=2 to=1", "c c0 c1 c10")]
    [InlineData("SomeChildren", "count=2 path=1", "a1 a10 b1 b10")]
    [InlineData("SomeChildren", "count=-1 path=1", "")]
    [InlineData("SomeChildren", "path=0 from=1 to=3", "b0 c0")]
    public void Destroyed_children_stay_until_the_frame_ends(string which, string arguments, string expected)
    {
        // Destroying only marks the children, which stay alive until the stage has stepped. Their
        // descendants then go with them.
        Call($"Destroy{which}", Arguments(arguments));
        Assert.All(Nodes.Values, node => Assert.True(node.IsAlive()));

        Stage.Step();
        Assert.Equal(expected, Names(Nodes.Values.Where(node => !node.IsAlive())));
    }

    [Fact]
    public void An_index_that_names_no_child_stops_the_walk_and_keeps_what_was_done()
    {
        Nodes["c10"].SceneObject.DestroyNow();

        // Goes through a10 and b10 and fails at the missing c10, so d10 is never reached.
        Assert.Throws<ArgumentOutOfRangeException>(() => Root.SetChildrenActive("1|0", false));
        // Switches a off, then fails at index -1. The next call starts at -1 and so changes
        // nothing.
        Assert.Throws<ArgumentOutOfRangeException>(() => Root.SetSomeChildrenActive(from: 0, to: -2, active: false));
        Assert.Throws<ArgumentOutOfRangeException>(() => Root.SetSomeChildrenActive(from: -1, to: 3, active: false));
        Assert.Equal("a a10 b10", Names(Nodes.Values.Where(node => !node.SceneObject.ActiveSelf)));
    }

    [Fact]
    public void Layers_are_set_by_number_or_name_and_an_unknown_one_changes_nothing()
    {
        Root.SetChildrenLayerByName("UI", recursiveDepth: 1);
        Root.SetChildrenLayerByName("0", "Effects");
        Root.SetChildrenLayer("1|0", 31);
        Root.SetChildrenLayerByName("Nowhere");

        // Skipping 12 leaves d, d0, d1 and d10. Depth 1 does not reach d10, which has its 31 from
        // the path, and the later call by path has replaced the layer of d0.
        Assert.Equal([3, 1, 3, 31], Nodes.Values.Skip(12).Select(node => node.SceneObject.Layer));
        // The unknown name is reported once for each of the four children.
        Assert.Equal(4, Stage.TakeLog(LogLevel.Warning).Count);
    }

    [Fact]
    public void Showing_and_hiding_leave_inactive_objects_alone()
    {
        var renderers = "a a0 a1 a10".Split(' ').Select(name => Nodes[name].SceneObject.AddComponent<SpriteRenderer>()).ToList();
        Nodes["a1"].SceneObject.SetActive(false);

        Nodes["a"].Hide();
        // Node a1 is switched off, so its renderer and that of a10 below it stay as they were.
        Assert.Equal("a1 a10", Shown());
        Nodes["a0"].Show();
        // Blink turns each renderer it reaches the other way: a comes on, and a0, just shown, goes
        // off.
        Nodes["a"].Blink();
        Assert.Equal("a a1 a10", Shown());

        string Shown() => Names(renderers.Where(renderer => renderer.Enabled));
    }

    [Fact]
    public void The_pool_hands_out_free_objects_before_copies_and_destroys_what_does_not_fit()
    {
        Transform? template = null, pool = null;
        // With neither a template nor a pool there is nothing to copy, but the calling node
        // becomes the pool.
        Assert.Null(Nodes["a0"].CreateFromPool(ref template, ref pool));
        Assert.Same(Nodes["a0"], pool);

        (pool, Nodes["b0"].LocalPosition, Nodes["a"].LocalPosition) = (Nodes["a"], Vector3.One, Vector3.UnitX);
        // The pool stands at another place than b's child did; the local position is kept, not the
        // one in the world.
        Assert.True(pool.RecycleToPool(Nodes["b0"]));
        Assert.Equal((pool, false, Vector3.One), (Nodes["b0"].Parent, Nodes["b0"].SceneObject.ActiveSelf, Nodes["b0"].LocalPosition));
        // The inactive b0 is free, so it is handed out and no template is needed.
        Assert.Same(Nodes["b0"], Root.CreateFromPool(ref template, ref pool));
        Assert.Null(template);

        // Nothing is free now, so the pool's first child, a0, becomes the template, and its copy
        // joins at the end.
        var copy = Root.CreateFromPool(ref template, ref pool)!;
        Assert.Equal(("a0 a1 b0 a0", Nodes["a0"]), (Names(pool!.Select(path: null)), template));
        // The pool already has four children, so the copy is refused and destroyed.
        Assert.False(pool!.RecycleToPool(copy, maxSize: 4));
        Stage.Step();
        Assert.False(copy.IsAlive());
    }
}
