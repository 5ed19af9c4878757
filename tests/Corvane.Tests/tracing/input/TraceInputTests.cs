/*
 * Drives the tracing input with simulated fingers and a mouse, and checks the brush, the progress
 * and the events that result. The events are compared as one string in the order they came, so a
 * missing, extra or misplaced one shows. Bars is 5 long in all, so one unit traced on it is a
 * progress of 0.2. Drags take up frames just as Stage.Step does, which is why the tests about
 * timing give their frame counts.
 */
using Inkline;

namespace Corvane.Tests;

public class TraceInputTests : TracingTest
{
    /// <summary>
    /// The loop ends where it begins, so the finger is on the last point from the outset. The
    /// single curve meets itself at x = 0, and the last figure has a line and a curve of no length
    /// ahead of its real line.
    /// </summary>
    private static readonly Dictionary<string, Vector2[][]> Awkward = new()
    {
        ["sharp corners"] = [[new(-3, 3), new(-2, -3)], [new(-2, -3), new(-1, 3)], [new(-1, 3), new(-1, 0)]],
        ["closed loop"] = [[new(0, 3), new(-4, 3), new(-4, -3), new(0, -3)], [new(0, -3), new(4, -3), new(4, 3), new(0, 3)]],
        ["crossing itself"] = [[new(-3, -2), new(7, 4), new(-7, 4), new(3, -2)]],
        ["steps of no length"] = [[new(1, 1), new(1, 1)], [new(1, 1), new(1, 1), new(1, 1), new(1, 1)], [new(1, 1), new(3, 1)]],
    };

    [Theory]
    [InlineData("sharp corners", 0.2f)]
    [InlineData("closed loop", 0.2f)]
    [InlineData("closed loop", 3)]
    [InlineData("crossing itself", 0.2f)]
    [InlineData("crossing itself", 1)]
    [InlineData("steps of no length", 0.2f)]
    public void An_awkward_stroke_ends_when_the_finger_gets_there_and_no_sooner(string figure, float stride)
    {
        var level = OnSprite(Awkward[figure], level => level.Input.ConnectRadius = 0.3f);
        List<float> progress = [];
        level.Input.OnProgress += progress.Add;
        var path = PathOf(level, 0);

        // Holds back the last two points, which are a whole line or the last step of a curve, so
        // the trace is still unfinished when "all" is looked for.
        Stage.Finger.Press(level.Brush).DragAlong(path[..^2], stride);
        Assert.DoesNotContain("all", level.Events);
        Stage.Finger.DragAlong(path[^2..], stride).Lift();

        Assert.EndsWith("OnAllSegmentFinish", level.Events);
        // Sorting changes nothing, so the reported progress never fell.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(1, level.Progress);
    }

    [Fact]
    public void One_move_passes_at_most_256_points_and_the_brush_never_goes_back()
    {
        // The 300 lines of 0.01 reach x = 3, and 256 of them end at 2.56. Pulling back to 1
        // changes nothing, and the next move forward covers the other 44.
        var level = OnSprite([.. Enumerable.Range(0, 300).Select(i => new Vector2[] { new(i / 100f, 0), new((i + 1) / 100f, 0) })]);

        Stage.Finger.Press(level.Brush).DragTo(new(4, 0), frames: 1);
        Assert.Equal(2.56f, level.Brush.Position.X, 1e-3f);
        Stage.Finger.DragTo(new(1, 0), frames: 1);
        Assert.Equal(2.56f, level.Brush.Position.X, 1e-3f);
        Stage.Finger.DragTo(new(4, 0), frames: 1);
        Assert.Equal(1, level.Progress);
    }

    [Fact]
    public void Only_the_finger_that_took_the_brush_traces()
    {
        var level = OnSprite(Bars);
        // This press is beside the brush, so dragging across it afterwards does not take hold of
        // it.
        Stage.SecondFinger.Press(new Vector2(-0.6f, 0)).DragTo(new(2, 0));
        Stage.Finger.Press(level.Brush).DragTo(new(1, 0)).DragTo(new(0.5f, 0));
        Stage.SecondFinger.Lift().Press(level.Brush).DragTo(new(2, 0)).Lift();
        Assert.Equal("start 0", level.Events);
        // One unit of 5 is traced, and the first finger's way back to 0.5 takes nothing off.
        Assert.Equal(0.2f, level.Progress, 1e-3f);

        Stage.Finger.DragTo(new(2, 0)).Lift().Press(level.Brush).DragTo(new(1.5f, 2));
        Assert.Equal(0.7f, level.Progress, 1e-3f);

        // Neither this drag nor its lift may cancel the stroke that the first finger still holds
        // at 1.5.
        Stage.SecondFinger.Press(new Vector2(1.5f, 2)).DragTo(new(0, 2)).Lift();
        Stage.Finger.DragTo(new(3, 2)).Lift();
        Assert.Equal(1, level.Progress, 1e-3f);
        Assert.EndsWith("OnAllSegmentFinish", level.Events);
    }

