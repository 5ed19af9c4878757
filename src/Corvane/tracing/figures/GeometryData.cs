namespace Inkline;

/// <summary>A piece, sampled into a polyline of world points.</summary>
public sealed class GeometryData
{
    public required Geometry Object;
    public required Vector3[] Points;

    /// <summary>The length in x and y from the first point to the given one.</summary>
    internal float LengthUpTo(int point)
    {
        var length = 0f;
        for (var i = 0; i < point; i++)
            length += Vector2.Distance(Points[i].XY, Points[i + 1].XY);
        return length;
    }
}
