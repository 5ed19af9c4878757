using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>Pans its object, usually a camera, the way a pointer moves, and lets it glide on when the pointer lifts.</summary>
public abstract class ScrollerBase : Behaviour
{
    /// <summary>Turns pixels into world positions; the main camera when unset.</summary>
    public Camera? mainCamera;

    /// <summary>Where the object's x and y may go.</summary>
    public Rect restriction;

    /// <summary>How much of the pointer's movement counts along each axis; 0 locks an axis.</summary>
    public Vector2 direction = Vector2.UnitX;

    /// <summary>How many times the last move the glide is long.</summary>
    public float sensitivity = 10;

    public float scrollSpeed = 1;

    private Vector3 touchPosition;
    private float speed;
    private (Vector2 Delta, int Frame) lastMove;

    /// <summary>Where the glide goes.</summary>
    private protected Vector3 TargetPosition { get; set; }

    protected override void OnFirstFrame()
    {
        TargetPosition = Transform.Position;
        mainCamera = mainCamera.OrNull() ?? Camera.Main;
    }

    private protected void Grab(Vector2 screenPosition) => (touchPosition, lastMove) = (screenPosition.XY0, default);

    private protected void Pan(Vector2 screenPosition)
    {
        lastMove = (DeltaTo(screenPosition), Time.FrameCount);
        Transform.Position = TargetPosition = Shifted(lastMove.Delta);
        touchPosition = screenPosition.XY0;
    }

    private protected void LetGo(Vector2 screenPosition)
    {
        // The engine shows a flick's last move a frame ahead of the release, which then has no movement of its own.
        var delta = DeltaTo(screenPosition);
        if (delta == Vector2.Zero && lastMove.Frame == Time.FrameCount - 1)
            delta = lastMove.Delta;

        TargetPosition = Shifted(delta * sensitivity);
        speed = delta.Length() * scrollSpeed;
    }

    private protected void GlideFrom(Vector3 position) =>
        Transform.Position = Vector3.Lerp(position, TargetPosition, Scalar.Clamp01(Time.Delta * speed));

    /// <summary>The object's position moved by an offset, as far as the restriction allows.</summary>
    private protected Vector3 Shifted(Vector2 offset) => new((Transform.Position.XY + offset).Clamp(restriction), Transform.Position.Z);

    private Vector2 DeltaTo(Vector2 screenPosition) => mainCamera.IsAlive()
        ? (mainCamera.ScreenToWorldPoint(screenPosition.XY0) - mainCamera.ScreenToWorldPoint(touchPosition)).XY * direction
        : Vector2.Zero;
}
