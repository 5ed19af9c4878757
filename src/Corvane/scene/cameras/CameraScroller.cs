using Corvane.Extensions;
using Corvane.Extensions.Tween;

namespace Corvane.Utils;

/// <summary>A scroller whose handlers the designer binds to the down, move, up and idle events of a touch component.</summary>
public class CameraScroller : ScrollerBase
{
    private const float SideStep = 0.2f;
    private const float SideMoveZ = -10;

    private TweenHandle? scrollTween;

    public void OnTouchDown(Vector2 screenPosition, int fingerId)
    {
        if (IsInteractable())
            Grab(screenPosition);
    }

    public void OnTouchMove(Vector2 screenPosition, int fingerId)
    {
        if (IsInteractable())
            Pan(screenPosition);
    }

    public void OnTouchUp(Vector2 screenPosition, int fingerId)
    {
        if (IsInteractable())
            LetGo(screenPosition);
    }

    public void OnIdle()
    {
        if (IsInteractable())
            GlideFrom(Transform.Position);
    }

    /// <summary>Moves to a height, deaf to touches on the way, and then raises "OnScroll". A scroll that is under way goes on.</summary>
    public TweenHandle ScrollTo(float y, float duration)
    {
        if (!IsInteractable())
            return scrollTween!;

        scrollTween = Transform.DoMoveY(y, duration);
        scrollTween.SetCallback(TweenMoment.Complete, () =>
        {
            EndScroll();
            SceneObject.TriggerEvent("OnScroll");
        });
        return scrollTween;
    }

    /// <summary>Takes a small step to one side.</summary>
    public void SideMove(bool isRight)
    {
        if (IsInteractable())
            GlideFrom(Shifted(new(isRight ? SideStep : -SideStep, 0)) with { Z = SideMoveZ });
    }

    // Asks the tween rather than waiting to be told, since whoever holds the handle may replace its callbacks.
    private bool IsInteractable()
    {
        if (scrollTween is { IsActive: false } or { IsComplete: true })
            EndScroll();
        return scrollTween is null;
    }

    private void EndScroll() => (scrollTween, TargetPosition) = (null, Transform.Position);
}
