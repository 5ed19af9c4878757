namespace Corvane.Extensions.Tween;

// Each acts on every tween of the target, and gives the number of those on which it had an effect.
public static partial class AudioModuleExtension
{
    public static int DoComplete(this AudioMixer target, bool withCallbacks = false) =>
        Tweens.Control(target, tween => tween.Complete(withCallbacks));

    public static int DoKill(this AudioMixer target, bool complete = false) => Tweens.Control(target, tween => tween.Kill(complete));

    public static int DoFlip(this AudioMixer target) => Tweens.Control(target, tween => tween.Flip());

    public static int DoPause(this AudioMixer target) => Tweens.Control(target, tween => tween.Pause());

    public static int DoPlay(this AudioMixer target) => Tweens.Control(target, tween => tween.Play());

    public static int DoPlayBackwards(this AudioMixer target) => Tweens.Control(target, tween => tween.PlayBackwards());

    public static int DoPlayForward(this AudioMixer target) => Tweens.Control(target, tween => tween.PlayForward());

    public static int DoSmoothRewind(this AudioMixer target) => Tweens.Control(target, tween => tween.SmoothRewind());

    public static int DoTogglePause(this AudioMixer target) => Tweens.Control(target, tween => tween.TogglePause());

    public static int DoGoto(this AudioMixer target, float to, bool andPlay = false) =>
        Tweens.Control(target, tween => tween.Goto(to, andPlay));

    public static int DoRestart(this AudioMixer target) => Tweens.Control(target, tween => tween.Restart());

    public static int DoRewind(this AudioMixer target) => Tweens.Control(target, tween => tween.Rewind());
}
