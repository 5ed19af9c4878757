/*
 * Tests easings, tweens, sequences and paths by moving one node and logging callbacks. xUnit
 * builds a new instance for each case, so node and calls start fresh. MoveX makes a linear tween
 * of the node's X, and Watch makes a tween log its moments into calls. Time moves on either
 * through Pass, which updates the tweens by exact amounts, or through Stage.Step, which runs
 * frames.
 */
namespace Corvane.Engine.Tests;

public class TweenTests : StageTest
{
    private readonly List<string> calls = [];
    private readonly Transform node;

    public TweenTests() => node = new SceneObject("Node").Transform;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var kind in Enum.GetValues<Ease>())
        {
            // The samples lie 1/2000 apart, so the limit of 0.04 allows a slope of up to 80: steep
            // curves pass, while a larger break between neighbours fails.
            var values = Enumerable.Range(0, 2001).Select(step => new Easing(kind).Evaluate(step / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.04f), $"{kind} jumps");
        }
    }

    /// <summary>
    /// InQuad is 0.25 squared and OutCubic is 1 - 0.75 cubed. InBack is negative because it first
    /// pulls back below its start.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.5781f)]
    [InlineData(Ease.InOutSine, 0.1464f)]
    [InlineData(Ease.InBack, -0.0641f)]
    [InlineData(Ease.OutBounce, 0.4727f)]
    [InlineData(Ease.OutElastic, 0.9116f)]
    public void Eases_have_their_known_value_at_a_quarter(Ease kind, float expected) =>
        Near.Equal(expected, new Easing(kind).Evaluate(0.25f));

    /// <summary>
    /// After 1.2 seconds one loop of 1 second is done and 0.2 is carried into the next: Restart is
    /// at 2, Yoyo is on its way back at 8, Incremental has gone on from 10 to 12. Yoyo's third loop
    /// runs forward again and so ends at 10.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Yoyo, 8, 10)]
    [InlineData(LoopType.Incremental, 12, 30)]
    public void Loops_carry_left_over_time_alone_and_as_a_sequence(LoopType type, float afterOneAndAFifth, float atEnd)
    {
        // These are functions, so that the second tween is made after the first has ended and the
        // node is back at 0.
        foreach (var tween in new Func<TweenHandle>[] { () => MoveX(10, 1), () => new Sequence().Append(MoveX(10, 1)) })
        {
            node.Position = default;
            var made = tween();
            (made.Loops, made.LoopType) = (3, type);
            Pass(0.7f, 0.5f);
            Near.Equal(afterOneAndAFifth, node.Position.X);
            Pass(5);
            Assert.Equal((atEnd, false), (node.Position.X, made.IsActive));
        }
    }

    [Fact]
    public void Callbacks_come_in_order_and_never_inside_the_call_even_at_zero_duration()
    {
        var tween = Watch(MoveX(4, 0));
        Assert.Equal((0, 0), (node.Position.X, calls.Count));

        Stage.Step();

        Assert.Equal(["Start", "Play", "Update", "StepComplete", "Complete", "Kill"], calls);
        Assert.Equal((4, false), (node.Position.X, tween.IsActive));
    }

    [Fact]
    public void An_endless_loop_of_no_length_runs_once_a_frame()
    {
        // A loop without length uses up no time, so an endless one could hold a single update
        // forever; one round a frame is the limit.
        new Sequence { Loops = -1 }.AppendCallback(() => calls.Add("tick"));
        Stage.Step(3);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void A_tween_dies_quietly_with_its_target_and_a_faulty_callback_harms_nothing_else()
    {
        var orphan = Watch(MoveX(1, 1));
        node.SceneObject.DestroyNow();
        new Sequence().AppendCallback(() => throw new InvalidOperationException()).AppendCallback(() => calls.Add("next"));
        Stage.Step();

        Assert.False(orphan.IsActive);
        // The lost target ends its tween without even a Kill call, and the callback after the
        // throwing one still runs.
        Assert.Equal(["next"], calls);
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }

    [Fact]
    public void A_sequence_chains_its_tweens_fires_every_callback_of_a_long_frame_and_can_be_rewound()
    {
        var sequence = new Sequence { Loops = 2, AutoKill = false }
            .Append(MoveX(2, 1)).AppendCallback(() => calls.Add($"between at {node.Position.X}")).Append(MoveX(6, 1))
            .PrependCallback(() => calls.Add("first"));

        Pass(3.5f);
        // A round lasts 2 seconds, so one update of 3.5 crosses the middle callback twice. Each
        // time the node must stand at 2, the end of the move before it, not where the long frame
        // will leave it.
        Assert.Equal(["first", "between at 2", "first", "between at 2"], calls);
        // The second round is 1.5 seconds in, halfway through the move from 2 to 6.
        Near.Equal(4f, node.Position.X);

        sequence.Rewind();
        Assert.Equal(0, node.Position.X);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_the_rest()
    {
        var sequence = new Sequence();
        sequence.AppendCallback(() => sequence.Kill()).AppendCallback(() => calls.Add("too late"));
        Stage.Step();
        Assert.Empty(calls);
    }

    [Fact]
    public void Tweens_are_quiet_from_the_moment_that_a_callback_destroys_their_target()
    {
        var (running, bystander) = (Watch(MoveX(4, 0)), Watch(MoveX(4, 0)));
        // This takes the place of the logging callback that Watch set for Play. Pausing and
        // killing the bystander once the node is gone must log nothing either.
        running.SetCallback(TweenMoment.Play, () =>
        {
            node.DestroyNow();
            bystander.Pause();
            bystander.Kill();
        });
        Stage.Step();

        Assert.Equal(["Start"], calls);
        Assert.Equal((0, 0), (node.Position.X, Tweens.ActiveCount));
    }

    [Fact]
    public void A_callback_that_adds_to_its_sequence_neither_repeats_nor_skips_an_entry()
    {
        var sequence = new Sequence();
        // Prepending shifts the later entries by one place, so a walk by bare index would meet the
        // running entry again. The new callback lies at a point already passed and is not called
        // in this step.
        sequence.AppendCallback(() => sequence.PrependCallback(() => calls.Add("past"))).AppendCallback(() => calls.Add("next"));
        Stage.Step();
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void A_callback_that_completes_its_sequence_also_finishes_the_tweens_of_the_same_step()
    {
        var sequence = new Sequence();
        sequence.AppendCallback(() => sequence.Kill(complete: true)).Append(MoveX(4, 0.01f)).AppendInterval(1);
        Stage.Step();
        Assert.Equal(4, node.Position.X);
    }

    [Fact]
    public void Controls_find_tweens_by_target_and_id_and_count_those_they_changed()
    {
        var tween = MoveX(10, 1);
        (tween.Id, tween.AutoKill) = ("door", false);

        // The second call finds the tween by its target, but it is already paused, so nothing
        // changes and the count is 0.
        Assert.Equal((1, 0), (Tweens.Control("door", each => each.Pause()), Tweens.Control(node, each => each.Pause())));
        tween.Goto(0.5f);
        Assert.Equal(5, node.Position.X);
        tween.PlayBackwards();
        Pass(0.2f);
        // Going back 0.2 seconds from the middle leaves 0.3 of the way to 10.
        Near.Equal(3f, node.Position.X);
        Pass(1);
        Assert.Equal((0, false), (node.Position.X, tween.IsPlaying));
        // Reaching the start stopped the tween, but with AutoKill off it is still there to be
        // completed and killed.
        Assert.Equal(1, Tweens.KillAll(complete: true));
        Assert.Equal(10, node.Position.X);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    [InlineData(PathType.CubicBezier)]
    public void A_path_is_walked_at_constant_speed(PathType type)
    {
        Vector3[] waypoints = [new(0.5f, 0, 0), new(6, 1, 0), new(8, 4, 0)];
        _ = new PathTween(node, waypoints, 1, type, PathMode.Ignore, 30, Space.World) { Ease = Ease.Linear };
        // ToList runs the 60 frames once, here; without it Min and Max would each step the stage
        // anew.
        var steps = Enumerable.Range(0, 60).Select(_ =>
        {
            var before = node.Position;
            Stage.Step();
            return Vector3.Distance(before, node.Position);
        }).ToList();

        // A step across a corner is measured straight and comes out shorter. The linear path's
        // sharpest turn, about 46 degrees, cuts it to 0.92 of a full step at worst, still within
        // the limit.
        Assert.InRange(steps.Min() / steps.Max(), 0.9f, 1);
        Assert.Equal(new(8, 4, 0), node.Position);
    }

    /// <summary>
    /// Each number is an update of its own and serves as both time arguments.
    /// </summary>
    private static void Pass(params float[] seconds) => Array.ForEach(seconds, step => Tweens.Update(UpdateType.Normal, step, step));

    private Tweener MoveX(float x, float duration)
    {
        var tween = Tweens.To(node, self => self.Position.X, (self, value) => self.Position = new(value, 0, 0), x, duration);
        tween.Ease = Ease.Linear;
        return tween;
    }

    private Tweener Watch(Tweener tween)
    {
        foreach (var moment in Enum.GetValues<TweenMoment>())
            tween.SetCallback(moment, () => calls.Add(moment.ToString()));
        return tween;
    }
}
