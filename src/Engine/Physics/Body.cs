namespace Corvane.Engine;

/// <summary>Moves its object in fixed steps, by velocity, forces, gravity and drag. It passes through everything.</summary>
public abstract class Body : Behaviour
{
    public float Mass = 1;

    /// <summary>How fast the body loses speed, as a share of its speed each second.</summary>
    public float Drag;

    private Vector3 pendingAcceleration;

    /// <summary>The acceleration that gravity gives this body.</summary>
    public abstract Vector3 Gravity { get; }

    /// <summary>1 for each world axis that the body may move along, and 0 for the others.</summary>
    public abstract Vector3 FreeAxes { get; }

    private protected abstract int Iterations { get; }

    /// <summary>The velocity, in space.</summary>
    private protected abstract Vector3 Motion { get; set; }

    protected sealed override void OnFixedStep()
    {
        var seconds = Time.FixedDelta / Iterations;
        var gain = (Gravity + pendingAcceleration) * seconds;
        var kept = FreeAxes * MathF.Max(1 - seconds * Drag, 0);
        var travel = Vector3.Zero;
        for (var i = 0; i < Iterations; i++)
        {
            Motion = (Motion + gain) * kept;
            travel += Motion * seconds;
        }

        pendingAcceleration = Vector3.Zero;
        if (travel != Vector3.Zero)
            Transform.Position += travel;
    }

    /// <summary>A body that is switched off takes no push, so that none piles up until it is switched on.</summary>
    private protected void Push(Vector3 force, ForceMode mode)
    {
        if (!IsActiveAndEnabled)
            return;

        var change = force / MathF.Max(Mass, 1e-6f);
        if (mode == ForceMode.Impulse)
            Motion += change;
        else
            pendingAcceleration += change;
    }
}
