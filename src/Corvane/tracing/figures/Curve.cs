namespace Inkline;

/// <summary>A cubic Bézier piece. Its two inner control points are points like its ends, not offsets from them.</summary>
public class Curve : Geometry
{
    public Vector3 StartTangent = new(0, -1, 0);
    public Vector3 EndTangent = new(0, 1, 0);

    public override Type CurveType => Type.Curve;
}
