namespace Corvane.Engine;

/// <summary>Outlines a graphic with four tinted copies of it, shifted diagonally and drawn behind it.</summary>
public sealed class Outline : MeshEffect
{
    private static readonly List<Vertex> Triangles = [];
    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    [field: Stored]
    public Color EffectColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>How far the copies are shifted along each axis, in the graphic's units.</summary>
    [field: Stored]
    public Vector2 EffectDistance { get; set => Change(ref field, value); } = Vector2.One;

    public override void ModifyMesh(Mesh mesh)
    {
        mesh.GetTriangles(Triangles);
        mesh.Clear();
        foreach (var diagonal in Diagonals)
        {
            var first = mesh.Vertices.Count;
            mesh.AddTriangles(Triangles);
            foreach (ref var vertex in mesh.VertexSpan[first..])
            {
                vertex.Position += (diagonal * EffectDistance).XY0;
                vertex.Color = EffectColor with { A = EffectColor.A * vertex.Color.A / 255 };
            }
        }

        mesh.AddTriangles(Triangles);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Graphic?.SetVerticesDirty();
    }
}
