namespace Corvane.Engine;

public static partial class Tweens
{
    /// <summary>Tweens the alpha of a colour, and leaves the rest of it to others.</summary>
    public static Tweener Fade<TTarget>(
        TTarget target, Func<TTarget, Color> get, Action<TTarget, Color> set, float endValue, float duration) =>
        To(target, owner => get(owner).A, (owner, alpha) => set(owner, get(owner) with { A = alpha }), endValue, duration);
}
