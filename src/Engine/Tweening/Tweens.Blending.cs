namespace Corvane.Engine;

// Blendable tweens add each step's change to whatever the value is by then, so that any number of them can share a property.
public static partial class Tweens
{
    /// <summary>Adds <paramref name="byValue"/> to a property, bit by bit.</summary>
    public static Tweener BlendBy<TTarget, T>(
        TTarget target, Func<TTarget, T> get, Action<TTarget, T> set, T byValue, float duration, bool snapping = false)
        where T : struct
    {
        var added = Vector4.Zero;
        return To(target, _ => added, Add, TweenValue.Pack(byValue), duration, snapping);

        void Add(TTarget owner, Vector4 total)
        {
            var step = total - added;
            added = total;
            set(owner, TweenValue.Unpack<T>(TweenValue.Pack(get(owner)) + step));
        }
    }

    /// <summary>Adds the difference between <paramref name="endValue"/> and the colour at the time of this call.</summary>
    public static Tweener BlendTo<TTarget>(
        TTarget target, Func<TTarget, Color> get, Action<TTarget, Color> set, Color endValue, float duration) =>
        BlendBy(target, get, set, endValue - get(target), duration);

    /// <summary>Turns a node by angles in degrees, bit by bit.</summary>
    public static Tweener BlendRotation(Transform node, Vector3 byAngles, float duration, RotationMode mode, Space space) =>
        new RotationTween(node, () => byAngles, duration, mode, space) { Blends = true };
}
