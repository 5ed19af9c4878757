using System.Runtime.InteropServices;

namespace Corvane.Effects;

/// <summary>
/// Outlines a text or an image in one pass of a shader. Every triangle grows by the outline's width, and carries its
/// former rectangle of the texture along, so that the shader can tell the picture from the border around it.
/// </summary>
public class UIOutline : MeshEffect
{
    private const string ShaderName = "Corvane/UIOutline";

    private static readonly List<Vertex> VertexList = [];
    private static readonly int OutlineColor = ShaderProperty.IdOf("_OutlineColor");
    private static readonly int OutlineWidth = ShaderProperty.IdOf("_OutlineWidth");

    [Stored] private Color _color = Color.White;
    [Stored] private int _width;
    private Material? material;

    public Color color { get => _color; set => SetColor(value); }

    /// <summary>In canvas units; the shader is made for 0 to 6.</summary>
    public int width { get => _width; set => SetWidth(value); }

    // Under any other shader the enlarged triangles would show their neighbours in the texture.
    protected override bool IsReady => material is not null;

    public void SetColor(Color color)
    {
        if (color == _color)
            return;
        _color = color;
        Refresh();
    }

    public void SetWidth(int w)
    {
        if (w == _width)
            return;
        _width = w;
        Refresh();
    }

    public void SetOutline(Color color, int w)
    {
        SetColor(color);
        SetWidth(w);
    }

    /// <summary>Hands colour and width to the graphic's material, and has the mesh built again.</summary>
    public void Refresh()
    {
        // Until the first frame the graphic's material is not its own: it is the default one, or that of the object it was copied from.
        if (IsReady && Graphic is { } graphic)
            _Refresh(graphic);
    }

    public override void ModifyMesh(Mesh mesh)
    {
        mesh.GetTriangles(VertexList);
        for (var i = 0; i + 3 <= VertexList.Count; i += 3)
            Grow(CollectionsMarshal.AsSpan(VertexList).Slice(i, 3));
        mesh.Clear();
        mesh.AddTriangles(VertexList);
    }

    protected override void OnFirstFrame()
    {
        if (Graphic is not { } graphic)
            return;
        graphic.Material = material = new(Shader.Named(ShaderName));
        _Refresh(graphic);
    }

    // Done every frame, since the window can be resized and the graphic moved to another canvas.
    protected override void OnLateFrame()
    {
        if (Graphic is not { Canvas: { } canvas } graphic)
            return;
        canvas.ExtraChannels |= VertexChannels.Uv1 | VertexChannels.Uv2;
        material?.SetFloat("_PixelsPerUnit", graphic.PixelsPerUnit(canvas.ViewCamera));
    }

    protected override void OnDestroy() => material?.DestroyNow();

    /// <summary>How the texture coordinates change over one unit of an edge, going the way that the axis points.</summary>
    private static Vector2 UvPerUnit(in Vertex from, in Vertex to, Vector2 axis)
    {
        var edge = (to.Position - from.Position).XY;
        return edge.Length() is > 0 and var length ? (to.Uv - from.Uv) / length * (Vector2.Dot(edge, axis) > 0 ? 1 : -1) : Vector2.Zero;
    }

    private static float Flatness(in Vertex from, in Vertex to) => MathF.Abs((to.Position - from.Position).XY.Normalized.X);

    private static (Vector2 Min, Vector2 Max) BoxAround(Vector2 a, Vector2 b, Vector2 c) =>
        (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));

    private void _Refresh(Graphic graphic)
    {
        graphic.Material.SetColor(ShaderProperty.NameOf(OutlineColor), _color);
        graphic.Material.SetInt(ShaderProperty.NameOf(OutlineWidth), _width);
        graphic.SetVerticesDirty();
    }

    private void Grow(Span<Vertex> triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var (min, max) = BoxAround(a.Position.XY, b.Position.XY, c.Position.XY);
        var center = (min + max) / 2;
        var uvBox = BoxAround(a.Uv, b.Uv, c.Uv);
        var (uvPerX, uvPerY) = Flatness(a, b) > Flatness(b, c)
            ? (UvPerUnit(a, b, Vector2.UnitX), UvPerUnit(b, c, Vector2.UnitY))
            : (UvPerUnit(b, c, Vector2.UnitX), UvPerUnit(a, b, Vector2.UnitY));

        foreach (ref var vertex in triangle)
        {
            var outward = new Vector2(vertex.Position.X > center.X ? _width : -_width, vertex.Position.Y > center.Y ? _width : -_width);
            vertex.Position += outward.XY0;
            vertex.Uv += uvPerX * outward.X + uvPerY * outward.Y;
            (vertex.Uv1, vertex.Uv2) = uvBox;
        }
    }
}