    [Fact]
    public void Straying_cancels_once_and_so_does_any_release_of_the_mouse()
    {
        var level = OnSprite(Bars, level => level.Input.BreakRange = 0.5f);

        // At (1, 0.6) the mouse is 0.6 off the bar, more than the 0.5 allowed, so the stroke ends
        // there. The rest of the drag and the lift must not report a second cancel.
        Stage.Mouse.Press(level.Brush).DragTo(new(1, 0)).DragTo(new(1, 0.6f)).DragTo(new(0, 0)).DragTo(new(2, 0)).Lift();
        Assert.Equal("start 0, brake, OnSegmentCancel", level.Events);
        Assert.Equal(Vector3.Zero, level.Brush.Position);

        var fresh = OnSprite(Bars);
        // The press misses the brush, so there is no start, yet the lift reports a cancel.
        Stage.Mouse.Press(new Vector2(-4, -4)).Lift();
        Assert.Equal("cancel 0, OnSegmentCancel", fresh.Events);
    }

    [Fact]
    public void A_glide_takes_its_time_in_game_time_and_no_input_meanwhile()
    {
        var level = OnSprite(Bars, level => level.AddMover(speed: 2));
        Stage.Finger.Press(level.Brush).DragTo(new(2, 0), frames: 1);

        // At speed 2 the glide from (2, 0) to (0, 2) takes 30 frames. These 15 bring it to (1, 1),
        // frames at a time scale of 0 do not count, and 14 more leave it one frame short.
        Stage.Step(15);
        Time.Scale = 0;
        Stage.Finger.Lift().Press(level.Brush).DragTo(new(3, 2));
        Near.Equal(new Vector3(1, 1, 0), level.Brush.Position);
        Time.Scale = 1;
        Stage.Step(14);
        Assert.False(level.Painter.CanDraw);
        Stage.Step();

        Assert.True(level.Painter.CanDraw);
        Assert.Equal(new(0, 2, 0), level.Brush.Position);
        Assert.Equal("start 0, finish 0, OnSegmentFinish", level.Events);
    }

    [Fact]
    public void After_a_glide_that_ends_at_once_the_brush_is_on_the_next_start()
    {
        var level = OnSprite(Bars, level => level.AddMover(speed: 1000));

        // No Stage.Step follows the drag, so the brush has to be exactly on the second bar's start
        // by the time this call returns.
        Stage.Finger.Press(level.Brush).DragTo(new(2, 0), frames: 1);

        Assert.Equal(new(0, 2, 0), level.Brush.Position);
    }

    [Fact]
    public void Switching_the_input_off_lets_go_of_the_finger()
    {
        var level = OnSprite(Bars);
        Stage.Finger.Press(level.Brush).DragTo(new(1, 0));
        level.Input.Enabled = false;
        // The lift comes while the input is off. Were the finger still taken to hold the brush,
        // the press below would give no second "start 0".
        Stage.Finger.Lift();
        level.Input.Enabled = true;

        Stage.Finger.Press(level.Brush).DragTo(new(2, 0));

        Assert.Equal("start 0, start 0, finish 0, OnSegmentFinish", level.Events);
    }

    [Fact]
    public void Backward_tracing_mirrors_forward_tracing()
    {
        var level = OnSprite(Hook, level => level.AddMover(speed: 4));
        level.Input.MoveDirection = TraceInput.Move.Backward;
        // Puts the trace at the far end of segment 2, so that the brush begins at (3, 3) and has
        // the whole figure behind it to trace.
        level.Input.SetProgress(2, 1);
        level.Input.SetBrushPosition();

        Stage.Finger.Press(level.Brush).DragTo(new(0, 3)).Lift();
        Stage.Run(0.3f);
        Assert.Equal(new(2, 0, 0), level.Brush.Position);
        Stage.Finger.Press(level.Brush).DragAlong(PathOf(level, 0).AsEnumerable().Reverse(), stride: 0.3f).Lift();

        // Segments 1 and 0 form one chain, so 0 finishes without a start of its own.
        Assert.Equal("start 2, finish 2, OnSegmentFinish, start 1, finish 1, finish 0, all 0, OnAllSegmentFinish", level.Events);
        Assert.Equal(0, level.Progress);
    }

