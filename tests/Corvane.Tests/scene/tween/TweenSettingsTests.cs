/*
 * Checks how settings chained onto a tween change its motion and the events it raises on a scene
 * object. Each test builds a tween, moves time on through the stage, then compares positions or
 * recorded events with values worked out by hand. The length and order of the runs therefore
 * decide what has happened by the time of a check.
 */
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public class TweenSettingsTests : StageTest
{
    private readonly SceneObject actor;

    public TweenSettingsTests() => actor = new();

    private Transform Node => actor.Transform;

    /// <summary>
    /// The move waits 0.5 s and then takes 1 s each way, so it is halfway at 5 after 1 s and back
    /// at 0 after 2.5 s. A second CompleteEvent takes the place of the first, so "Replaced" is not
    /// raised.
    /// </summary>
    [Fact]
    public void Milestones_reach_the_graph_with_the_tween_and_the_extra_values()
    {
        var tween = Move().WithOptions(0.5f, Ease.Linear, 2, LoopType.Yoyo)
            .StartEvent(actor, "Go", 1, 2, 3, 4).PlayEvent(actor).PauseEvent(actor).StepCompleteEvent(actor, "Lap", 7)
            .CompleteEvent(actor, "Replaced").CompleteEvent(actor).KillEvent(actor);

        Stage.Run(1);
        Near.Equal(5f, Node.Position.X);
        tween.DoPause().DoPlay();
        Stage.Run(1.5f);

        Assert.Equal(["Go", "TweenPlay", "TweenPause", "TweenPlay", "Lap", "Lap", "TweenComplete", "TweenKill"], Stage.EventsOn(actor));
        Assert.Equal([tween, 1, 2, 3, 4], Stage.Events[0].Args);
        Assert.Equal([tween, 7], Stage.Events[4].Args);
        Assert.Empty(Stage.Events[^1].Args);
        Assert.Equal(0, Node.Position.X);
    }

    /// <summary>
    /// A plain move is at 2 + 8 × 0.5 = 6. Relative ends at 2 + 10 = 12, with 7 as its middle;
    /// speed takes the 1 as units per second, giving 2.5. The curve's keys run to 2 but are
    /// stretched over the tween, so half time meets the middle key: 2 + 8 × 0.125 = 3.
    /// </summary>
    [Theory]
    [InlineData("relative", 7)]
    [InlineData("from", 6)]
    [InlineData("from relative", 7)]
    [InlineData("speed", 2.5f)]
    [InlineData("curve", 3)]
    [InlineData("copied", 4)]
    [InlineData("stopped", 2)]
    [InlineData("unscaled", 6)]
    [InlineData("manual", 2)]
    [InlineData("killed complete", 10)]
    public void Settings_decide_where_a_move_from_2_to_10_is_after_half_a_second(string setting, float expected)
    {
        Node.Position = new(2, 0, 0);
        var tween = Move();
        Time.Scale = setting is "stopped" or "unscaled" ? 0 : 1;
        _ = setting switch
        {
            "relative" => tween.Relative(),
            "from" => tween.AsFrom(),
            "from relative" => tween.AsFrom(true),
            "speed" => tween.SpeedBased(),
            "curve" => tween.WithEase(new AnimationCurve(new(0, 0), new(1, 0.125f), new(2, 1))),
            "copied" => tween.As(new Sequence().WithEase(Ease.InQuad)),
            "unscaled" => tween.WithUpdate(UpdateType.Late, true),
            "manual" => tween.WithUpdate(UpdateType.Manual),
            _ => tween,
        };
        if (setting == "killed complete")
            tween.DoKill(complete: true);

        Stage.Run(0.5f);

        Near.Equal(expected, Node.Position.X);
    }

    /// <summary>
    /// With z held at 0 each side is one unit long and takes one second, so 3.5 s is halfway down
    /// the closing side, heading along minus y.
    /// </summary>
    [Fact]
    public void A_closed_path_reports_its_waypoints_holds_a_locked_axis_and_looks_ahead()
    {
        Vector3[] square = [new(0, 0, 0), new(1, 0, 5), new(1, 1, 5), new(0, 1, 5)];
        var tween = new PathTween(Node, square, 4, PathType.Linear, PathMode.TopDown2D, 10, Space.World)
            .WithEase(Ease.Linear).WithPathOptions(true, AxisConstraint.Z).WithPathLookAt(0.01f).WaypointChangeEvent(actor);

        Stage.Run(3.5f);

        Assert.Equal([[tween, 0], [tween, 1], [tween, 2], [tween, 3]], Stage.Events.Select(raised => raised.Args));
        Near.Equal(new Vector3(0, 0.5f, 0), Node.Position);
        Near.Equal(-Vector3.UnitY, Node.Right);
    }

    [Fact]
    public void Path_settings_refuse_other_tweens_and_everything_passes_over_a_missing_one()
    {
        Assert.Throws<InvalidCastException>(() => Move().WithPathLookAt(Vector3.One));
        Assert.Null(((Tweener?)null).WithPathLookAt(0.1f).WithDelay(1).CompleteEvent(actor));
    }

    /// <summary>
    /// The inserted callback makes the sequence 2 s long, so the appended one also falls at 2 and
    /// follows it in order of adding.
    /// </summary>
    [Fact]
    public void Sequence_callbacks_come_at_their_times_with_the_sequence()
    {
        var sequence = new Sequence().InsertCallback(2, actor).AppendCallback(actor, "Last", "x").PrependCallback(actor, "First");

        Stage.Run(1.95f);
        Assert.Equal(["First"], Stage.EventsOn(actor));
        Stage.Run(0.05f);
        Assert.Equal(["First", "TweenCallback", "Last"], Stage.EventsOn(actor));
        Assert.Equal([sequence, "x"], Stage.Events[^1].Args);
    }

    private Tweener Move() =>
        Tweens.To(Node, node => node.Position, (node, value) => node.Position = value, new Vector3(10, 0, 0), 1).WithEase(Ease.Linear);
}
