namespace Corvane.Engine;

/// <summary>A finger or the mouse as UI handlers see it. One press keeps the same object until it ends. Positions are pixels.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The notches that the wheel turned; y is positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>True from the beginning of a drag to its end, which comes after the release and the click.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>The object of the topmost graphic under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }
}