    [Fact]
    public void The_dots_the_end_marker_and_the_hint_show_the_current_segment_until_all_is_done()
    {
        var (dots, goal, hint) = (new SceneObject().Transform, new SceneObject().Transform, new SceneObject());
        var level = OnSprite(Bars, level =>
        {
            (level.Input.pathParent, level.Input.pathTemplate, level.Input.pathSpacing) = (dots, new SceneObject(), 0.9f);
            (level.Input.pathEndPoint, level.Input.tutorial) = (goal, hint.Transform);
        });
        hint.SetActive(false);

        // After 2.9 idle seconds the hint is still hidden; at 5.25 seconds it is halfway along the
        // bar.
        Stage.Run(2.9f);
        Assert.Equal((4, new Vector3(2, 0, 0), false), (dots.ChildCount, goal.Position, hint.ActiveSelf));
        Stage.Run(0.1f + 1.5f + 0.75f);
        Near.Equal(new Vector3(1, 0, 0), hint.Transform.Position, 0.1f);

        Stage.Finger.Press(level.Brush).DragTo(new(2, 0)).Lift();
        // The new segment's dots replace the old ones: 4 for a length of 2 give way to 5 for a
        // length of 3, not to 9 in all.
        Assert.Equal((5, new Vector3(3, 2, 0), false), (dots.ChildCount, goal.Position, hint.ActiveSelf));
        Stage.Run(3.1f);
        Assert.Equal((true, 2), (hint.ActiveSelf, hint.Transform.Position.Y));

        Stage.Finger.Press(level.Brush).DragTo(new(3, 2)).Lift();
        Stage.Run(4);
        Assert.Equal((0, false), (dots.ChildCount, hint.ActiveSelf));
    }

    [Fact]
    public void Drawing_sounds_twice_a_second_and_allocates_nothing_in_between()
    {
        var level = OnSprite(Bars, level => level.Input.writeSound = new(new float[800], 1, 8000));
        var plays = 0;
        Stage.Audio.Started += _ => plays++;
        Stage.Run(1);

        Stage.Finger.Press(level.Brush).DragTo(new(1, 0), frames: 70);
        var x = 1f;

        // x is kept between runs of the delegate, so a repeated run still moves the finger on and
        // measures drawing, not a brush at rest.
        Allocations.None(() => Stage.Finger.DragTo(new(x += 0.01f, 0), frames: 4));
        Assert.Equal(3, plays);
    }

    [Fact]
    public void Missing_parts_are_skipped_and_a_perspective_camera_is_put_right()
    {
        Camera.Main!.Orthographic = false;
        var empty = OnSprite([], level => level.Input.pathParent = new SceneObject().Transform);
        Stage.Finger.Press(empty.Brush).DragTo(new(1, 0), frames: 1).Lift();
        empty.Filler.Progress = 0.5f;
        Assert.Equal(["Camera should be orthographic! Fixing it...", "Can't find segments data!"], Stage.TakeLog(LogLevel.Warning));
        Assert.Equal("", empty.Events);

        var orphan = OnSprite([Bars[1]], level => level.Input.pathParent = new SceneObject().Transform);
        orphan.Brush.SetParent(null);
        orphan.Input.Transform.SetParent(null);
        Stage.Finger.Press(orphan.Brush).DragTo(new(1, 2)).Lift().Press(orphan.Brush).DragTo(new(3, 2));
        // With the input out from under its parent, the events whose names begin with "On" are
        // absent, while the others still arrive.
        Assert.Equal("start 0, cancel 0, start 0, finish 0, all 0", orphan.Events);

        var figureless = OnSprite(Bars, level => level.Input.GeometryContainer = null);
        Stage.Finger.Press(figureless.Brush).DragTo(new(1, 0)).Lift();
        figureless.Filler.Progress = 0.5f;
        Assert.Equal("", figureless.Events);
    }
}
