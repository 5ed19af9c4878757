namespace Corvane.Engine;

/// <summary>Whether a position is meant in the world or relative to the parent.</summary>
public enum Space
{
    World,
    Self,
}
