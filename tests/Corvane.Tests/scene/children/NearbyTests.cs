/*
 * Checks the queries for nodes near a given one, the ray casts and the hit test, in 2D and 3D.
 * AddBall and AddColliders give a node a collider for each space, so one scene serves both kinds
 * of query. The stage and the searching node are shared by the methods of a test, and what a query
 * returns depends on where that node stands and how it is turned.
 */
using Corvane.Extensions;

namespace Corvane.Tests;

public class NearbyTests : StageTest
{
    private const int All = Layers.AllMask;

    private readonly Transform self = new SceneObject("self").Transform;

    /// <summary>
    /// The ties are both 2 units away, and the first one made wins. In 2D, depth is ignored, so
    /// "far" is at distance 1 and nearest; in 3D it is 50 units off and out of range.
    /// </summary>
    [Theory]
    [InlineData("2D", "", "far", "tie1 tie1 tie2 far")]
    [InlineData("2D", "NonAlloc", "far", "tie1 tie1 tie2 far")]
    [InlineData("3D", "", "tie1", "tie1 tie1 tie2")]
    [InlineData("3D", "NonAlloc", "tie1", "tie1 tie1 tie2")]
    public void Queries_keep_the_others_in_range_on_the_asked_layers(string space, string form, string nearest, string all)
    {
        self.Position = new(10, 0, 0);
        AddColliders(self);
        // This second pair of colliders makes tie1 appear twice in the lists.
        AddColliders(AddBall("tie1", new(12, 0, 0)));
        var probe = AddBall("tie2", new(8, 0, 0)).SceneObject.AddComponent<Probe>();
        AddBall("far", new(10, 1, 50));
        AddBall("beyond", new(10, 4, 0));
        AddBall("masked", new(10, 0.1f, 0)).SceneObject.Layer = 5;
        object[] buffer = space == "2D" ? new Collider2D[9] : new Collider3D[9];
        object?[] query = form == "" ? [self, 3f, 1] : [self, 3f, buffer, 1];
        Func<Transform, Transform, bool> leftOfSelf = (candidate, from) => candidate.Position.X < from.Position.X;

        Assert.Equal(nearest, Ask("FindNearest", null, null));
        Assert.Equal("tie2", Ask("FindNearest", null, leftOfSelf));
        Assert.Equal("tie2", Ask("FindNearest", typeof(Probe), null));
        Assert.Equal("none", Ask("FindNearest", typeof(Probe), (Probe candidate, Transform _) => candidate != probe));
        Assert.Equal(all, Ask("FindAllNearby", null, null));
        Assert.Equal("tie2", Ask("FindAllNearby", null, leftOfSelf));
        // Neighbours without a Probe keep their place as null, unless a condition drops them.
        Assert.Equal(all.Replace("tie1", "none").Replace("far", "none"), Ask("FindAllNearby", typeof(Probe), null));
        Assert.Equal("tie2", Ask("FindAllNearby", typeof(Probe), (Probe? candidate, Transform _) => candidate is not null));

        string Ask(string operation, Type? kind, Delegate? condition)
        {
            var method = typeof(TransformExtension).GetMethods()
                .Single(method => method.Name == operation + space + form && method.IsGenericMethod == kind is not null);
            // A single result is wrapped in an array, so both kinds of query give text, with
            // "none" for null.
            var found = (kind is null ? method : method.MakeGenericMethod(kind)).Invoke(null, [.. query, condition]);
            return string.Join(' ', (found as Component?[] ?? [(Component?)found]).Select(each => each?.Name ?? "none"));
        }
    }

