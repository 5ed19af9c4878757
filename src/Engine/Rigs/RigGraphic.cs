namespace Corvane.Engine;

/// <summary>A moving figure in the UI. It stands at its rectangle's pivot, one unit to a pixel of its texture.</summary>
public sealed class RigGraphic : Graphic
{
    [field: Stored]
    public Rig Rig { get; } = new();

    public override Texture? MainTexture => Rig.Data?.Texture;

    protected override void OnFrame() => Rig.Advance(Time.Delta, this);

    protected override void BuildMesh(Mesh mesh) => Rig.AddTo(mesh);

    private protected override void PrepareToDraw(Camera? camera)
    {
        if (Rig.TakeChange())
            SetVerticesDirty();
    }
}
