namespace Corvane.Engine;

/// <summary>Changes the mesh of the graphic beside it each time that is built. Effects work in the order they were added.</summary>
public abstract class MeshEffect : Behaviour
{
    public Graphic? Graphic => GetComponent<Graphic>();

    /// <summary>An effect that is not ready is passed over. It must call for a new mesh once it is.</summary>
    protected internal virtual bool IsReady => true;

    /// <summary>What the graphic is drawn with, in place of its own material, while the effect works on it.</summary>
    internal virtual Material? Material => null;

    /// <summary>Changes a mesh that is in the space of the graphic's rectangle and has the graphic's colours.</summary>
    public abstract void ModifyMesh(Mesh mesh);

    protected override void OnEnable() => Graphic?.SetVerticesDirty();

    protected override void OnDisable() => Graphic?.SetVerticesDirty();
}
