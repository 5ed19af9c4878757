/*
 * Runs small scene components and helpers on the headless stage and reads back the state they
 * leave. Each test builds its own nodes, sets the component's public fields, and steps the stage
 * where the component works by frames. The sorter, the toggles and the save folder answer at once,
 * while the two sync components and the full-screen keeper need steps. A wrapper around the
 * headless display counts resolution requests, because the final size alone can't show them.
 */
using Corvane.Utils;
using static Corvane.Utils.TransformSorter.CoordCondition;

namespace Corvane.Tests;

public class SmallBehaviourTests : StageTest
{
    [Theory]
    [InlineData(XDescend, YAscend, 0, false, "cba")]
    [InlineData(XDescend, YAscend, 0.001f, false, "cab")]
    [InlineData(XAscend, YDescend, 0.001f, false, "bac")]
    [InlineData(ZAscend, XAscend, 0, true, "cabd")]
    [InlineData(ZDescend, YDescend, 0, true, "dbac")]
    public void Children_are_sorted_by_the_first_condition_that_tells_them_apart(
        TransformSorter.CoordCondition first, TransformSorter.CoordCondition second, float tolerance, bool recursive, string expected)
    {
        // The sorter's node is the parent of a, b and c, while d hangs under b and is listed only
        // when the search is recursive.
        var sorter = Stage.Add<TransformSorter>();
        (sorter.conditions, sorter.coordTolerance, sorter.recursive) = ([first, second], tolerance, recursive);
        // Nodes a and b differ by 0.00001 on X. With tolerance 0 that decides (b before a when
        // descending); with 0.001 they tie and Y decides instead.
        Stage.AddNode("a", new(0, 0, 1), sorter.Transform);
        // The position of d is relative to b, so its world Z is 1 + 0.5 = 1.5. That puts it last
        // when Z ascends and first when it descends.
        Stage.AddNode("d", new(0, -9, 0.5f), Stage.AddNode("b", new(0.00001f, 1, 1), sorter.Transform));
        Stage.AddNode("c", new(5, 0, 0), sorter.Transform);

        Assert.Equal(expected, string.Concat(sorter.GetSortedChildren().Select(child => child.Name)));
    }

    [Fact]
    public void An_order_that_the_tolerance_makes_circular_still_lists_every_child_once()
    {
        var sorter = Stage.Add<TransformSorter>();
        (sorter.conditions, sorter.coordTolerance) = ([XAscend, YAscend], 1);
        // Neighbours lie 2 apart on X, more than the tolerance of 1, so the children that are not
        // moved below have one clear order.
        var children = Enumerable.Range(0, 17).Select(i => Stage.AddNode($"{i}", new(10 + 2 * i, 0, 0), sorter.Transform)).ToArray();

        // The first equals the middle one, yet the last comes before the first and after the middle one.
        (children[0].Position, children[8].Position, children[16].Position) = (new(0.8f, 0.8f, 0), Vector3.Zero, new(1.5f, -0.5f, 0));
        var sorted = sorter.GetSortedChildren();

        // These three have no consistent order among themselves, so only their presence in front
        // is checked. Order() compares text, hence "16" before "8".
        Assert.Equal(["0", "16", "8"], sorted[..3].Select(child => child.Name).Order());
        // The rest must follow in creation order, with none lost or doubled by the contradictory
        // comparisons.
        Assert.Equal([.. children[1..8], .. children[9..16]], sorted[3..]);
    }

    [Fact]
    public void A_transform_takes_only_what_it_is_told_to_and_only_when()
    {
        var source = Stage.AddNode("Source", new(1, 2, 3));
        (source.EulerAngles, source.LocalScale) = (new(0, 0, 30), new(3));
        var parent = Stage.AddNode("Parent", new(5, 5, 5));
        parent.LocalEulerAngles = new(0, 0, 90);
        // The fields are set in the callback, so the component has them by the time it takes its
        // single copy.
        var sync = new SceneObject("Twin", parent).AddComponent<SyncTransform>(made => (made.source, made.syncPosition) = (source, true));

        // The source moves before the first step, yet the twin stays at (1, 2, 3): the copy was
        // made on adding, and without syncAlways it isn't repeated.
        source.Position = new(7);
        Stage.Step();
        Near.Equal(new(1, 2, 3), sync.Transform.Position);
        // Rotation was not switched on, so the twin still shows the 90 degrees of its parent.
        Near.Equal(90, sync.Transform.EulerAngles.Z);

        (sync.syncAlways, sync.syncPosition, sync.syncRotation) = (true, false, true);
        Stage.Step();
        // The position is no longer synced but stays where it was, although the source is now at
        // (7, 7, 7).
        Near.Equal(new(1, 2, 3), sync.Transform.Position);
        Near.Equal(30, sync.Transform.EulerAngles.Z);
        Assert.Equal(Vector3.One, sync.Transform.LocalScale);
    }

