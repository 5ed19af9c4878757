namespace Inkline;

/// <summary>Where a piece starts and ends, measured in x and y along the whole figure.</summary>
public sealed class GeometryRange
{
    public float Start;
    public float End;
    public required Geometry Geometry;
}
