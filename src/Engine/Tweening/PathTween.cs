/*
 * Builds a spline from the waypoints in Capture, then moves the node along it in Apply, turning it
 * if a look is set. Capture has to run first, because the length, the placement and the waypoint
 * reports all read the spline it creates. Show wraps the base step and afterwards reports the
 * waypoints lying between the fraction shown last and the new one. That fraction and its loop are
 * shared with the rewind hooks, which reset them.
 */
namespace Corvane.Engine;

/// <summary>Moves a node along a path at constant speed, from where it stands when the tween begins.</summary>
public sealed class PathTween : Tweener
{
    private readonly Transform node;
    private readonly Vector3[] points;
    private readonly PathType type;
    private readonly PathMode mode;
    private readonly int resolution;
    private readonly Space space;
    private Spline spline = null!;
    private Vector3 startAngles;
    /// <summary>
    /// The spline joint of waypoint 0: 0 if the first point is the start itself, 1 if the start was
    /// put in before it.
    /// </summary>
    private int firstWaypointJoint;
    /// <summary>
    /// Below every real fraction, so that a waypoint at 0 counts as passed on the first step.
    /// </summary>
    private float shownFraction = -1;
    private int shownLoop;

    /// <exception cref="ArgumentException">A Bezier path does not have three points for each piece.</exception>
    public PathTween(Transform node, Vector3[] points, float duration, PathType type, PathMode mode, int resolution, Space space)
        : base(Checked(node, points, type), duration) =>
        (this.node, this.points, this.type, this.mode, this.resolution, this.space) = (node, [.. points], type, mode, resolution, space);

    /// <summary>Whether the path leads back to its start.</summary>
    public bool IsClosed { get; set; }

    /// <summary>The node keeps its z, whatever the points and the locks say.</summary>
    public bool IsFlat { get; init; }

    /// <summary>The axes along which the node stays where it started.</summary>
    public AxisConstraint LockedPosition { get; set; }

    /// <summary>The axes about which the node keeps the angle it started with.</summary>
    public AxisConstraint LockedRotation { get; set; }

    /// <summary>Without it the node does not turn.</summary>
    public PathLook? Look { get; set; }

    /// <summary>Called with the index of each waypoint that is reached. Control points are not waypoints.</summary>
    public Action<int>? WaypointReached { get; set; }

    protected override float Distance => spline.Length;

    private Vector3 Position
    {
        get => space == Space.World ? node.Position : node.LocalPosition;
        set => _ = space == Space.World ? node.Position = value : node.LocalPosition = value;
    }

    protected override void Capture()
    {
        var start = Position;
        var locked = LockedPosition | (IsFlat ? AxisConstraint.Z : AxisConstraint.None);
        // Relative points are all offsets from the start, not from each other: from x = 1, offsets
        // 2 and 5 give 3 and 6.
        List<Vector3> route = [.. points.Select(point => locked.Choose(start, IsRelative ? start + point : point))];
        // A Bezier route opens with a control point, so it needs the start in front even if the
        // two coincide.
        firstWaypointJoint = type != PathType.CubicBezier && route is [var first, ..] && first.IsNear(start) ? 0 : 1;
        if (firstWaypointJoint == 1)
            route.Insert(0, start);
        spline = new(route, type, IsClosed, resolution);
        startAngles = node.EulerAngles;
    }

    protected override void Apply(float progress, int laps)
    {
        // Each lap shifts the path by its whole span: from x = 2 to 10, two laps add 16.
        Position = spline.At(progress) + (spline.End - spline.Start) * laps;
        if (Look is not null && mode != PathMode.Ignore)
            Turn(Look, DirectionOf(Look, Scalar.Clamp01(progress)));
    }

    private protected override void Show(float progress, int loop, bool notify)
    {
        base.Show(progress, loop, notify);
        // A new loop begins outside the range, at -1 going on or 2 going back, so that waypoints
        // at its very edge count. Yoyo turns round where it is and keeps its fraction.
        var from = loop != shownLoop && LoopType != LoopType.Yoyo ? (loop > shownLoop ? -1 : 2) : shownFraction;
        (shownFraction, shownLoop) = (Scalar.Clamp01(progress), loop);
        // The new state is stored before this, since a callback may seek and so enter Show again.
        if (notify && WaypointReached is not null)
            ReportWaypoints(from, shownFraction);
    }

