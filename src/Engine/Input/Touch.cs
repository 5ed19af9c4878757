namespace Corvane.Engine;

/// <summary>A finger on the screen. Its id is the smallest that was free when it came down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>False in the frame in which the touch ends or is cancelled.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
