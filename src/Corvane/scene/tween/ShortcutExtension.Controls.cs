/*
 * Drives tweens through the object they belong to, so that a caller need not keep the Tweener. The
 * methods hand Tweens.Control the target and a lambda for one operation, and return the number it
 * gives: if a pause takes effect on two of three tweens, that is 2, and with no tweens at all it
 * is 0. One set is for components and a twin set for materials, with the same names, defaults and
 * bodies, so a change to one belongs in the other too.
 */
namespace Corvane.Extensions.Tween;

// Each acts on every tween of the target, and gives the number of those on which it had an effect.
public static partial class ShortcutExtension
{
    /// <summary>
    /// The flag goes straight to Complete and is off unless the caller sets it.
    /// </summary>
    public static int DoComplete(this Component target, bool withCallbacks = false) =>
        Tweens.Control(target, tween => tween.Complete(withCallbacks));

    /// <summary>
    /// A plain DoKill passes false to Kill, and so does not ask for the tween to be completed as it
    /// is killed.
    /// </summary>
    public static int DoKill(this Component target, bool complete = false) => Tweens.Control(target, tween => tween.Kill(complete));

    public static int DoFlip(this Component target) => Tweens.Control(target, tween => tween.Flip());

    public static int DoPause(this Component target) => Tweens.Control(target, tween => tween.Pause());

    public static int DoPlay(this Component target) => Tweens.Control(target, tween => tween.Play());

    public static int DoPlayBackwards(this Component target) => Tweens.Control(target, tween => tween.PlayBackwards());

    public static int DoPlayForward(this Component target) => Tweens.Control(target, tween => tween.PlayForward());

    public static int DoSmoothRewind(this Component target) => Tweens.Control(target, tween => tween.SmoothRewind());

    public static int DoTogglePause(this Component target) => Tweens.Control(target, tween => tween.TogglePause());

    /// <summary>
    /// With andPlay left at false the jump does not ask the tween to play; pass true to jump and
    /// run on from there.
    /// </summary>
    public static int DoGoto(this Component target, float to, bool andPlay = false) =>
        Tweens.Control(target, tween => tween.Goto(to, andPlay));

    /// <summary>
    /// The delay counts as part of the restart unless the caller passes false; DoRewind has the
    /// same default.
    /// </summary>
    public static int DoRestart(this Component target, bool includeDelay = true) =>
        Tweens.Control(target, tween => tween.Restart(includeDelay));

    public static int DoRewind(this Component target, bool includeDelay = true) =>
        Tweens.Control(target, tween => tween.Rewind(includeDelay));

    public static int DoComplete(this Material target, bool withCallbacks = false) =>
        Tweens.Control(target, tween => tween.Complete(withCallbacks));

    public static int DoKill(this Material target, bool complete = false) => Tweens.Control(target, tween => tween.Kill(complete));

    public static int DoFlip(this Material target) => Tweens.Control(target, tween => tween.Flip());

    public static int DoPause(this Material target) => Tweens.Control(target, tween => tween.Pause());

    public static int DoPlay(this Material target) => Tweens.Control(target, tween => tween.Play());

    public static int DoPlayBackwards(this Material target) => Tweens.Control(target, tween => tween.PlayBackwards());

    public static int DoPlayForward(this Material target) => Tweens.Control(target, tween => tween.PlayForward());

    public static int DoSmoothRewind(this Material target) => Tweens.Control(target, tween => tween.SmoothRewind());

    public static int DoTogglePause(this Material target) => Tweens.Control(target, tween => tween.TogglePause());

    public static int DoGoto(this Material target, float to, bool andPlay = false) =>
        Tweens.Control(target, tween => tween.Goto(to, andPlay));

    public static int DoRestart(this Material target, bool includeDelay = true) =>
        Tweens.Control(target, tween => tween.Restart(includeDelay));

    public static int DoRewind(this Material target, bool includeDelay = true) =>
        Tweens.Control(target, tween => tween.Rewind(includeDelay));
}
