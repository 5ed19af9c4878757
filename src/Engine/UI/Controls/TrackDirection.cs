namespace Corvane.Engine;

/// <summary>The way that a handle moves as its value grows.</summary>
public enum TrackDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
