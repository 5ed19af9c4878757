/*
 * Drives touch components with simulated fingers and a mouse, and compares the events that reach
 * the objects. The constructor puts one collider at x = -2 and one at x = 2 before each test. A
 * test presses, drags and lifts, then reads Stage.Events, which holds the target, name and
 * arguments of events in the order they were raised. Later tests cover the single-finger component
 * and graphs whose handlers do not fit an event's arguments.
 */
using Corvane.Inputs;

namespace Corvane.Tests;

public class TouchTests : StageTest
{
    private readonly SceneObject left;
    private readonly SceneObject right;

    public TouchTests()
    {
        Stage.AddCamera();
        left = Stage.Add<BoxCollider2D>("Left", at: new(-2, 0, 0)).SceneObject;
        right = Stage.Add<BoxCollider2D>("Right", at: new(2, 0, 0)).SceneObject;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_ends_over_its_object_also_clicks(bool byFinger)
    {
        var touch = Stage.Add<KoTouch2D>();
        var raisedBeforeClick = "";
        // Notes which event was the last one raised when the listener runs. It turns out to be
        // OnEndDrag, so listeners hear of the click before OnClick is raised on the object.
        touch.onClick.AddListener((_, _, _) => raisedBeforeClick = Stage.Events[^1].Name);

        (byFinger ? Stage.Finger : Stage.Mouse).Press(left.Transform).DragTo(new(-1.8f, 0), frames: 2).Lift();
        Stage.Step();

        // Each entry is a name and its number of arguments. The first dragged frame begins the
        // drag and only the second raises OnDrag, which is why the test drags for two frames.
        Assert.Equal(
            ["OnTouchDown 2", "OnTouchMove 1", "OnBeginDrag 1", "OnTouchMove 1", "OnDrag 1", "OnEndDrag 1", "OnClick 1", "OnTouchUp 2"],
            Stage.Events.Where(raised => raised.Target == left).Select(raised => $"{raised.Name} {raised.Args.Length}"));
        // The touch object hears the plain touch events but not the drag or the click. The extra
        // step without a touch adds OnIdle.
        Assert.Equal(["OnTouchDown", "OnTouchMove", "OnTouchMove", "OnTouchUp", "OnIdle"], Stage.EventsOn(touch.SceneObject));
        Assert.Equal("OnEndDrag", raisedBeforeClick);
    }

    [Fact]
    public void Two_fingers_hold_their_own_objects_and_rest_in_real_time()
    {
        Stage.Add<KoTouch2D>();
        Time.Scale = 0;
        Stage.Finger.Press(left.Transform);
        // This finger ends over the left object, so the right one gets no click, yet its last
        // event still comes from finger 1: a finger stays with the object it pressed.
        Stage.SecondFinger.Press(right.Transform).DragTo(new(-2, 0), frames: 28).Lift();

        Assert.DoesNotContain("OnClick", Stage.EventsOn(right));
        Assert.Equal(1, Stage.Events.Last(raised => raised.Target == right).Args[1]);
        var resting = Stage.Events.Last(raised => raised.Target == left);
        Assert.Equal("OnTouchStationary", resting.Name);
        // Time.Scale is 0, so the half second of rest can only come from real time.
        Near.Equal(0.5f, (float)resting.Args[2]!);
    }

    [Fact]
    public void On_the_screen_a_finger_rests_only_on_its_down_point_and_ignored_or_destroyed_objects_count_as_screen()
    {
        var touch = Stage.Add<KoTouch2D>().SceneObject;
        // A collider on this layer is passed over, so pressing it counts as touching the screen.
        left.Layer = Layers.IgnoreRays;
        Stage.Finger.Press(left.Transform);
        Stage.Step();
        Stage.Finger.DragTo(new(0, 0), frames: 1);
        // The finger stands still here too, but away from its down point, so a second move is
        // reported instead of a rest.
        Stage.Step();
        Stage.Finger.Lift().Press(right.Transform);
        // The press landed on an object, so it has no screen event of its own. Once that object is
        // gone, the lift falls back to the screen, which makes two ups for one down.
        right.DestroyNow();
        Stage.Finger.Lift();

        Assert.Equal(
            [
                "OnTouchDownScreen", "OnTouchStatioinaryScreen", "OnTouchMoveScreen", "OnTouchMoveScreen",
                "OnTouchUpScreen", "OnTouchUpScreen",
            ],
            Stage.EventsOn(touch).Where(name => name.EndsWith("Screen")));
    }

    [Fact]
    public void Single_finger_input_follows_the_first_finger_and_tells_ten_colliders_at_most()
    {
        var input = Stage.Add<TouchInput>().SceneObject;
        input.AddComponent<DisableSimulateMouseAsTouch>();
        // With the original, twelve colliders now lie on one spot, of which ten may be told.
        for (var i = 0; i < 11; i++)
            left.Copy();
        Stage.Step();

        Stage.Finger.Press(left.Transform);
        Assert.False(Input.MouseHeld);
        Stage.SecondFinger.Press(right.Transform);
        Stage.Finger.DragTo(new(2, 0.25f), frames: 1).Lift();
        // The first finger is already up, so this movement must raise nothing; the last position
        // on the right object stays (2, 0.25).
        Stage.SecondFinger.DragTo(new(2, 0.1f)).Lift();

        Assert.Equal(["OnTouchDown", "OnTouchMove", "OnTouchUp"], Stage.EventsOn(input));
        Assert.Equal(10, Stage.Events.Count(raised => raised.Name == "OnPointerDown"));
        Assert.Equal(["OnPointerMove", "OnPointerUp"], Stage.EventsOn(right));
        Near.Equal(new Vector2(2, 0.25f), (Vector2)Stage.Events.Last(raised => raised.Target == right).Args[0]!);
    }

    [Fact]
    public void A_graph_that_takes_an_event_as_it_is_not_is_told_so_in_one_line_and_not_called()
    {
        Stage.Add<KoTouch2D>();
        var graph = left.AddComponent<Taker>();

        Stage.Finger.Press(left.Transform).Lift();
        Stage.Step();

        // Only the handler whose types match has run, with finger 0. The others are named in the
        // log, one line each.
        Assert.Equal(["down 0"], graph.Calls);
        Assert.Equal(
            [
                "Left: Taker takes \"OnClick\" as (string), but the event carries (Vector2)",
                "Left: Taker takes \"OnClick\" as (Vector2, int), but the event carries (Vector2)",
                "Left: Taker takes \"OnTouchUp\" as (int, int), but the event carries (Vector2, int)",
            ],
            Stage.TakeLog(LogLevel.Error));

        // The touch events come every frame, so a graph that answers one that fits takes nothing from the heap.
        object?[] drag = [new Vector2(1, 2)];
        // The right object has no graph, so equal byte counts mean that the graph's answer
        // allocates nothing. The argument array is made beforehand to keep it out of the
        // measurement.
        Assert.Equal(Least(() => CustomEvents.Trigger(right, "OnDrag", drag)), Least(() => CustomEvents.Trigger(left, "OnDrag", drag)));
        // A null fits the string handler, which adds an empty text, but not the one that wants two
        // values, so only one error follows.
        CustomEvents.Trigger(left, "OnClick", [null]);
        Assert.Equal("click ", graph.Calls[^1]);
        Assert.EndsWith("takes \"OnClick\" as (Vector2, int), but the event carries (null)", Assert.Single(Stage.TakeLog(LogLevel.Error)));

        // The smallest of four runs leaves out costs that arise only once, such as those of a
        // first call.
        static long Least(Action action) => Enumerable.Range(0, 4).Min(_ => Allocations.BytesOf(action));
    }

    private sealed class Taker : Graph
    {
        public List<string> Calls { get; } = [];

        protected override void OnCreate()
        {
            // The handlers for OnTouchDown and OnDrag match what is raised. OnTouchUp has a wrong
            // first type, and OnClick is taken once with a wrong type and once with too many
            // arguments.
            On<Vector2, int>("OnTouchDown", (_, finger) => Calls.Add($"down {finger}"));
            On<int, int>("OnTouchUp", (_, _) => Calls.Add("up"));
            On<string>("OnClick", text => Calls.Add($"click {text}"));
            On<Vector2, int>("OnClick", (_, _) => Calls.Add("click with a finger"));
            On<Vector2>("OnDrag", _ => { });
        }
    }
}
