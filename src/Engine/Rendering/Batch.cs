namespace Corvane.Engine;

/// <summary>Gathers triangles in world space, and sends them to the device whenever the next ones need another state.</summary>
public sealed class Batch
{
    private Vertex[] vertices = new Vertex[1024];
    private int[] indices = new int[1536];
    private int vertexCount;
    private int indexCount;
    private DrawState state;

    internal Batch()
    {
    }

    /// <summary>The draws sent since the frame began.</summary>
    public int DrawCount { get; internal set; }

    /// <summary>The camera being drawn for; null for overlay canvases.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The pixel of the screen at which the target's bottom-left corner will be shown.</summary>
    internal Vector2 Origin { get; set; }

    /// <summary>Adds a mesh with its vertex colours multiplied by a tint.</summary>
    public void Add(in DrawState with, Mesh mesh, in Matrix4x4 toWorld, Color tint)
    {
        var source = mesh.VertexSpan;
        var added = Reserve(with, source.Length, mesh.IndexSpan);
        var tinted = tint != Color.White;
        for (var i = 0; i < source.Length; i++)
        {
            added[i] = source[i];
            added[i].Position = Vector3.Transform(source[i].Position, toWorld);
            if (tinted)
                added[i].Color = (Color)source[i].Color * tint;
        }
    }

    /// <summary>Adds a rectangle without the detour through a mesh.</summary>
    public void AddQuad(in DrawState with, Rect area, Rect uv, in Matrix4x4 toWorld, Color32 color)
    {
        var corner = Vector3.Transform(area.Min.XY0, toWorld);
        var (right, up) = (toWorld.X.AsVector3() * area.Width, toWorld.Y.AsVector3() * area.Height);
        var added = Reserve(with, 4, Mesh.QuadIndices);
        added[0] = new(corner + up, new(uv.X, uv.YMax), color);
        added[1] = new(corner + up + right, uv.Max, color);
        added[2] = new(corner + right, new(uv.XMax, uv.Y), color);
        added[3] = new(corner, uv.Min, color);
    }

    internal void Flush()
    {
        var (vertexTotal, indexTotal) = (vertexCount, indexCount);
        (vertexCount, indexCount) = (0, 0);
        if (indexTotal == 0)
            return;
        var onTarget = state.Clip is { } clip ? state with { Clip = new(clip.Min - Origin, clip.Size) } : state;
        Graphics.Device!.Draw(onTarget, vertices.AsSpan(0, vertexTotal), indices.AsSpan(0, indexTotal));
        DrawCount++;
    }

    private Span<Vertex> Reserve(in DrawState with, int count, ReadOnlySpan<int> triangles)
    {
        if (with.Material != state.Material || with.Texture != state.Texture || with.Stencil != state.Stencil || with.Clip != state.Clip)
        {
            Flush();
            state = with;
        }

        if (vertexCount + count > vertices.Length)
            Array.Resize(ref vertices, 2 * (vertexCount + count));
        if (indexCount + triangles.Length > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + triangles.Length));

        // A mesh can come from a file, and the graphics card would read whatever a stray index points at.
        for (var i = 0; i < triangles.Length; i++)
        {
            indices[indexCount + i] = (uint)triangles[i] < count
                ? vertexCount + triangles[i]
                : throw new InvalidOperationException($"A mesh of {count} vertices has the index {triangles[i]}.");
        }

        indexCount += triangles.Length - triangles.Length % 3;
        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }
}
