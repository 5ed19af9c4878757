namespace Corvane.Engine.Tests;

public class PlacementTests : StageTest
{
    [Fact]
    public void A_child_follows_every_change_above_it_and_keeps_its_world_placement_when_moved_out()
    {
        var root = new SceneObject().Transform;
        var leaf = new SceneObject(parent: new SceneObject(parent: root).Transform).Transform;
        leaf.LocalPosition = new(1, 0, 0);
        leaf.HasChanged = false;

        (root.Position, root.EulerAngles, root.LocalScale) = (new(5, 0, 0), new(0, 0, 90), new(2));
        Assert.True(leaf.HasChanged);
        Near.Equal(new Vector3(5, 2, 0), leaf.Position);
        Near.Equal(new Vector3(3, 4, 5), leaf.InverseTransformPoint(leaf.TransformPoint(new(3, 4, 5))));

        leaf.SetParent(null);
        Near.Equal(new Vector3(5, 2, 0), leaf.LocalPosition);
        Near.Equal(new Vector3(0, 0, 90), leaf.LocalEulerAngles);
        Near.Equal(new Vector3(2), leaf.LocalScale);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(350, 200, 181)]
    [InlineData(90, 45, 0)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Rotations.FromEuler(new(x, y, z)).ToEuler(), 0.05f);

    [Fact]
    public void Anchored_rectangles_follow_the_canvas_through_a_resize()
    {
        var canvas = UIRect.Create("Canvas");
        canvas.SceneObject.AddComponent<CanvasScaler>(scaler =>
            (scaler.Mode, scaler.ReferenceSize) = (CanvasScaler.Fit.Contain, new(100, 100)));
        canvas.SceneObject.AddComponent<Canvas>();
        var bar = UIRect.Create("Bar", canvas);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.SizeDelta) = (new(0, 1), new(1, 1), new(0.5f, 1), new(-20, 10));

        Stage.Resize(600, 200);
        Stage.Step();

        var corners = new Vector3[4];
        bar.GetWorldCorners(corners);
        Near.Equal(new Vector3(20, 180, 0), corners[0]);
        Near.Equal(new Vector3(580, 200, 0), corners[2]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pixels_ray_meets_the_collider_that_is_seen_there_nearest_first(bool orthographic)
    {
        var camera = Stage.AddCamera();
        (camera.Orthographic, camera.Transform.EulerAngles) = (orthographic, new(5, -8, 30));
        var far = Stage.Add<BoxCollider2D>(at: new(2, 1, 0.2f));
        var near = Stage.Add<CircleCollider2D>(at: new(2, 1, 0));
        var hits = new RayHit2D[3];

        var count = Physics2D.Intersect(camera.ScreenPointToRay(camera.WorldToScreenPoint(new(2.1f, 1, 0)).XY), hits);

        Assert.Equal([near, far], hits[..count].Select(hit => hit.Collider));
        Near.Equal(new Vector2(2.1f, 1), hits[0].Point);
    }

    [Fact]
    public void Queries_respect_a_turned_and_scaled_concave_shape()
    {
        var corner = Stage.Add<PolygonCollider2D>();
        corner.Points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        (corner.Transform.EulerAngles, corner.Transform.LocalScale) = (new(0, 0, 90), new(2));

        Assert.Single(Physics2D.OverlapPoint(new(-1, 3)));
        Assert.Empty(Physics2D.OverlapCircle(new(-3, 3), 0.9f));
        Assert.Single(Physics2D.OverlapCircle(new(-3, 3), 1.1f));
        Near.Equal(8f, Physics2D.Raycast(new(-10, 3), Vector2.UnitX)!.Value.Distance);
        Assert.Null(Physics2D.Raycast(new(-10, 3), Vector2.UnitX, maxDistance: 7));
    }
}
