/*
 * Pins down the order in which the engine calls its hooks and what happens when a hook changes the
 * scene in the middle of that work. Tests build small trees of probes, attach actions to named
 * hooks, step the game loop or destroy something, and compare the record of calls with the
 * expected order. The record is shared by the helpers and local routines of a test, and some tests
 * clear it after their setup so that just the step in question counts.
 */
namespace Corvane.Engine.Tests;

public class LifecycleTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var column = UIRect.Create("Column", UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform);
        column.SceneObject.AddComponent<Image>();
        column.SceneObject.AddComponent<VerticalLayout>().SetsHeights = true;
        var trigger = column.SceneObject.AddComponent<EventTrigger>();
        trigger.Entries.Add(new() { Type = PointerEventType.PointerDown });
        trigger.Entries[0].Callback.AddListener(_ => calls.Add("pointer"));
        var item = UIRect.Create("Item", column);
        var wish = item.SceneObject.AddComponent<LayoutElement>();
        item.SceneObject.AddComponent<Probe>().On("OnRectChanged", () => calls.Add($"layout {item.Size.Y}"));
        // Lets the layout settle first, so that a later size change can come only from the wish
        // set during the frame.
        Stage.Step();
        calls.Clear();

        var probe = Watched("a");
        // Both hooks run while the component is being added, before any step.
        Assert.Equal(["a OnCreate", "a OnEnable"], calls);

        probe.StartRoutine(Steps());
        MainThread.Post(() => calls.Add("posted"));
        Input.Push(new(InputEvent.Kinds.Press, new(200), InputEvent.Mouse));
        new Sequence().AppendCallback(() => calls.Add("tween"));
        // The two actions share one hook. The probe asks for its destruction in OnFrame but still
        // gets OnLateFrame, and the new height is laid out after it is gone.
        probe.On("OnFrame", () => wish.PreferredSize = new(30)).On("OnFrame", probe.Destroy);
        MainThread.StartRoutine(AtEnd());
        // Clears the creation hooks, so the expected list starts with the frame itself.
        calls.Clear();
        GameLoop.Step(0.02);

        Assert.Equal(
            [
                "posted", "a OnFirstFrame", "a OnFixedStep", "pointer", "a OnFrame", "routine", "tween", "a OnLateFrame",
                "a OnDisable", "a OnDestroy", "layout 30", "end",
            ],
            calls);

        IEnumerator<object?> Steps()
        {
            yield return null;
            calls.Add("routine");
        }

        IEnumerator<object?> AtEnd()
        {
            yield return Wait.EndOfFrame;
            calls.Add("end");
        }
    }

    [Fact]
    public void A_stall_is_a_third_of_a_second_of_game_time_and_all_of_its_real_time()
    {
        Time.Scale = 0.5f;
        GameLoop.Step(5);

        // The five seconds are cut to a third of a second and then scaled by 0.5, which gives a
        // sixth.
        Near.Equal(1f / 6, Time.Delta);
        Assert.Equal(5, Time.RealSinceStartup);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_updates_and_takes_the_subtree()
    {
        var parent = new SceneObject();
        var child = Stage.Add<Probe>(parent: parent.Transform);
        var known = new HashSet<EngineObject> { child };

        parent.Destroy();
        Assert.True(child.IsAlive());
        Stage.Step();

        Assert.All<EngineObject>([parent, child, child.SceneObject, child.Transform], each => Assert.False(each.IsAlive()));
        // The set still finds the destroyed child, so its hash code and equality must not change
        // when it dies.
        Assert.Contains(child, known);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void Changes_made_during_the_walk_neither_skip_nor_repeat_anyone()
    {
        var (a, b, c, d) = (Watched("a"), Watched("b"), Watched("c"), Watched("d"));
        // While b has its turn, a has already run and c and d have not. Switching c off and on
        // must not drop or repeat it, moving b beneath d must not give b a second turn, and the
        // newcomer has to wait for the next frame.
        b.On("OnFrame", () =>
        {
            a.SceneObject.DestroyNow();
            c.Enabled = false;
            c.Enabled = true;
            b.Transform.SetParent(d.Transform);
            Watched("late");
        });
        Stage.Step();

        Assert.Equal(["a OnFrame", "b OnFrame", "c OnFrame", "d OnFrame"], calls.Where(call => call.EndsWith(" OnFrame")));
    }

    [Theory]
    [InlineData("hook")]
    [InlineData("graph handler")]
    [InlineData("routine")]
    [InlineData("tween callback")]
    public void An_exception_is_logged_with_the_path_and_ends_only_its_own_call(string where)
    {
        var faulty = Stage.Add<Probe>("Faulty", parent: new SceneObject("Parent").Transform);
        Action boom = () => throw new InvalidOperationException("boom");
        Action goOn = () => calls.Add("went on");
        // Each case pairs a call that throws with one that must still happen: another object's
        // hook, a second handler of the same event, another routine, or a later moment of the same
        // tween.
        switch (where)
        {
            case "hook":
                faulty.On("OnFirstFrame", boom);
                Watched("next").On("OnFirstFrame", goOn);
                break;
            case "graph handler":
                faulty.SceneObject.AddComponent<Listener>().Answer("Poke", boom).Answer("Poke", goOn);
                CustomEvents.Trigger(faulty.SceneObject, "Poke");
                break;
            case "routine":
                faulty.StartRoutine(Failing());
                faulty.StartRoutine(Waiting());
                break;
            case "tween callback":
                var tween = Tweens.To(faulty.Transform, node => node.Position.X, (node, x) => node.Position = new(x, 0, 0), 1, 0.05f);
                tween.SetCallback(TweenMoment.Start, boom);
                tween.SetCallback(TweenMoment.Complete, goOn);
                break;
        }

        Stage.Step(5);

        // Exactly one error is expected, so the failed call must not be repeated in the remaining
        // steps.
        Assert.StartsWith("Parent/Faulty: System.InvalidOperationException: boom", Assert.Single(Stage.TakeLog(LogLevel.Error)));
        Assert.Contains("went on", calls);
        Assert.DoesNotContain("never", calls);

        IEnumerator<object?> Failing()
        {
            yield return null;
            boom();
            calls.Add("never");
        }

        IEnumerator<object?> Waiting()
        {
            yield return null;
            yield return null;
            goOn();
        }
    }

    [Fact]
    public void A_new_parent_is_told_to_the_descendants_and_can_switch_them_off()
    {
        var (top, leaf, home) = (Watched("top"), Watched("leaf"), Watched("home"));
        leaf.Transform.SetParent(top.Transform);
        calls.Clear();

        top.Transform.SetParent(home.Transform);
        home.SceneObject.SetActive(false);

        // The moved object hears of its new parent before its descendants do, and the new parent
        // comes last. Switching off then runs from the top down.
        Assert.Equal(
            ["top OnParentChanged", "leaf OnParentChanged", "home OnChildrenChanged", "home OnDisable", "top OnDisable", "leaf OnDisable"],
            calls);
        // The leaf is a descendant of home, so this would close a circle.
        Assert.Throws<InvalidOperationException>(() => home.Transform.SetParent(leaf.Transform));
    }

    [Fact]
    public void A_scene_load_spares_only_the_objects_that_are_kept()
    {
        Stage.LoadScene("""{ "objects": [{ "name": "Kept", "children": [{ "name": "Inner" }] }, { "name": "Dropped" }] }""");
        var (kept, dropped) = (SceneObject.Find("Kept")!, SceneObject.Find("Dropped"));
        kept.KeepAcrossScenes();

        Stage.LoadScene("""{ "objects": [] }""");

        Assert.False(dropped.IsAlive());
        // A path with a leading slash starts at the roots: Inner is found beneath Kept and is not
        // itself a root.
        Assert.Same(kept.Transform.GetChild(0).SceneObject, SceneObject.Find("/Kept/Inner"));
        Assert.Null(SceneObject.Find("/Inner"));
    }

    [Fact]
    public void Routines_nest_without_losing_a_frame_and_are_disposed_when_their_object_goes_off()
    {
        var owner = Stage.Add<Probe>();
        owner.StartRoutine(Outer());
        // Starting a routine runs it at once up to its first wait, and this goes for the nested
        // one too.
        Assert.Equal(["inner 0"], calls);

        Stage.Run(1);
        owner.SceneObject.SetActive(false);
        // Half a second is 30 frames, and the outer routine goes on in frame 30 itself and not one
        // later. Its wait of 100 seconds is cut short when the object is switched off, which runs
        // the finally block.
        Assert.Equal(["inner 0", "outer 30", "disposed"], calls);

        IEnumerator<object?> Outer()
        {
            try
            {
                yield return Inner();
                calls.Add($"outer {Time.FrameCount}");
                yield return Wait.Seconds(100);
            }
            finally
            {
                calls.Add("disposed");
            }
        }

        IEnumerator<object?> Inner()
        {
            calls.Add($"inner {Time.FrameCount}");
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_that_yields_a_running_one_goes_on_in_the_frame_in_which_that_ends()
    {
        MainThread.StartRoutine(Outer());
        Stage.Step(5);
        Assert.Equal(["after 0 at 0", "after 2 at 2"], calls);

        IEnumerator<object?> Outer()
        {
            foreach (var frames in new[] { 0, 2 })
            {
                // An array of n nulls serves as a routine that waits n frames. With none it has
                // already finished when it is yielded, so the outer routine goes straight on in
                // frame 0.
                yield return MainThread.StartRoutine(new object?[frames].GetEnumerator());
                calls.Add($"after {frames} at {Time.FrameCount}");
            }
        }
    }

    [Fact]
    public void A_component_that_is_being_destroyed_leaves_no_routine_behind()
    {
        var owner = Stage.Add<Probe>();
        // The routine would last nine frames, but an object in the middle of its destruction is
        // refused one, with an error in the log.
        owner.On("OnDestroy", () => owner.StartRoutine(new object?[9].GetEnumerator()));

        owner.DestroyNow();

        Assert.Equal(0, Routine.RunningCount);
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_dying_object_takes_along_what_its_hooks_add_and_spares_what_they_move_away()
    {
        var doomed = Stage.Add<Probe>();
        var (first, second) = (Stage.Add<Probe>(parent: doomed.Transform), Stage.Add<Probe>(parent: doomed.Transform));
        List<EngineObject> added = [];
        // Second is moved out of the tree before its own turn to be destroyed, and so it survives.
        first.On("OnDestroy", () => second.Transform.SetParent(null));
        // What is added here arrives while the object is already dying, so the destruction has to
        // pick it up as well.
        doomed.On("OnDestroy", () => added.AddRange(new SceneObject("Late", doomed.Transform), doomed.SceneObject.AddComponent<Probe>()));

        doomed.SceneObject.DestroyNow();

        Assert.True(second.IsActiveAndEnabled);
        Assert.Equal([false, false], added.Select(each => each.IsAlive()));
    }

    [Fact]
    public void An_unloading_scene_takes_along_what_its_hooks_set_loose_and_spares_what_they_keep()
    {
        var (kept, parent) = (Stage.Add<Probe>(), new SceneObject().Transform);
        var (first, loose) = (Stage.Add<Probe>(parent: parent), Stage.Add<Probe>(parent: parent));
        // Leaving the parent still leaves the object in the scene that is being unloaded, so loose
        // dies; only keeping an object across scenes takes it out in time.
        first.On("OnDestroy", () => loose.Transform.SetParent(null)).On("OnDestroy", kept.SceneObject.KeepAcrossScenes);

        Scenes.UnloadNow(Scenes.Active);

        Assert.Equal((false, true), (loose.IsAlive(), kept.IsActiveAndEnabled));
    }

    [Fact]
    public void A_rectangle_that_leaves_when_it_is_resized_does_not_keep_the_resize_from_its_sibling()
    {
        var parent = UIRect.Create("Parent");
        var (first, second) = (UIRect.Create("First", parent), UIRect.Create("Second", parent));
        // Anchors in opposite corners with no extra size make each child exactly as large as its
        // parent.
        foreach (var child in new[] { first, second })
            (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        // The hook is added after the anchors are set, so that the setup cannot set it off. It
        // then removes a child while the parent is still passing its new size on to its children.
        first.SceneObject.AddComponent<Probe>().On("OnRectChanged", first.DestroyNow);

        parent.Size = new(300);

        Assert.Equal((false, new Vector2(300)), (first.IsAlive(), second.Size));
    }

    private sealed class Listener : Graph
    {
        /// <summary>
        /// Opens the graph's own registration to the tests and returns the listener, so that
        /// several handlers can be chained, even for one name.
        /// </summary>
        public Listener Answer(string name, Action handler)
        {
            On(name, handler);
            return this;
        }
    }

    /// <summary>
    /// The recording action is set in the callback of AddComponent, which runs before OnCreate; set
    /// afterwards, it would miss the first two hooks.
    /// </summary>
    private Probe Watched(string name) =>
        new SceneObject(name).AddComponent<Probe>(probe => probe.Hooked = hook => calls.Add($"{name} {hook}"));
}
