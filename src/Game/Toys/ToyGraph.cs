/*
 * Drags a sprite by the point where it was touched, and bounces it on a click, one bounce at a
 * time.
 */
using Corvane.Extensions.Tween;

namespace Corvane.Game.Toys;

/// <summary>A sprite that follows the finger that holds it, and gives a little bounce when it is clicked.</summary>
public sealed class ToyGraph : Graph
{
    public float BounceScale = 1.3f;

    private Vector3 restingScale;
    /// <summary>
    /// From the finger to the sprite's position, so that the sprite does not jump to the finger.
    /// </summary>
    private Vector3 grip;
    private TweenHandle? bounce;

    protected override void OnCreate()
    {
        restingScale = Transform.LocalScale;
        On<Vector2>("OnTouchDown", screenPoint => grip = Transform.Position - ToWorld(screenPoint));
        On<Vector2>("OnTouchMove", screenPoint => Transform.Position = ToWorld(screenPoint) + grip);
        // A click during a bounce starts no second one, until TweenComplete clears the handle.
        On("OnClick", () => bounce ??= Bounce());
        On("TweenComplete", () => bounce = null);
    }

    private static Vector3 ToWorld(Vector2 screenPoint) => Camera.Main!.ScreenToWorldPoint(screenPoint.XY0);

    /// <summary>
    /// Two yoyo loops: up, then back to the resting scale.
    /// </summary>
    private Tweener Bounce() =>
        Transform.DoScale(restingScale * BounceScale, duration: 0.15f)
            .WithLoop(2, LoopType.Yoyo)
            .CompleteEvent(SceneObject);
}
