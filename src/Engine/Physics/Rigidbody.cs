/*
 * Feeds the base's fixed step, which reads gravity, free axes and velocity through these overrides
 * and stores the new velocity back in the public field.
 */
namespace Corvane.Engine;

/// <summary>A body in space.</summary>
public sealed class Rigidbody : Body
{
    public Vector3 Velocity;
    public bool UseGravity = true;
    public Constraints3D Constraints;

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }

    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public override Vector3 Gravity => UseGravity ? Physics3D.Gravity : Vector3.Zero;

    public override Vector3 FreeAxes => new(Unless(Constraints3D.FreezeX), Unless(Constraints3D.FreezeY), Unless(Constraints3D.FreezeZ));

    private protected override int Iterations => Physics3D.VelocityIterations;

    private protected override Vector3 Motion { get => Velocity; set => Velocity = value; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Push(force, mode);

    /// <summary>
    /// The step multiplies velocity by this factor, so freezing an axis wipes the speed along it,
    /// and unfreezing starts from rest.
    /// </summary>
    private float Unless(Constraints3D frozen) => (Constraints & frozen) == 0 ? 1 : 0;
}
