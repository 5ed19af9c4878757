namespace Corvane.Engine;

public abstract partial class Graphic
{
    /// <summary>The channels that the canvas allowed when effects last worked on the mesh; null when there are no effects.</summary>
    private VertexChannels? effectChannels;

    private Material? effectMaterial;

    /// <summary>The colour that the mesh is built with. Alpha is applied in drawing, so that a fade builds nothing.</summary>
    private protected Color OpaqueColor => Color with { A = 1 };

    /// <summary>Whether <see cref="BuildMesh"/> gives a mesh that has <see cref="OpaqueColor"/> already.</summary>
    private protected virtual bool ColorsItself => false;

    private protected virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    private VertexChannels CanvasChannels => Canvas?.ExtraChannels ?? VertexChannels.None;

    /// <summary>How many pixels one unit of the mesh covers on screen, along the axis where it covers more.</summary>
    /// <param name="camera">The camera that sees the graphic, or null on an overlay.</param>
    public float PixelsPerUnit(Camera? camera)
    {
        var toWorld = MeshToWorld;
        var scale = MathF.Max(toWorld.X.Length(), toWorld.Y.Length());
        if (camera is null)
            return scale;
        var distance = Vector3.Dot(toWorld.Translation - camera.Transform.Position, camera.Transform.Forward);
        return scale * camera.PixelRect.Height / (2 * camera.HalfSizeAt(distance).Y);
    }

    /// <summary>The last chance to find that the mesh must be built again.</summary>
    private protected virtual void PrepareToDraw(Camera? camera)
    {
    }

    private void UpdateMesh(Camera? camera)
    {
        PrepareToDraw(camera);
        if (!meshIsStale && (effectChannels is null || effectChannels == CanvasChannels))
            return;

        meshIsStale = false;
        mesh.Clear();
        BuildMesh(mesh);
        if (!ColorsItself)
        {
            foreach (ref var vertex in mesh.VertexSpan)
                vertex.Color = (Color)vertex.Color * OpaqueColor;
        }

        ApplyEffects();
    }

    private void ApplyEffects()
    {
        (effectChannels, effectMaterial) = (null, null);
        foreach (var component in SceneObject.Components)
        {
            if (component is not MeshEffect { IsRunning: true, IsReady: true } effect)
                continue;
            effect.ModifyMesh(mesh);
            (effectChannels, effectMaterial) = (CanvasChannels, effect.Material ?? effectMaterial);
        }

        if (effectChannels is not { } channels)
            return;
        foreach (ref var vertex in mesh.VertexSpan)
        {
            vertex.Uv1 = (channels & VertexChannels.Uv1) != 0 ? vertex.Uv1 : default;
            vertex.Uv2 = (channels & VertexChannels.Uv2) != 0 ? vertex.Uv2 : default;
        }
    }
}
