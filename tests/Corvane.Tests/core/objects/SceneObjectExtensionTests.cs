/*
 * Covers delayed events and activation, copying objects, plotting copies along a path, and
 * matching event arguments to listeners. The delay tests advance the stage's clock by hand and
 * then look at recorded events or object state. The argument test is the largest: a nested graph
 * registers one listener per type and counts what it hears, and the counts are compared with what
 * a cast of the same boxed value accepts. Errors expected in the log are taken out with TakeLog.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class SceneObjectExtensionTests : StageTest
{
    [Fact]
    public void Events_need_a_live_object_and_a_name_when_raised_and_again_when_their_delay_is_over()
    {
        var (stays, goes) = (new SceneObject("Stays"), new SceneObject("Goes"));
        object?[] args = [1];
        // An empty name and a null object are ignored without an exception, so neither call may
        // show up among the events.
        stays.TriggerEvent("");
        ((SceneObject?)null).TriggerEvent("Nobody");
        // Even a delay of 0 does not raise the event at once; the list is still empty until the
        // stage runs.
        stays.TriggerEventDelay("Soon", 0, args);
        goes.TriggerEventDelay("Never", 0.5f);
        goes.SetActiveDelay(false, 0.5f);
        stays.SetActiveDelay(false, 1);
        // Destroyed while its event and deactivation are pending, so both must be dropped when
        // their 0.5 seconds are over.
        goes.Destroy();
        Assert.Empty(Stage.Events);

        Stage.Run(0.9f);
        // The very array passed in arrives with the event, not a copy.
        Assert.Same(args, Assert.Single(Stage.Events).Args);
        // At 0.9 seconds the one-second delay is still running; the next 0.1 completes it.
        Assert.True(stays.ActiveSelf);
        Stage.Run(0.1f);
        Assert.False(stays.ActiveSelf);
    }

    [Fact]
    public void Copies_keep_the_name_and_the_asked_placement()
    {
        var source = Stage.Add<Probe>("Source", at: new(1, 0, 0)).SceneObject;
        var parent = Stage.Add<Probe>(at: new(10, 0, 0)).Transform;
        SceneObject[] copies =
        [
            source.Instantiate(), source.Instantiate(parent, true), source.Instantiate(parent, false),
            source.Instantiate(parent, new Vector3(2, 0, 0)), source.Instantiate(parent, new Vector3(2, 0, 0), Space.Self),
        ];

        // The source is at 1 and the parent at 10. Keeping the world position gives 1, and keeping
        // the local one gives 10 + 1 = 11. An explicit position of 2 is in world space unless
        // Space.Self asks for 10 + 2 = 12.
        Assert.Equal([1, 1, 11, 2, 12], copies.Select(copy => copy.Transform.Position.X));
        Assert.All(copies, copy => Assert.Equal("Source", copy.Name));
        // The source has no camera, so the typed copy yields null unless the component may be
        // added.
        Assert.Null(source.Instantiate<Camera>());
        Assert.NotNull(source.Instantiate<Camera>(addIfNotExists: true));
    }

    /// <summary>
    /// Distance is measured along the whole path. With 0.75, the second step goes 0.25 to the
    /// corner and 0.5 beyond it, reaching (1, 0.5). The end point is placed in addition, so a
    /// spacing of 0.5 that lands on it puts two copies there. Spacings of 0, NaN or more than the
    /// path leave just the two ends.
    /// </summary>
    [Theory]
    [InlineData(3, 0.75f, new[] { 0, 0, 0.75f, 0, 1, 0.5f, 1, 1 })]
    [InlineData(3, 0.5f, new[] { 0, 0, 0.5f, 0, 1, 0, 1, 0.5f, 1, 1, 1, 1 })]
    [InlineData(3, 9, new[] { 0f, 0, 1, 1 })]
    [InlineData(3, 0, new[] { 0f, 0, 1, 1 })]
    [InlineData(3, float.NaN, new[] { 0f, 0, 1, 1 })]
    [InlineData(1, 1, new[] { 0f, 0 })]
    [InlineData(0, 1, new float[0])]
    public void Plot_carries_the_spacing_round_corners(int points, float spacing, float[] expected)
    {
        var parent = new SceneObject().Transform;
        new SceneObject().Plot(parent, new Vector3[] { new(0, 0, 0), new(1, 0, 0), new(1, 1, 0) }[..points], spacing);

        Assert.Equal(expected, parent.Children.ToArray().SelectMany(dot => new[] { dot.Position.X, dot.Position.Y }));
    }

    [Fact]
    public void Plot_refuses_more_copies_than_any_game_could_hold()
    {
        var parent = new SceneObject().Transform;
        // A spacing of 1 would ask for about 200,000 copies. Only the two ends are placed, and the
        // error starts with the name of the object to copy.
        new SceneObject("Dot").Plot(parent, [Vector3.Zero, new(200_000, 0, 0)], spacing: 1);

        Assert.Equal(2, parent.Children.Length);
        Assert.StartsWith("Dot: ", Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }
    /// <summary>
    /// An enumeration and its number are told apart by a type test but not by the cast of a boxed value, and a graph gets what
    /// the cast would give it.
    /// </summary>
    [Fact]
    public void A_graph_takes_an_enumeration_and_its_number_either_way_as_the_cast_does()
    {
        var graph = Stage.Add<Taker>("Taker");
        // The values cover enumerations over int and byte, the plain numbers behind them, and
        // types that share the value 1 but not the size or sign.
        object[] carried = [Shade.Dark, 1, Layer.Top, (byte)1, Weight.Heavy, 1u, 1L, "1"];
        var wanted = graph.Takes.ConvertAll(take => take.Type);
        var heard = new Dictionary<object, Type[]>();
        foreach (var value in carried)
        {
            // The trailing 0.5 is the second event argument, which fits the float of each
            // listener; only the first argument is in question.
            graph.SceneObject.TriggerEventDelay("Carried", 0.1f, value, 0.5f);
            Stage.Run(0.2f);

            var fits = graph.Takes.Select(take => take.Casts(value)).ToArray();
            // A listener must hear the event exactly once if the cast succeeds and not at all if
            // it fails.
            Assert.True(
                fits.SequenceEqual(graph.Heard.Select(count => count == 1)),
                $"{value.GetType().Name} is heard as {string.Join(", ", graph.Heard)}, but the cast takes it as {string.Join(", ", fits)}");
            var misfits = Stage.TakeLog(LogLevel.Error);
            // Each listener that cannot take the value logs its own error, so the number of errors
            // equals the number of failed casts.
            Assert.Equal(fits.Count(fit => !fit), misfits.Count);
            const string Misfit = @"\ATaker: Taker takes ""Carried"" as \(.+, float\), but the event carries \(\w+, float\)\z";
            Assert.All(misfits, misfit => Assert.Matches(Misfit, misfit));
            heard[value] = [.. wanted.Where((_, i) => graph.Heard[i] == 1)];
            // The counters must start from zero for the next value.
            Array.Clear(graph.Heard);
        }

        // These lists are fixed by hand, in the order the types are registered. A boxed
        // enumeration unboxes to int or to another enumeration over int, but a nullable type needs
        // its exact type, so int? is missing here and Shade? is missing for the plain 1.
        Assert.Equal([typeof(int), typeof(Shade), typeof(Layer), typeof(Shade?), typeof(Enum), typeof(object)], heard[Shade.Dark]);
        Assert.Equal([typeof(int), typeof(Shade), typeof(Layer), typeof(int?), typeof(object)], heard[1]);
        Assert.Equal([typeof(long), typeof(object)], heard[1L]);

        // Events come every frame, so taking an enumeration as its number takes nothing from the heap either.
        var plain = new SceneObject("Plain");
        // Boxed once, outside the measurement, so that only the delivery of the event is counted.
        object?[] shaded = [Shade.Dark, 0.5f];
        // An object without a graph sets the baseline; listeners that convert between enumeration
        // and number may allocate nothing on top of it.
        Assert.Equal(
            Least(() => CustomEvents.Trigger(plain, "Counted", shaded)),
            Least(() => CustomEvents.Trigger(graph.SceneObject, "Counted", shaded)));
        // Guards against an empty comparison: equal byte counts would also result if no listener
        // had run.
        Assert.True(graph.Counted > 0);

        // The smallest of four runs leaves out one-time allocations of the first call.
        static long Least(Action action) => Enumerable.Range(0, 4).Min(_ => Allocations.BytesOf(action));
    }

    public enum Shade { Light, Dark }

    /// <summary>
    /// Shares its underlying int and the value 1 with Shade, so the two can be swapped by an
    /// unboxing cast.
    /// </summary>
    public enum Layer { Bottom, Top }

    public enum Weight : byte { Light, Heavy }

    private sealed class Taker : Graph
    {
        public List<(Type Type, Func<object, bool> Casts)> Takes { get; } = [];

        public int[] Heard { get; private set; } = [];

        public int Counted { get; private set; }

        protected override void OnCreate()
        {
            Take<int>();
            Take<Shade>();
            Take<Layer>();
            Take<Weight>();
            Take<int?>();
            Take<Shade?>();
            Take<uint>();
            Take<byte>();
            Take<long>();
            Take<Enum>();
            Take<object>();
            // Sized only after the registrations. The listeners read the property when an event
            // arrives, so they find this array and not the empty one.
            Heard = new int[Takes.Count];
            On<int, float>("Counted", (number, _) => Counted += number);
            On<Shade, float>("Counted", (shade, _) => Counted += (int)shade);
        }

        private void Take<T>()
        {
            // Taken before the entry is added, so it equals the position of this type in Takes and
            // of its counter in Heard.
            var index = Takes.Count;
            Takes.Add((typeof(T), Casts));
            On<T, float>("Carried", (_, _) => Heard[index]++);

            static bool Casts(object value)
            {
                try
                {
                    // For a value type this unboxes, which is stricter than a numeric conversion:
                    // a boxed int does not become a long.
                    _ = (T)value;
                    return true;
                }
                catch (InvalidCastException)
                {
                    return false;
                }
            }
        }
    }
}
