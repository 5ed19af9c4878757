/*
 * Pins the arithmetic of shapes, cameras, plotted flights and explosions with small numbers that
 * can be checked by hand. Cases about plain values build them and compare results. Those that need
 * a collider, body or camera put it on the shared Stage, set its state, then query it or run
 * Stage.Step. Near.Equal compares where rounding may creep in.
 */
using Corvane.Extensions;
using Corvane.Structs;

namespace Corvane.Tests;

public class ShapeTests : StageTest
{
    [Fact]
    public void Saved_texts_ignore_a_decimal_comma_and_texts_for_people_follow_it()
    {
        using var locale = new DeviceLocale("de-DE");
        var (rect, box, color) = (new Rect(0, 0, 3, 10), new Bounds(new(0.5f, 1, 2), new(3, 4, 5)), new Color(1, 0.5f, 0));
        Assert.Equal("1.5,-2|3,4", new Vector2[] { new(1.5f, -2), new(3, 4) }.SaveToString());
        // Shapes are saved as centre:size, so the rectangle from 0,0 with size 3,10 becomes
        // 1.5,5:3,10.
        Assert.Equal("1.5,5:3,10|0.5,1,2:3,4,5|1,0.5,0,1", new LooseList { rect, box, color }.SaveToString());
        Assert.Equal((rect, box), (rect.SaveToString().LoadToRect(), box.SaveToString().LoadToBounds()));

        new Vector2(1.5f, 2).PrintInfo("pos");
        Assert.Equal(["pos:(1,5, 2)"], Stage.TakeLog(LogLevel.Info));
        Assert.Equal("(center: [1,00, 2,00], radius: 3,00", new Circle(1, 2, 3).ToString());
        Assert.Equal("(center: [1, 2, 3], radius: 4", new Sphere(1, 2, 3, 4).ToString("F0"));
    }

    /// <summary>
    /// The answers follow from how many of the target's lowest and highest corners lie in the
    /// source, whose upper edges are left out: two mean contained, one means crossing. The equal
    /// square has 0,0 inside and 4,4 outside, so it crosses. The squares from -1,-1 to 8,8 and from
    /// 3,-1 to 5,1 overlap the source but have neither corner inside, so both answers are false.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, true, false)]
    [InlineData(0, 0, 4, false, true)]
    [InlineData(-1, -1, 2, false, true)]
    [InlineData(-1, -1, 9, false, false)]
    [InlineData(3, -1, 2, false, false)]
    public void Containing_and_crossing_go_by_two_corners(float x, float y, float side, bool contains, bool intersects)
    {
        var (source, target) = (new Rect(0, 0, 4, 4), new Rect(x, y, side, side));

        Assert.Equal((contains, intersects), (source.Contains(target), source.Intersects(target)));
    }

    [Fact]
    public void Rectangles_and_boxes_grow_alike()
    {
        var (rect, far) = (new Rect(1, 2, 2, 4), new Rect(5, 0, 1, 1));
        var box = rect.ToBounds();
        Rect[] expected = [new(0, 0, 6, 10), new(0, 3, 4, 2), new(1, 0, 5, 6), new(-1, 2, 4, 7)];
        // The rectangle spans 1,2 to 3,6. Zooming moves the lowest corner out by the first vector
        // and the highest by the second, to 0,0 and 6,10. Scaling keeps the centre 2,4.
        Rect[] rects =
        [
            rect.GetZoomed(new(1, 2), new(3, 4)), rect.GetScaled(2, 0.5f),
            rect.GetMerged(far), rect.GetMerged(new Vector2(-1, 9)),
        ];
        Bounds[] boxes =
        [
            box.GetZoomed(new(1, 2, 0), new(3, 4, 0)), box.GetScaled(2, 0.5f, 1),
            box.GetMerged(far.ToBounds()), box.GetMerged(new Vector3(-1, 9, 0)),
        ];

        Assert.Equal(expected, rects);
        Assert.Equal(expected, boxes.Select(each => each.ToRect()));
    }

    [Fact]
    public void Cells_and_corners_come_in_their_fixed_order()
    {
        var (rect, box) = (new Rect(1, 0, 6, 2), Bounds.FromMinMax(Vector3.Zero, new(4, 6, 4)));

        Assert.Equal("2,0.5|4,0.5|6,0.5|2,1.5|4,1.5|6,1.5", rect.DivideToCenters(3, 2).SaveToString());
        // Cells run along x first, then y, then z. Margins come off both sides: the second cell
        // spans 3 to 5 and 0 to 1, which leaves 3.5 to 4.5 and 0.25 to 0.75.
        Assert.Equal(new(3.5f, 0.25f, 1, 0.5f), rect.Divide(3, 2, 0.5f, 0.25f)[1]);
        Assert.Equal("1,1,1|3,1,1|1,3,1|3,3,1|1,5,1|3,5,1|1,1,3", box.DivideToCenters(2, 3, 2)[..7].SaveToString());
        Assert.Equal(new(new(3, 5, 3), new(1, 2, 0)), box.Divide(2, 3, 2, 0.5f, 0, 1)[^1]);
        Assert.Empty(rect.Divide(0, 2));
        Assert.Equal("1,0|7,0|7,2|1,2", rect.GetVertices().SaveToString());
        Assert.Equal("0,0,0|4,0,0|4,6,0|0,6,0|0,0,4|4,0,4|4,6,4|0,6,4", box.GetVertices().SaveToString());
    }

