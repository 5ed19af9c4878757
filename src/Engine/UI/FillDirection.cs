namespace Corvane.Engine;

/// <summary>The way that a filled image grows. The round ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
