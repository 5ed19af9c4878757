namespace Corvane.Engine;

/// <summary>Turns a node.</summary>
/// <param name="aim">Gives the angles, in degrees, when the tween begins.</param>
internal sealed class RotationTween(Transform node, Func<Vector3> aim, float duration, RotationMode mode, Space space)
    : Tweener(node, duration)
{
    private Quaternion start;
    private Quaternion shown;
    private Vector3 startAngles;

    // Angles to add; on the shortest way, the axis of the turn with its degrees as the length.
    private Vector3 change;

    /// <summary>Each step turns the node on from where it is by then, so that other turns add to this one.</summary>
    public bool Blends { get; init; }

    /// <summary>Further angles on the way.</summary>
    public Wobble? Wobble { get; init; }

    protected override float Distance => change.Length();

    private Quaternion Rotation
    {
        get => space == Space.World ? node.Rotation : node.LocalRotation;
        set => _ = space == Space.World ? node.Rotation = value : node.LocalRotation = value;
    }

    protected override void Capture()
    {
        shown = start = Rotation;
        startAngles = PlainAngles(start);
        var adds = IsRelative || Blends || mode is RotationMode.AddAboutWorldAxes or RotationMode.AddAboutLocalAxes;
        change = adds ? aim() : aim() - startAngles;
        if (mode == RotationMode.Shortest)
            change = ShortestWay(Rotations.FromEuler(startAngles + change) * Quaternion.Conjugate(start));
    }

    protected override void Apply(float progress, int laps)
    {
        var pose = PoseAfter(change * (progress + laps) + (Wobble?.At(progress) ?? Vector3.Zero));
        Rotation = !Blends ? pose
            : mode == RotationMode.AddAboutLocalAxes ? Quaternion.Normalize(Rotation * Quaternion.Conjugate(shown) * pose)
            : Quaternion.Normalize(pose * Quaternion.Conjugate(shown) * Rotation);
        shown = pose;
    }

    // Every pose has two sets of angles. A node tipped by 120 reads as (60, 180, 180), from which it would tumble.
    private static Vector3 PlainAngles(Quaternion rotation)
    {
        var angles = rotation.ToEuler();
        var twin = new Vector3(180 - angles.X, angles.Y + 180, angles.Z + 180);
        var plain = Turning(twin) < Turning(angles) - 1 ? twin : angles;
        return new(Wrapped(plain.X), Wrapped(plain.Y), Wrapped(plain.Z));

        static float Turning(Vector3 all) => Size(all.X) + Size(all.Y) + Size(all.Z);
        static float Size(float degrees) => MathF.Abs(MathF.IEEERemainder(degrees, 360));

        // A hair below 0 is 0, not a whole turn.
        static float Wrapped(float degrees) => Size(degrees) < 1e-3f ? 0 : Scalar.Repeat(degrees, 360);
    }

    private static Vector3 ShortestWay(Quaternion turn)
    {
        // Both ways round are equally short for a half turn, and rounding must not pick the one that was not asked for.
        turn = turn.W < -1e-6f ? -turn : turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), turn.W) * Scalar.RadiansToDegrees;
    }

    private Quaternion PoseAfter(Vector3 turned) => mode switch
    {
        RotationMode.Shortest => Rotations.AroundAxis(turned, turned.Length()) * start,
        RotationMode.AddAboutWorldAxes => Rotations.FromEuler(turned) * start,
        RotationMode.AddAboutLocalAxes => start * Rotations.FromEuler(turned),
        _ => Rotations.FromEuler(startAngles + turned),
    };
}
