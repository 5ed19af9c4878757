namespace Corvane.Extensions;

public static class Rigidbody2DExtension
{
    /// <summary>Fills <paramref name="path"/> with where the body would fly, <paramref name="steps"/> sub-steps apart.</summary>
    public static void Plot(this Rigidbody2D body, Vector2 position, Vector2 velocity, int steps, Vector2[] path)
    {
        var flight = new Trajectory(body, position.XY0, velocity.XY0, Time.FixedDelta / Physics2D.VelocityIterations);
        for (var i = 0; i < path.Length; i++)
            path[i] = flight.Advance(steps).XY;
    }

    /// <summary>Pushes the body away from a point, with a strength that falls to 0 at <paramref name="radius"/>.</summary>
    public static void AddExplosionForce(this Rigidbody2D body, float force, Vector2 center, float radius, ForceMode mode = ForceMode.Force)
    {
        var away = body.Position - center;
        var strength = 1 - away.Length() / radius;
        if (strength > 0)
            body.AddForce(away.Normalized * strength * force, mode);
    }
}
