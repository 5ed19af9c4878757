namespace Corvane.Engine;

/// <summary>The world axes along which a 2D body may not move.</summary>
[Flags]
public enum Constraints2D
{
    None = 0,
    FreezeX = 1,
    FreezeY = 2,
}
