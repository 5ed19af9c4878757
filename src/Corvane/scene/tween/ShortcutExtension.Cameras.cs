/*
 * Tweens a camera's lens, clip planes, viewport and background, and shakes the camera. The
 * property tweens pass Tweens.To a getter and a setter for one property, with the value to reach.
 * Shakes take another path, as what moves is the camera's Transform: the float forms widen the
 * strength to a vector, and the vector forms call the Transform shake and then make the camera the
 * tween's owner.
 */
namespace Corvane.Extensions.Tween;

public static partial class ShortcutExtension
{
    public static Tweener DoAspect(this Camera target, float endValue, float duration) =>
        Tweens.To(target, camera => camera.Aspect, (camera, to) => camera.Aspect = to, endValue, duration);

    public static Tweener DoColor(this Camera target, Color endValue, float duration) =>
        Tweens.To(target, camera => camera.BackgroundColor, (camera, to) => camera.BackgroundColor = to, endValue, duration);

    public static Tweener DoFarClipPlane(this Camera target, float endValue, float duration) =>
        Tweens.To(target, camera => camera.FarClipPlane, (camera, to) => camera.FarClipPlane = to, endValue, duration);

    public static Tweener DoNearClipPlane(this Camera target, float endValue, float duration) =>
        Tweens.To(target, camera => camera.NearClipPlane, (camera, to) => camera.NearClipPlane = to, endValue, duration);

    public static Tweener DoFieldOfView(this Camera target, float endValue, float duration) =>
        Tweens.To(target, camera => camera.FieldOfView, (camera, to) => camera.FieldOfView = to, endValue, duration);

    public static Tweener DoOrthoSize(this Camera target, float endValue, float duration) =>
        Tweens.To(target, camera => camera.OrthographicSize, (camera, to) => camera.OrthographicSize = to, endValue, duration);

    public static Tweener DoPixelRect(this Camera target, Rect endValue, float duration) =>
        Tweens.To(target, camera => camera.PixelRect, (camera, to) => camera.PixelRect = to, endValue, duration);

    public static Tweener DoRect(this Camera target, Rect endValue, float duration) =>
        Tweens.To(target, camera => camera.Rect, (camera, to) => camera.Rect = to, endValue, duration);

    /// <summary>Shakes in x and y only, so that nothing slips behind the near plane.</summary>
    public static Tweener DoShakePosition(
        this Camera target, float duration, float strength = 3, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.DoShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    /// <summary>
    /// Snapping is passed explicitly because the Transform form has two flags side by side: leave
    /// it out and fadeOut would land in the snapping slot and still compile. A z strength given
    /// here is used as it is, unlike in the float form, which sets it to 0.
    /// </summary>
    public static Tweener DoShakePosition(
        this Camera target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.Transform.DoShakePosition(duration, strength, vibrato, randomness, snapping: false, fadeOut).OwnedBy(target);

    /// <summary>
    /// One strength serves for all three axes, so 90 becomes (90, 90, 90); z is not left out as it
    /// is for position.
    /// </summary>
    public static Tweener DoShakeRotation(
        this Camera target, float duration, float strength = 90, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.DoShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// OwnedBy files the tween under the camera, the object the caller holds, although the
    /// Transform is what turns.
    /// </summary>
    public static Tweener DoShakeRotation(
        this Camera target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        target.Transform.DoShakeRotation(duration, strength, vibrato, randomness, fadeOut).OwnedBy(target);
}
