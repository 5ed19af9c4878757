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
        var triangles = mesh.IndexSpan[..^(mesh.IndexSpan.Length % 3)];

        // A mesh can come from a file, and the graphics card would read whatever a stray index points at.
        foreach (var index in triangles)
        {
            if ((uint)index >= source.Length)
                throw new InvalidOperationException($"A mesh of {source.Length} vertices has the index {index}.");
        }

        var first = Reserve(with, source.Length, triangles.Length);
        var added = indices.AsSpan(indexCount - triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            added[i] = first + triangles[i];

        var corners = vertices.AsSpan(first, source.Length);
        var tinted = tint != Color.White;
        for (var i = 0; i < source.Length; i++)
        {
            corners[i] = source[i];
            corners[i].Position = Vector3.Transform(source[i].Position, toWorld);
            if (tinted)
                corners[i].Color = (Color)source[i].Color * tint;
        }
    }

    /// <summary>Adds a rectangle without the detour through a mesh.</summary>
    public void AddQuad(in DrawState with, Rect area, Rect uv, in Matrix4x4 toWorld, Color32 color)
    {
        var corner = Vector3.Transform(area.Min.XY0, toWorld);
        var (right, up) = (toWorld.X.AsVector3() * area.Width, toWorld.Y.AsVector3() * area.Height);
        var first = Reserve(with, 4, 6);
        var added = indices.AsSpan(indexCount - 6, 6);
        (added[0], added[1], added[2], added[3], added[4], added[5]) = (first, first + 1, first + 2, first + 2, first + 3, first);
        var corners = vertices.AsSpan(first, 4);
        corners[0] = new(corner + up, new(uv.X, uv.YMax), color);
        corners[1] = new(corner + up + right, uv.Max, color);
        corners[2] = new(corner + right, new(uv.XMax, uv.Y), color);
        corners[3] = new(corner, uv.Min, color);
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

    /// <summary>Makes room for a number of vertices and indices at the end, and gives the first new vertex's place.</summary>
    private int Reserve(in DrawState with, int vertexRoom, int indexRoom)
    {
        if (with.Material != state.Material || with.Texture != state.Texture || with.Stencil != state.Stencil || with.Clip != state.Clip)
        {
            Flush();
            state = with;
        }

        if (vertexCount + vertexRoom > vertices.Length)
            Array.Resize(ref vertices, 2 * (vertexCount + vertexRoom));
        if (indexCount + indexRoom > indices.Length)
            Array.Resize(ref indices, 2 * (indexCount + indexRoom));
        (vertexCount, indexCount) = (vertexCount + vertexRoom, indexCount + indexRoom);
        return vertexCount - vertexRoom;
    }
}
