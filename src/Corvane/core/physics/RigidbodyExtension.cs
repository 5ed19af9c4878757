namespace Corvane.Extensions;

public static class RigidbodyExtension
{
    /// <summary>Fills <paramref name="path"/> with where the body would fly, one sub-step from point to point.</summary>
    public static void Plot(this Rigidbody body, Vector3 position, Vector3 velocity, Vector3[] path)
    {
        var flight = new Trajectory(body, position, velocity, Time.FixedDelta / Physics3D.VelocityIterations);
        for (var i = 0; i < path.Length; i++)
            path[i] = flight.Advance(1);
    }

    public static Vector3[] Plot(this Rigidbody body, Vector3 position, Vector3 velocity, int steps)
    {
        var path = new Vector3[steps];
        body.Plot(position, velocity, path);
        return path;
    }
}
