/*
 * Turns the tracing events that reach this object into sounds; the closing one also switches off
 * input, starts the end tweens and notifies the parents, where LevelGraph cheers.
 */
using Corvane.Extensions;
using Corvane.Extensions.Tween;
using Corvane.Utils;
using Inkline;

namespace Corvane.Game.Level;

/// <summary>Answers each stroke on a figure with a sound. After the last the figure dances, and its parents hear "FigureTraced".</summary>
public sealed class FigureGraph : Graph
{
    public AudioClip? StrokeSound;
    public AudioClip? SlipSound;
    public AudioClip? ClosingSound;

    protected override void OnCreate()
    {
        On("OnSegmentFinish", () => AudioPlayer.PlaySound(StrokeSound));
        On("OnSegmentCancel", () => AudioPlayer.PlaySound(SlipSound));
        On("OnAllSegmentFinish", Close);
    }

    private void Close()
    {
        var input = GetComponentInChildren<TraceInput>()!;
        // Goes off before the brush and end point shrink, so that tracing does not go on with
        // them.
        input.Enabled = false;
        input.TracePainter.BrushObject.DoScale(0, duration: 0.3f).WithEase(Ease.InBack);
        input.pathEndPoint!.DoScale(0, duration: 0.3f).WithEase(Ease.InBack);

        Transform.DoScale(1.08f, duration: 0.25f).WithDelay(0.1f).WithEase(Ease.InOutSine).WithLoop(4, LoopType.Yoyo);
        AudioPlayer.PlaySound(ClosingSound);
        // Raised without waiting for the tweens above, so LevelGraph marks the level finished
        // while the figure still dances.
        Transform.TriggerParentEvent("FigureTraced", includeSelf: false);
    }
}
