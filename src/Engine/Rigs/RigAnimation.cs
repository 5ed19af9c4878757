namespace Corvane.Engine;

/// <summary>A moving figure among the sprites.</summary>
public sealed class RigAnimation : Renderer
{
    /// <summary>Multiplies all of the figure's pictures.</summary>
    public Color Color = Color.White;

    /// <summary>How many pixels of the figure's texture make one unit.</summary>
    public float PixelsPerUnit = 100;

    private readonly Mesh mesh = new();

    [field: Stored]
    public Rig Rig { get; } = new();

    protected override Bounds LocalBounds => CurrentMesh().CalculateBounds().Transformed(MeshToLocal);

    private Matrix4x4 MeshToLocal => Matrix4x4.CreateScale(1 / PixelsPerUnit);

    protected override void OnFrame() => Rig.Advance(Time.Delta, this);

    protected internal override void Draw(Batch batch) =>
        batch.Add(new(Material, Rig.Data?.Texture), CurrentMesh(), MeshToLocal * Transform.LocalToWorld, Color);

    private Mesh CurrentMesh()
    {
        if (!Rig.TakeChange())
            return mesh;
        mesh.Clear();
        Rig.AddTo(mesh);
        return mesh;
    }
}
