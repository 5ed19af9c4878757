using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>Triangles. Clearing a mesh keeps its memory, so one that is refilled every frame allocates nothing.</summary>
public sealed class Mesh : DataAsset
{
    [field: Stored]
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three places in <see cref="Vertices"/> for each triangle.</summary>
    [field: Stored]
    public List<int> Indices { get; } = [];

    /// <summary>The two triangles of a quad whose corners go round it.</summary>
    internal static int[] QuadIndices { get; } = [0, 1, 2, 2, 3, 0];

    public Bounds CalculateBounds() => Vertices.Count == 0
        ? default
        : Vertices.Aggregate(new Bounds(Vertices[0].Position, default), (box, vertex) => box.Including(vertex.Position));

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Adds a rectangle at z = 0, its corners clockwise from the top-left.</summary>
    public void AddQuad(Rect area, Rect uv, Color32 color) => AddQuad(
        new(new(area.X, area.YMax, 0), new(uv.X, uv.YMax), color),
        new(new(area.XMax, area.YMax, 0), uv.Max, color),
        new(new(area.XMax, area.Y, 0), new(uv.XMax, uv.Y), color),
        new(new(area.X, area.Y, 0), uv.Min, color));

    /// <summary>Adds four corners, given in order round the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        foreach (var corner in QuadIndices)
            Indices.Add(Vertices.Count + corner);
        Vertices.AddRange(a, b, c, d);
    }

    /// <summary>Replaces what a list holds with the three corners of each triangle in turn.</summary>
    public void GetTriangles(List<Vertex> corners)
    {
        corners.Clear();
        foreach (var index in Indices)
            corners.Add(Vertices[index]);
    }

    /// <summary>Adds a triangle for each three corners.</summary>
    public void AddTriangles(List<Vertex> corners)
    {
        for (var i = 0; i < corners.Count; i++)
            Indices.Add(Vertices.Count + i);
        Vertices.AddRange(corners);
    }

    internal Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);

    internal ReadOnlySpan<int> IndexSpan => CollectionsMarshal.AsSpan(Indices);
}
