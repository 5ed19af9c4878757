namespace Corvane.Extensions.Tween;

public static partial class UIModuleExtension
{
    /// <summary>
    /// Flips a card: a quarter turn until it stands edge-on, where a side event lets the graph swap its face, and the same way back.
    /// Every event carries the tween.
    /// </summary>
    /// <param name="times">How many flips; negative for ever. With 0 the card stays edge-on.</param>
    /// <param name="duration">The seconds that one flip takes.</param>
    /// <param name="eventTarget">Who hears the events; the image's own object unless given.</param>
    public static Tweener DoTurnOver(
        this Image target,
        Vector3 axis,
        int times = 1,
        float duration = 1,
        SceneObject? eventTarget = null,
        string onTheOtherSide = "OnTheOtherSide",
        string onOriginalSide = "OnOriginalSide",
        string onTheOtherSideComplete = "OnTheOtherSideComplete",
        string onOriginalSideComplete = "OnOriginalSideComplete",
        string onComplete = "OnComplete")
    {
        var listener = eventTarget.OrNull() ?? target.SceneObject;
        var flip = target.Transform.DoRotate(axis.Normalized * 90, duration / 2, RotationMode.AddAboutLocalAxes)
            .WithEase(Ease.Linear)
            .WithLoop(times * 2, LoopType.Yoyo);

        string[] steps = [onTheOtherSide, onTheOtherSideComplete, onOriginalSide, onOriginalSideComplete];
        flip.SetCallback(TweenMoment.StepComplete, () => listener.TriggerEvent(steps[(flip.CompletedLoops - 1) % steps.Length], [flip]));
        return flip.CompleteEvent(listener, onComplete);
    }
}