    [Fact]
    public void A_synced_scale_recovers_after_the_source_or_the_parent_was_flat()
    {
        var (source, parent) = (Stage.AddNode("Source"), Stage.AddNode("Parent"));
        var sync = Stage.Add<SyncTransform>(parent: parent);
        (sync.source, sync.syncAlways, sync.syncScale) = (source, true, true);

        // The local scale is source divided by parent: 3 / 2 = 1.5, then 0 / 2 = 0. With a flat
        // parent no quotient exists and the previous 1.5 stays, until 4 / 2 gives 2.
        foreach (var (ofSource, ofParent, local) in new[] { (3, 2, 1.5f), (0, 2, 0), (3, 2, 1.5f), (3, 0, 1.5f), (4, 2, 2) })
        {
            (source.LocalScale, parent.LocalScale) = (new(ofSource, 1, 1), new(ofParent, 1, 1));
            Stage.Step(2);
            Assert.Equal(new(local, 1, 1), sync.Transform.LocalScale);
        }
    }

    [Theory]
    [InlineData(true, 60, 30)]
    [InlineData(false, 20, 10)]
    public void A_rectangle_follows_the_size_and_the_centre_or_pivot_of_another(bool syncCenter, float x, float y)
    {
        var canvas = UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform;
        var (source, twin) = (UIRect.Create("Source", canvas), UIRect.Create("Twin", canvas));
        var sync = twin.SceneObject.AddComponent<SyncUIRect>();
        (sync.source, sync.syncAlways, sync.syncSize, sync.syncPosition, sync.syncCenter) = (source, true, true, true, syncCenter);

        (source.Pivot, source.AnchoredPosition, source.Size, source.LocalScale) = (Vector2.Zero, new(20, 10), new(40, 20), new(2));
        Stage.Step();
        // The twin keeps its own scale, so the source's scale of 2 goes into its size: 40 x 20
        // becomes 80 x 40.
        Near.Equal(new(80, 40), twin.Size);
        // The source's pivot is its lower left corner at (20, 10). Its centre lies half the scaled
        // size further, at (20 + 40, 10 + 20) = (60, 30).
        Near.Equal(new(x, y), twin.AnchoredPosition);

        (source.EulerAngles, sync.syncRotation) = (new(0, 0, 30), true);
        Stage.Step();
        Near.Equal(30, twin.EulerAngles.Z);
    }

    [Fact]
    public void The_switches_work_the_other_way_round()
    {
        var switches = UIRect.Create("Button").SceneObject.AddComponent<Togglable>();
        switches.nonInteractable = false;
        // With no Button on the object there is nothing to interact with, so it reads true even
        // after being set to false.
        Assert.True(switches.nonInteractable);

        var button = switches.SceneObject.AddComponent<Button>();
        Assert.Equal((false, false), (switches.nonInteractable, switches.disabled));
        (switches.nonInteractable, switches.disabled) = (true, true);
        switches.SetDeactive(true);

        // Each switch is the negation of an engine property, so setting all three to true must
        // leave all three properties false.
        Assert.Equal((false, false, false), (button.Interactable, switches.Enabled, switches.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_save_folder_is_made_once_and_keeps_its_files()
    {
        // WriteAllText doesn't create folders, so the first call must already have made "pages".
        // The second call below must return the same path and leave the file in it.
        File.WriteAllText(FileUtil.getSaveFilePath(FileUtil.getSaveDirectory("pages"), "1.txt"), "kept");

        Assert.Equal(Path.Join(Stage.DataFolder, "pages"), FileUtil.getSaveDirectory("pages"));
        Assert.Equal("kept", File.ReadAllText(Path.Join(Stage.DataFolder, "pages", "1.txt")));
    }

    // The headless monitor is 1920 x 1080, so in full screen the keeper asks for the screen's own size. The engine drops a request
    // for what the screen already has, and its full screen takes the monitor's resolution anyway, so a keeper that does nothing
    // passes too. What this holds it to is that it never takes the monitor's size and never changes the mode.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_full_screen_keeper_leaves_the_mode_and_the_size_as_they_are(bool fullScreen)
    {
        var display = new CountingDisplay();
        // The display has to be swapped before the resolution is set, or the request would go
        // uncounted.
        Stage.RestartOn(usual => usual with { Display = display });
        Screen.SetResolution(800, 600, fullScreen);
        Stage.Add<FullScreenWinFixer>();
        Stage.Step(3);

        // The one request is the test's own SetResolution; any that the keeper got through to the
        // display would make it 2.
        Assert.Equal((800, 600, fullScreen, 1), (Screen.Width, Screen.Height, Screen.FullScreen, display.Requests));
    }

    /// <summary>
    /// Counts the requests that reach the display and passes them on to a headless one, which
    /// starts at 400 x 400 so that 800 x 600 is a real change.
    /// </summary>
    private sealed class CountingDisplay : IDisplay
    {
        private readonly HeadlessDisplay inner = new(400, 400);

        public int Requests { get; private set; }

        public (int Width, int Height) Size => inner.Size;

        public (int Width, int Height) MonitorSize => inner.MonitorSize;

        public bool FullScreen => inner.FullScreen;

        public void SetResolution(int width, int height, bool fullScreen)
        {
            Requests++;
            inner.SetResolution(width, height, fullScreen);
        }

        public void PollEvents()
        {
        }

        public void Present()
        {
        }
    }
}
