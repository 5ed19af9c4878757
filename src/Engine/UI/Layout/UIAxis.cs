namespace Corvane.Engine;

/// <summary>An axis of the UI. Its number is the index of its component in a vector.</summary>
public enum UIAxis
{
    Horizontal,
    Vertical,
}
