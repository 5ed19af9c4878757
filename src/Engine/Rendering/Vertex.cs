namespace Corvane.Engine;

/// <summary>A corner of a triangle. The second and third texture coordinates are free for shaders to use.</summary>
public struct Vertex(Vector3 position, Vector2 uv, Color32 color)
{
    public Vector3 Position = position;
    public Color32 Color = color;
    public Vector2 Uv = uv;
    public Vector2 Uv1;
    public Vector2 Uv2;

    public Vertex() : this(default, default, Color32.White)
    {
    }
}
