namespace Inkline;

/// <summary>A straight piece.</summary>
public class Line : Geometry
{
    public override Type CurveType => Type.Line;
}
