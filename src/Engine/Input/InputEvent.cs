namespace Corvane.Engine;

/// <summary>Something that the player did, as the display reports it.</summary>
/// <param name="Value">A screen position, or for the wheel the notches turned.</param>
/// <param name="Pointer">The device's own number for a finger, or <see cref="Mouse"/>.</param>
public readonly record struct InputEvent(InputEvent.Kinds Kind, Vector2 Value = default, long Pointer = InputEvent.Mouse)
{
    /// <summary>The pointer number of the mouse, whose press and release are those of its primary button.</summary>
    public const long Mouse = long.MinValue;

    public enum Kinds
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        FocusLost,
        FocusGained,
    }
}
