namespace Corvane.Engine;

/// <summary>A UI element that is drawn. It keeps its mesh, and builds it again only after a change.</summary>
public abstract partial class Graphic : UIBehaviour
{
    private readonly Mesh mesh = new();
    [Stored] private Material? material;
    private bool meshIsStale = true;

    /// <summary>Multiplies the colours of the mesh. Only its alpha reaches what mesh effects add.</summary>
    [field: Stored]
    public Color Color
    {
        get;
        set
        {
            meshIsStale |= value with { A = 1 } != OpaqueColor;
            field = value;
        }
    } = Color.White;

    /// <inheritdoc cref="Renderer.Material"/>
    public Material Material
    {
        get => material.OrNull() ?? Material.Default;
        set => material = value;
    }

    /// <summary>Whether pointers hit the graphic's rectangle.</summary>
    [field: Stored]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How a control shows that it is pressed or disabled, without touching the designer's colour.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The texture that the mesh is drawn with; null leaves it to the material.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>Has the mesh built again before it is next drawn.</summary>
    public void SetVerticesDirty() => meshIsStale = true;

    /// <summary>Adds the graphic's triangles, in the space of its rectangle, to an empty mesh.</summary>
    protected abstract void BuildMesh(Mesh mesh);

    protected override void OnEnable()
    {
        SetVerticesDirty();
        Layout.MarkDirty(this);
    }

    protected override void OnDisable() => Layout.MarkDirty(this);

    protected override void OnRectChanged() => SetVerticesDirty();

    protected override void OnDestroy() => mesh.DestroyNow();

    /// <summary>Stores a setting that the mesh depends on.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        SetVerticesDirty();
    }

    /// <summary>Stores a setting that the mesh and the preferred size depend on. False when it was so already.</summary>
    protected bool ChangeSize<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        Change(ref setting, value);
        Layout.MarkDirty(this);
        return true;
    }

    internal void Draw(Batch batch, float alpha, Rect? clip)
    {
        UpdateMesh(batch.Camera);
        var state = new DrawState(effectMaterial ?? Material, MainTexture, Clip: clip);
        batch.Add(state, mesh, MeshToWorld, Tint with { A = Tint.A * Color.A * alpha });
    }
}