    private protected override void ShowBeforeStart()
    {
        base.ShowBeforeStart();
        (shownFraction, shownLoop) = (-1, 0);
    }

    /// <summary>
    /// The fraction stays, as the picture does; an old loop number would make the next step look
    /// like a change of loop.
    /// </summary>
    private protected override void OnLoopsDropped() => shownLoop = 0;

    /// <summary>
    /// Runs as a base constructor argument, so bad points throw before anything is set up.
    /// </summary>
    private static Transform Checked(Transform node, Vector3[] points, PathType type) =>
        type == PathType.CubicBezier && points.Length % 3 != 0
            ? throw new ArgumentException("A Bezier path needs three points for each piece.", nameof(points))
            : node;

    private void ReportWaypoints(float from, float to)
    {
        var count = type == PathType.CubicBezier ? points.Length / 3 : points.Length;
        for (int i = 0, seek = Seeks; i < count && !WasInterrupted(seek); i++)
        {
            // Follows the order of travel, which IsFrom reverses; a joint at 0.25 is then tested
            // as 0.75.
            var waypoint = to >= from != IsFrom ? i : count - 1 - i;
            var at = spline.FractionOfJoint(firstWaypointJoint + waypoint);
            at = IsFrom ? 1 - at : at;
            // The near end is left out: a step from 0.2 to 0.5 reports a waypoint at 0.5, and the
            // next one from 0.5 does not repeat it.
            if (to >= from ? from < at && at <= to : to <= at && at < from)
                ConsoleLog.Guard(waypoint, WaypointReached!, node);
        }
    }

    private Vector3 DirectionOf(PathLook look, float fraction)
    {
        if ((look.Node.OrNull()?.Position ?? look.Point) is { } point)
            return point - node.Position;

        // Near the end of an open path there is nothing ahead, so the last stretch gives the direction.
        var ahead = Scalar.Clamp(look.Ahead, 1e-3f, 1);
        // A closed path wraps: 0.95 with 0.1 ahead looks at 0.05.
        var direction = IsClosed ? spline.At((fraction + ahead) % 1) - spline.At(fraction)
            : spline.At(fraction + ahead) - spline.At(MathF.Min(fraction, 1 - 1e-3f));
        direction *= IsFrom ? -1 : 1;
        // Turn sets a world rotation, so a direction measured in the parent's space is converted.
        return space == Space.Self && node.Parent is { } parent ? Vector3.TransformNormal(direction, parent.LocalToWorld) : direction;
    }

    private void Turn(PathLook look, Vector3 direction)
    {
        // With no direction, or one purely along z in the 2D modes, the node keeps its rotation.
        if ((mode == PathMode.Full3D ? direction : direction.XY.XY0).Normalized == Vector3.Zero)
            return;

        var rotation = mode switch
        {
            PathMode.Full3D => Rotations.Looking(direction, look.Up ?? Vector3.UnitY),
            PathMode.Sidescroller2D when direction.X < 0 => Flat(direction with { X = -direction.X }, flip: 180),
            _ => Flat(direction),
        };
        // Undoes the front's own angle first: in 2D, a +y front takes off 90 degrees.
        if (look.Forward is { } front)
            rotation *= Quaternion.Conjugate(mode == PathMode.Full3D ? Rotations.Looking(front, Vector3.UnitY) : Flat(front));

        // Only for Full3D, since in the 2D modes the z angle is the turn itself.
        var locked = LockedRotation | (look.StableZRotation && mode == PathMode.Full3D ? AxisConstraint.Z : AxisConstraint.None);
        node.Rotation = locked == AxisConstraint.None ? rotation : Rotations.FromEuler(locked.Choose(startAngles, rotation.ToEuler()));

        static Quaternion Flat(Vector3 toward, float flip = 0) =>
            Rotations.FromEuler(new(0, flip, MathF.Atan2(toward.Y, toward.X) * Scalar.RadiansToDegrees));
    }
}
