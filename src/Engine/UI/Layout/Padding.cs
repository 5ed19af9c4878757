namespace Corvane.Engine;

/// <summary>The room that a layout leaves free inside the edges of its rectangle.</summary>
public record struct Padding(int Left, int Right, int Top, int Bottom)
{
    /// <summary>Left and right together, and top and bottom together.</summary>
    public readonly Vector2 Total => new(Left + Right, Top + Bottom);
}
