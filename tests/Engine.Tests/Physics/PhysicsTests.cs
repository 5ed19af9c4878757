namespace Corvane.Engine.Tests;

public class PhysicsTests : StageTest
{
    [Fact]
    public void Solid_colliders_are_found_by_their_turned_and_scaled_shapes()
    {
        // A plank that reaches from (-2, -2) to (2, 2), and a ball of radius 2 around (10, 4, 0).
        var plank = Stage.Add<BoxCollider>();
        (plank.Size, plank.Transform.LocalScale) = (new(MathF.Sqrt(8), 0.2f, 1), new(2, 1, 1));
        plank.Transform.EulerAngles = new(0, 0, 45);
        var ball = Stage.Add<SphereCollider>(at: new(10, 0, 0));
        (ball.Center, ball.Transform.LocalScale) = (Vector3.UnitY, new(1, 4, 1));

        Assert.Equal([plank], Physics3D.OverlapSphere(new(1.9f, 1.9f, 0), 0));
        Assert.Empty(Physics3D.OverlapSphere(new(1.9f, -1.9f, 0), 1));
        Assert.Equal([ball], Physics3D.OverlapSphere(new(10, 4, 2.9f), 1));
        Assert.Empty(Physics3D.OverlapSphere(new(10, 4, 3.1f), 1));
        Near.Equal(new Vector3(1 - MathF.Sqrt(0.02f), 1, 0), Physics3D.Raycast(new(new(-5, 1, 0), Vector3.UnitX))!.Value.Point);
        Near.Equal(13f, Physics3D.Raycast(new(new(-5, 4, 0), Vector3.UnitX))!.Value.Distance);

        ball.Enabled = false;
        Assert.Equal([plank], Physics3D.OverlapSphere(default, 100));
    }

    [Theory]
    [InlineData(0, 0, 1, 100, Layers.DefaultRayMask, "Wall")]
    [InlineData(0, 0, 1, 100, Layers.AllMask, "Ghost")]
    [InlineData(0, 0, 1, 100, 1, "Ball")]
    [InlineData(0, 0, 1, 4.4f, Layers.DefaultRayMask, null)]
    [InlineData(0, 0, -1, 100, Layers.AllMask, null)]
    [InlineData(0, 0, 0, 100, Layers.AllMask, null)]
    [InlineData(0.6f, 0, 1, 100, Layers.AllMask, null)]
    [InlineData(-0.6f, 0, 1, 100, Layers.AllMask, null)]
    [InlineData(0, 5, 1, 0, Layers.AllMask, "Wall")]
    public void A_ray_meets_the_nearest_collider_ahead_within_its_reach_and_mask(
        float x, float z, float heading, float reach, int mask, string? expected)
    {
        Stage.Add<SphereCollider>("Ball", new(0, 0, 9));
        Stage.Add<BoxCollider>("Wall", new(0, 0, 5)).SceneObject.Layer = 1;
        Stage.Add<BoxCollider>("Ghost", new(0, 0, 2)).SceneObject.Layer = Layers.IgnoreRays;

        Assert.Equal(expected, Physics3D.Raycast(new(new(x, 0, z), new(0, 0, heading)), reach, mask)?.Transform.Name);
    }

    [Fact]
    public void Bodies_fall_coast_and_slow_down_except_along_frozen_axes()
    {
        var (falling, dragged, floating) = (Stage.Add<Rigidbody2D>(at: new(0, 0, 7)), Stage.Add<Rigidbody2D>(), Stage.Add<Rigidbody>());
        (falling.Velocity, falling.GravityScale, falling.Constraints) = (new(5, 0), 2, Constraints2D.FreezeX);
        (dragged.Velocity, dragged.Drag, dragged.Constraints) = (new(1, 0), 1, Constraints2D.FreezeY);
        (floating.Velocity, floating.UseGravity, floating.Constraints) = (new(1, 2, 3), false, Constraints3D.FreezeZ);

        Stage.Step(61);

        Near.Equal(new Vector3(0, -9.81f, 7), falling.Transform.Position, 0.06f);
        Near.Equal(new Vector2(1 / MathF.E, 0), dragged.Velocity, 0.002f);
        Near.Equal(new Vector3(1, 2, 0), floating.Position);
    }

    [Fact]
    public void A_force_lasts_one_fixed_step_and_an_impulse_acts_at_once()
    {
        var body = Stage.Add<Rigidbody2D>();
        (body.Mass, body.GravityScale) = (2, 0);

        body.AddForce(new(100, 0));
        body.AddForce(new(0, 6), ForceMode.Impulse);
        Assert.Equal(new(0, 3), body.Velocity);

        Stage.Run(0.5f);
        Near.Equal(new Vector2(50 * Time.FixedDelta, 3), body.Velocity);
    }
}
