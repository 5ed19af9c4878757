namespace Corvane.Engine;

/// <summary>A drawable in the world, with a material and an extent.</summary>
public abstract class Renderer : Drawable
{
    [Stored] private Material? material;

    /// <summary>The material itself, not a copy: a change to it shows on everything that shares it.</summary>
    public Material Material
    {
        get => material.OrNull() ?? Material.Default;
        set => material = value;
    }

    /// <summary>The box around what is drawn, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    internal override int RenderQueue => Material.RenderQueue;
}