    [Fact]
    public void Border_points_favour_long_edges_and_treat_all_faces_alike()
    {
        var rect = new Rect(1, 2, 3, 1);
        var points = Enumerable.Range(0, 4000).Select(_ => rect.RandomPosition(onEdge: true)).ToList();
        // The perimeter is 8, so about 1500 of 4000 points fall on an edge of length 3 and 500 on
        // one of length 1. Rounding count / 500 leaves room for chance.
        int[] onEdges =
            [points.Count(p => p.Y == 2), points.Count(p => p.X == 4), points.Count(p => p.Y == 3), points.Count(p => p.X == 1)];

        Assert.All(points, point => Near.Equal(point.Clamp(rect), point));
        Assert.Equal([3, 1, 3, 1], onEdges.Select(count => Scalar.RoundToInt(count / 500f)));
        Assert.Equal("unexpected result", Assert.Throws<InvalidOperationException>(() => default(Rect).RandomPosition(true)).Message);

        var collider = Stage.Add<BoxCollider>(at: new(10, 0, 0));
        collider.Size = new(2, 4, 64);
        // Dividing by half the size maps the surface to -1 to 1, and the integer conversion keeps
        // 1 or -1 only on the face's own axis. That gives six keys with about 200 points each,
        // although the face areas are 8, 128 and 256.
        var faces = Enumerable.Range(0, 1200)
            .CountBy(_ => (collider.RandomPosition(onEdge: true).OffsetX(-10) / collider.Size * 2).ToV3Int()).ToList();
        Assert.Equal(6, faces.Count);
        Assert.All(faces, face => Assert.InRange(face.Value, 150, 250));
    }

    [Fact]
    public void A_camera_tells_what_it_sees_in_the_world_on_the_screen_and_on_a_canvas()
    {
        Stage.Resize(800, 400);
        var camera = Stage.AddCamera(size: 5);
        camera.Transform.Position = new(3, 1, -10);
        var canvas = UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>();
        Stage.Step();

        // Size 5 reaches 5 units up and down, thus 10 sideways on this 2 to 1 screen, at 40 pixels
        // a unit. Only the second rectangle includes the camera's position.
        Near.Equal(new Rect(-10, -5, 20, 10), camera.GetWorldRect());
        Near.Equal(new Rect(-7, -4, 20, 10), camera.GetScreenWorldRect());
        Near.Equal(new Rect(400, 160, 80, 160), camera.WorldToScreenRect(new(new(4, 2, 0), new(2, 4, 2))));
        // Canvas points count from the middle of the screen: 2 units right of and 1 below the
        // camera make 80,-40, and z is the distance from the camera.
        Near.Equal(new Vector3(80, -40, 10), camera.WorldToCanvasPoint(canvas, new(5, 0, 0)));
        Near.Equal(new Vector3(5, 0, 0), camera.CanvasToWorldPoint(canvas, new(80, -40, 10)));
    }

    [Fact]
    public void A_plotted_flight_is_the_one_that_the_body_then_takes()
    {
        var (flat, solid) = (Stage.Add<Rigidbody2D>(at: new(1, 2, 0)), Stage.Add<Rigidbody>());
        (flat.Velocity, flat.Drag, flat.GravityScale) = (new(3, 9), 0.5f, 2);
        (solid.Velocity, solid.Drag, solid.Constraints) = (new(1, 5, 2), 1, Constraints3D.FreezeX);
        var flatPath = new Vector2[5];

        // Plotting has to come before the steps, while position and velocity are still those of
        // the start. Five points at 10 cover the same span as one run of 50, so both last points
        // belong to the same moment.
        flat.Plot(flat.Position, flat.Velocity, steps: 10 * Physics2D.VelocityIterations, flatPath);
        var solidPath = solid.Plot(solid.Position, solid.Velocity, steps: 50 * Physics3D.VelocityIterations);
        Stage.Step(61);

        Near.Equal(flatPath[^1], flat.Position);
        Near.Equal(solidPath[^1], solid.Position);
    }

    /// <summary>
    /// Speed falls evenly with distance: 8 * (1 - 1/4) = 6 at distance 1 and 8 * (1 - 3/4) = 2 at
    /// distance 3. A body at the centre has no direction to go, and one beyond the radius is not
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(-1, -6)]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    public void An_explosion_pushes_less_with_distance(float x, float speed)
    {
        var body = Stage.Add<Rigidbody2D>(at: new(x, 1, 0));

        body.AddExplosionForce(8, center: new(0, 1), radius: 4, ForceMode.Impulse);

        Near.Equal(new Vector2(speed, 0), body.Velocity);
    }

    [Fact]
    public void Circles_and_spheres_leave_their_edge_out_and_touch_their_inscribed_corners()
    {
        var (circle, sphere) = (new Circle(1, 0, 2), new Sphere(1, 0, 5, 3));

        Assert.Equal((false, true), (circle.Contains(new(3, 0)), circle.Contains(new(2.99f, 0))));
        // The sphere counts depth: the centres are 5 apart, exactly 3 + 2, and touching is no
        // overlap. The circle ignores z, where the centres coincide.
        Assert.Equal((false, true), (sphere.Overlaps(circle), circle.Overlaps(sphere)));
        Assert.All(circle.InscribedRect.GetVertices(), corner => Near.Equal(2f, Vector2.Distance(corner, circle.center)));
        Assert.All(sphere.InscribedBounds.GetVertices(), corner => Near.Equal(3f, Vector3.Distance(corner, sphere.center)));
        Near.Equal(36 * MathF.PI, sphere.Volume);

        var nudged = new Circle(1, 1e-6f, 2);
        Assert.Equal((true, false, false), (circle == nudged, circle.Equals(nudged), circle == new Circle(1, 0, 2.000001f)));
    }
}
