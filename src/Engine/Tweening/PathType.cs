namespace Corvane.Engine;

/// <summary>How the points of a path are joined. A path starts where the object stands.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through all the points; a point given twice makes a corner.</summary>
    CatmullRom,

    /// <summary>Three points for each piece: two control points, then the point where the piece ends.</summary>
    CubicBezier,
}
