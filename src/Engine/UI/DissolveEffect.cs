namespace Corvane.Engine;

/// <summary>Eats the graphic beside it away in cloudy patches with a coloured rim.</summary>
public sealed class DissolveEffect : MeshEffect
{
    private Material? material;

    /// <summary>How far it has come: at 0 the graphic is whole, at 1 it is gone.</summary>
    [field: Stored]
    public float Factor { get; set => Change(ref field, Scalar.Clamp01(value)); }

    /// <summary>About how large a patch is, in the units of the graphic.</summary>
    [field: Stored]
    public float PatchSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Laid over what is about to go.</summary>
    [field: Stored]
    public Color RimColor { get; set => Change(ref field, value); } = Color.Clear;

    internal override Material Material => material ??= new(Shader.Named("Engine/Dissolve"));

    public override void ModifyMesh(Mesh mesh)
    {
        Material.SetFloat("_Factor", Factor);
        Material.SetColor("_RimColor", RimColor);

        // The pattern goes by place and not by texture coordinates, so that slices and letters dissolve as one picture.
        Graphic?.Canvas?.ExtraChannels |= VertexChannels.Uv1;
        foreach (ref var vertex in mesh.VertexSpan)
            vertex.Uv1 = vertex.Position.XY / MathF.Max(PatchSize, 1e-3f);
    }

    protected override void OnDestroy() => material?.DestroyNow();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Graphic?.SetVerticesDirty();
    }
}
