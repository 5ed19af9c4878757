namespace Corvane.Engine;

/// <summary>The world axes along which a 3D body may not move.</summary>
[Flags]
public enum Constraints3D
{
    None = 0,
    FreezeX = 2,
    FreezeY = 4,
    FreezeZ = 8,
}
