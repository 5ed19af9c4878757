namespace Corvane.Extensions;

/// <summary>The flight that a body would take from a start, worked out one sub-step at a time without moving the body.</summary>
internal struct Trajectory(Body body, Vector3 position, Vector3 velocity, float subStep)
{
    private readonly Vector3 fall = body.Gravity * (subStep * subStep);
    private readonly float kept = 1 - subStep * body.Drag;
    private readonly Vector3 freeAxes = body.FreeAxes;
    private Vector3 step = velocity * subStep;

    /// <summary>The position after some more sub-steps.</summary>
    public Vector3 Advance(int subSteps)
    {
        for (var i = 0; i < subSteps; i++)
        {
            step = (step + fall) * kept;
            position += step * freeAxes;
        }

        return position;
    }
}
