namespace Corvane.Engine;

/// <summary>Draws a mesh with its material's main texture.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    protected override Bounds LocalBounds => Mesh.OrNull()?.CalculateBounds() ?? default;

    protected internal override void Draw(Batch batch)
    {
        if (Mesh.IsAlive())
            batch.Add(new(Material), Mesh, Transform.LocalToWorld, Color.White);
    }
}
