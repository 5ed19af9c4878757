namespace Corvane.Engine;

public static partial class Tweens
{
    /// <summary>Swings a vector about the value it has when the tween begins, and leaves it there.</summary>
    public static Tweener Swing<TTarget, T>(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, Wobble wobble, bool snapping = false)
        where T : struct =>
        new CourseTween<TTarget, T>(target, get, set, (start, progress) => start + wobble.At(progress), wobble.Duration)
        {
            Snapping = snapping,
        };

    /// <summary>Swings a node about its own axes, by degrees.</summary>
    /// <param name="blends">Add to other turns of the node.</param>
    public static Tweener Rock(Transform node, Wobble wobble, bool blends = false) =>
        new RotationTween(node, () => Vector3.Zero, wobble.Duration, RotationMode.AddAboutLocalAxes, Space.Self)
        {
            Wobble = wobble,
            Blends = blends,
            Ease = Ease.Linear,
        };

    /// <summary>Hops to a point in equal arcs, at least one, each rising by <paramref name="height"/> above the straight way.</summary>
    public static Sequence Jump<TTarget, T>(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, T endValue, float height, int jumps, float duration, bool snapping)
        where T : struct
    {
        var sequence = new Sequence(target);
        var end = TweenValue.Pack(endValue).AsVector3();
        return sequence.Append(new CourseTween<TTarget, T>(target, get, set, Hop, duration) { Snapping = snapping });

        Vector3 Hop(Vector3 start, float progress)
        {
            var arc = progress * Math.Max(jumps, 1) % 1;
            return Vector3.Lerp(start, sequence.IsRelative ? start + end : end, progress) + Vector3.UnitY * (4 * arc * (1 - arc) * height);
        }
    }

    /// <summary>Winds a node round an axis through the place where it starts, in its parent's space.</summary>
    /// <param name="speed">How many units a second the spiral widens.</param>
    /// <param name="turns">How often it goes round in all.</param>
    /// <param name="depth">How far it travels along the axis.</param>
    public static Tweener Spiral(
        Transform node, float duration, Vector3 axis, SpiralMode mode, float speed, float turns, float depth, bool snapping)
    {
        var frame = Rotations.Looking(axis, Vector3.UnitY);
        return new CourseTween<Transform, Vector3>(node, self => self.LocalPosition, (self, to) => self.LocalPosition = to, Wind, duration)
        {
            Snapping = snapping,
        };

        Vector3 Wind(Vector3 start, float progress)
        {
            var radius = speed * duration * (mode == SpiralMode.Expand ? progress : MathF.Min(progress, 1 - progress));
            var (sin, cos) = float.SinCosPi(2 * turns * progress);
            return start + frame.Rotate(new(radius * cos, radius * sin, depth * progress));
        }
    }

    /// <summary>Turns a node to, or by, angles in degrees.</summary>
    public static Tweener Rotate(Transform node, Vector3 angles, float duration, RotationMode mode, Space space) =>
        new RotationTween(node, () => angles, duration, mode, space);

    /// <summary>Turns a node's +z toward a world point, as seen from where the node is when the tween begins.</summary>
    /// <param name="axes">The only axes to turn about; all of them if none is listed.</param>
    public static Tweener LookAt(Transform node, Vector3 point, float duration, AxisConstraint axes, Vector3 up)
    {
        return new RotationTween(node, Aim, duration, RotationMode.Shortest, Space.World);

        Vector3 Aim()
        {
            var angles = point.IsNear(node.Position) ? node.EulerAngles : Rotations.Looking(point - node.Position, up).ToEuler();
            return axes == AxisConstraint.None ? angles : axes.Choose(angles, node.EulerAngles);
        }
    }
}
