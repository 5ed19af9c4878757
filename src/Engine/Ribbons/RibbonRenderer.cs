namespace Corvane.Engine;

/// <summary>A band through a row of points, turned to face the camera. Width and colour change evenly along its length.</summary>
public abstract class RibbonRenderer : Renderer
{
    // Beyond this a sharp corner would grow a long spike.
    private const float WidestCorner = 2;

    private static readonly Mesh Band = new();

    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>In the object's own units, so that a scaled object has a scaled band.</summary>
    public float StartWidth = 0.1f;

    /// <inheritdoc cref="StartWidth"/>
    public float EndWidth = 0.1f;

    private readonly List<Vector3> path = [];

    private protected RibbonRenderer()
    {
    }

    protected override Bounds LocalBounds
    {
        get
        {
            Shape(Vector3.UnitZ);
            foreach (ref var vertex in Band.VertexSpan)
                vertex.Position = Transform.InverseTransformPoint(vertex.Position);
            return Band.CalculateBounds();
        }
    }

    protected internal override void Draw(Batch batch)
    {
        Shape(batch.Camera?.Transform.Forward ?? Vector3.UnitZ);
        batch.Add(new(Material), Band, Matrix4x4.Identity, Color.White);
    }

    /// <summary>Calls <see cref="PassThrough"/> for each point, from the start to the end.</summary>
    private protected abstract void Lay();

    private protected void PassThrough(Vector3 worldPoint)
    {
        if (path is not [.., var last] || !last.IsNear(worldPoint))
            path.Add(worldPoint);
    }

    private void Shape(Vector3 view)
    {
        path.Clear();
        Band.Clear();
        Lay();

        var (length, covered) = (0f, 0f);
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        for (var i = 1; i < path.Count; i++)
        {
            var from = EdgesAt(i - 1, covered / length, view);
            covered += Vector3.Distance(path[i - 1], path[i]);
            var to = EdgesAt(i, covered / length, view);
            Band.AddQuad(from.Left, to.Left, to.Right, from.Right);
        }
    }

    private (Vertex Left, Vertex Right) EdgesAt(int point, float along, Vector3 view)
    {
        var (before, after) = (LeftOf(Math.Max(point - 1, 0), view), LeftOf(Math.Min(point, path.Count - 2), view));
        var across = (before + after).Normalized;
        var widening = 1 / MathF.Max(Vector3.Dot(across, after), 1 / WidestCorner);
        var reach = across * widening * Scalar.Lerp(StartWidth, EndWidth, along) * Transform.WorldScale.X / 2;
        var color = Color.Lerp(StartColor, EndColor, along);
        return (new(path[point] + reach, new(along, 1), color), new(path[point] - reach, new(along, 0), color));
    }

    private Vector3 LeftOf(int piece, Vector3 view) => Vector3.Cross(view, path[piece + 1] - path[piece]).Normalized;
}
