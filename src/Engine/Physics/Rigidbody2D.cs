namespace Corvane.Engine;

/// <summary>A body in the world's xy-plane. It leaves its object's z alone.</summary>
public sealed class Rigidbody2D : Body
{
    public Vector2 Velocity;
    public float GravityScale = 1;
    public Constraints2D Constraints;

    public Vector2 Position
    {
        get => Transform.Position.XY;
        set => Transform.Position = new(value, Transform.Position.Z);
    }

    /// <summary>The turn about z, in degrees from 0 up to 360.</summary>
    public float Rotation
    {
        get => Transform.EulerAngles.Z;
        set => Transform.EulerAngles = Transform.EulerAngles with { Z = value };
    }

    public override Vector3 Gravity => Physics2D.Gravity.XY0 * GravityScale;

    public override Vector3 FreeAxes => new(Unless(Constraints2D.FreezeX), Unless(Constraints2D.FreezeY), 0);

    private protected override int Iterations => Physics2D.VelocityIterations;

    private protected override Vector3 Motion { get => Velocity.XY0; set => Velocity = value.XY; }

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force) => Push(force.XY0, mode);

    private float Unless(Constraints2D frozen) => (Constraints & frozen) == 0 ? 1 : 0;
}