    [Fact]
    public void The_buffer_forms_see_what_fits_count_every_collider_and_allocate_nothing()
    {
        AddColliders(self);
        var kept = AddBall("kept", new(2, 0, 0));
        AddBall("refused", new(1, 0, 0));
        AddBall("left out", new(0.5f, 0, 0));
        // Three slots for four colliders. Those of self, kept and refused fill them, so "left out"
        // is never seen, though it is the nearest.
        var (flat, solid, runs) = (new Collider2D[3], new Collider3D[3], 0);
        Action<Transform?> action = _ => runs++;
        Func<Transform?, Transform, bool> condition = (candidate, _) => candidate == kept;

        // The count of 3 includes self and the refused node, but the action runs only for kept,
        // once in each space.
        Assert.Equal((3, 3, kept, kept), Query());
        Assert.Equal(2, runs);
        // The delegates were created before, so the measurement covers the queries alone. It comes
        // after the check of runs, which further queries would raise.
        Allocations.None(() => Query());

        (int, int, Transform?, Transform?) Query() => (
            self.ForEachAllNearby2D(5, flat, All, action, condition),
            self.ForEachAllNearby3D(5, solid, All, action, condition),
            self.FindNearest2DNonAlloc(5, flat, All, condition),
            self.FindNearest3DNonAlloc(5, solid, All, condition));
    }

    [Fact]
    public void A_turned_and_scaled_box_begins_where_geometry_says()
    {
        // A square of side 2, stood on its corner 5 units to the right.
        var box = Stage.Add<BoxCollider2D>("box", at: new(5, 0, 0)).SceneObject.AddComponent<BoxCollider>().Transform;
        (box.LocalScale, box.EulerAngles) = (new(2, 2, 7), new(0, 0, 45));
        // Half the diagonal of a square of side 2 is the root of 2, so the nearest corner is about
        // 3.59 units away. A reach just below that must find nothing, one just above it the box.
        var gap = 5 - MathF.Sqrt(2);

        foreach (var (reach, found) in new[] { (gap - 0.01f, null), (gap + 0.01f, box) })
        {
            self.EulerAngles = Vector3.Zero;
            Assert.All(
                [self.FindNearest2D(reach, All), self.FindNearest3D(reach, All), self.RayCast2D<Transform>(reach)],
                answer => Assert.Same(found, answer));
            // Unturned, the 2D ray points right but the 3D ray points along Z and misses.
            Assert.Null(self.RayCast3D());

            // A quarter turn about Y points the 3D ray at the box. The direction has length 3, yet
            // the reach still counts in plain units.
            self.EulerAngles = new(0, 90, 0);
            var right = new Vector3(3, 0, 0);
            Assert.All(
                [self.RayCast3D<Transform>(reach), self.RayCast2D<Transform>(right.XY, reach), self.RayCast3D(right, reach)],
                answer => Assert.Same(found, answer));
        }

        box.SceneObject.Layer = Layers.IgnoreRays;
        // The default mask leaves this layer out; only asking for all layers finds the box again.
        Assert.Equal((null, null), (self.RayCast2D(Vector2.UnitX), self.RayCast3D()));
        Assert.Equal((box, box), (self.RayCast2D(Vector2.UnitX, layerMask: All), self.RayCast3D<Transform>(Vector3.UnitX, layerMask: All)));
    }

    [Fact]
    public void Only_a_node_s_own_collider_passes_its_hit_test()
    {
        AddColliders(self);
        var child = AddBall("child", new(2, 0, 0));
        child.SetParent(self);
        // Without a camera, a screen point hits nothing; the same point succeeds once there is
        // one.
        Assert.False(self.HitTest(new(200, 200, 0)));

        Stage.AddCamera();
        Assert.True(self.HitTest(new(200, 200, 0)));
        Stage.Mouse.Press(child);
        // Pressing on the child is no hit for its parent, although the parent has colliders of its
        // own.
        Assert.Equal((false, true), (self.HitTest(), child.HitTest()));
    }

    private static Transform AddBall(string name, Vector3 at) =>
        AddColliders(new SceneObject(name) { Transform = { Position = at } }.Transform);

    /// <summary>
    /// Each call adds one more collider per space, even to a node that already has some.
    /// </summary>
    private static Transform AddColliders(Transform node) =>
        node.SceneObject.AddComponent<CircleCollider2D>().SceneObject.AddComponent<SphereCollider>().Transform;
}
