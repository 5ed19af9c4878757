namespace Corvane.Extensions.Tween;

/// <summary>
/// Controls, settings and graph events of any tween. Each gives its handle back, and passes over a missing or killed one.
/// </summary>
public static partial class TweenExtension
{
    public static T DoPlay<T>(this T tween) where T : TweenHandle? => tween.With(self => self.Play());

    public static T DoPause<T>(this T tween) where T : TweenHandle? => tween.With(self => self.Pause());

    /// <param name="complete">Jump to the end state first.</param>
    public static void DoKill(this TweenHandle? tween, bool complete = false) => tween?.Kill(complete);

    /// <summary>Takes over the settings and callbacks of another tween.</summary>
    public static T As<T>(this T tween, TweenHandle asTween) where T : TweenHandle? => tween.As(asTween.Params);

    public static T As<T>(this T tween, TweenParams tweenParams) where T : TweenHandle? => tween.With(self => self.Params = tweenParams);

    public static T AutoKill<T>(this T tween, bool autoKill) where T : TweenHandle? => tween.With(self => self.AutoKill = autoKill);

    /// <summary>Makes the end value count from the start value.</summary>
    public static T Relative<T>(this T tween) where T : TweenHandle? => tween.Relative(true);

    public static T Relative<T>(this T tween, bool isRelative) where T : TweenHandle? => tween.With(self => self.IsRelative = isRelative);

    /// <summary>Reads the duration as units a second.</summary>
    public static T SpeedBased<T>(this T tween) where T : TweenHandle? => tween.SpeedBased(true);

    public static T SpeedBased<T>(this T tween, bool isSpeedBased) where T : TweenHandle? =>
        tween.With(self => self.IsSpeedBased = isSpeedBased);

    public static T Recyclable<T>(this T tween) where T : TweenHandle? => tween.Recyclable(true);

    public static T Recyclable<T>(this T tween, bool recyclable) where T : TweenHandle? =>
        tween.With(self => self.IsRecyclable = recyclable);

    public static T WithId<T>(this T tween, object? id) where T : TweenHandle? => tween.With(self => self.Id = id);

    /// <param name="isIndependentUpdate">Run on unscaled time.</param>
    public static T WithUpdate<T>(this T tween, bool isIndependentUpdate) where T : TweenHandle? =>
        tween.With(self => self.IgnoresTimeScale = isIndependentUpdate);

    public static T WithUpdate<T>(this T tween, UpdateType updateType) where T : TweenHandle? =>
        tween.With(self => self.UpdateType = updateType);

    public static T WithUpdate<T>(this T tween, UpdateType updateType, bool isIndependentUpdate) where T : TweenHandle? =>
        tween.WithUpdate(updateType).WithUpdate(isIndependentUpdate);

    public static T WithDelay<T>(this T tween, float delay) where T : TweenHandle? => tween.With(self => self.Delay = delay);

    public static T WithEase<T>(this T tween, Ease easing) where T : TweenHandle? => tween.With(self => self.Ease = easing);

    public static T WithEase<T>(this T tween, Ease easing, float overShoot) where T : TweenHandle? =>
        tween.With(self => self.Ease = new(easing, overShoot));

    public static T WithEase<T>(this T tween, Ease easing, float amplitude, float period) where T : TweenHandle? =>
        tween.With(self => self.Ease = new(easing, amplitude, period));

    public static T WithEase<T>(this T tween, AnimationCurve animCurve) where T : TweenHandle? => tween.With(self => self.Ease = animCurve);

    /// <param name="loops">How many times to run; negative for ever.</param>
    public static T WithLoop<T>(this T tween, int loops) where T : TweenHandle? => tween.With(self => self.Loops = loops);

    public static T WithLoop<T>(this T tween, int loops, LoopType loopType) where T : TweenHandle? =>
        tween.WithLoop(loops).With(self => self.LoopType = loopType);

    public static T WithOptions<T>(this T tween, float delay, Ease easing, int loops, LoopType loopType) where T : TweenHandle? =>
        tween.WithDelay(delay).WithEase(easing).WithLoop(loops, loopType);

    /// <summary>Hands a node's tween to one of its components, which the controls by target then find it under.</summary>
    internal static T OwnedBy<T>(this T tween, Component owner) where T : TweenHandle => tween.With(self => self.Target = owner);

    internal static T With<T>(this T tween, Action<TweenHandle> change) where T : TweenHandle?
    {
        if (tween is { IsActive: true })
            change(tween);
        return tween;
    }
}
