namespace Corvane.Engine;

public sealed class PolygonCollider2D : EdgedCollider2D
{
    /// <summary>The corners in order, either way round.</summary>
    public Vector2[] Points = [];

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
