namespace Corvane.Engine;

public static partial class Tweens
{
    /// <summary>Tweens the alpha of a colour, and leaves the rest of it to others.</summary>
    public static Tweener Fade<TTarget>(
        TTarget target, Func<TTarget, Color> get, Action<TTarget, Color> set, float endValue, float duration) =>
        To(target, owner => get(owner).A, (owner, alpha) => set(owner, get(owner) with { A = alpha }), endValue, duration);

    /// <summary>
    /// Runs a colour evenly from key to key of a gradient. A first key at time 0 is set at once, and the last key is reached
    /// at the end of the duration, whatever its time.
    /// </summary>
    public static Sequence Through<TTarget>(
        TTarget target, Func<TTarget, Color> get, Action<TTarget, Color> set, Gradient gradient, float duration)
    {
        var keys = gradient.ColorKeys;
        var first = keys is [{ Time: <= 0 }, ..] ? 1 : 0;
        if (first == 1)
            set(target, keys[0].Color);

        var sequence = new Sequence(target);
        for (var i = first; i < keys.Length; i++)
        {
            var seconds = i == keys.Length - 1 ? duration - sequence.Duration : (keys[i].Time - (i > 0 ? keys[i - 1].Time : 0)) * duration;
            var piece = To(target, get, set, keys[i].Color, seconds);
            piece.Ease = Ease.Linear;
            sequence.Append(piece);
        }

        return sequence;
    }
}
