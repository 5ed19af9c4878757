namespace Corvane.Engine;

/// <summary>Anything that the engine owns and can destroy: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static readonly Queue<EngineObject> Doomed = [];

    public virtual string Name { get; set; } = "";

    /// <summary>What a file writes to refer to this asset; null for an object made by code.</summary>
    public string? AssetPath { get; internal set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>True from the moment that destruction begins, while the object's last hooks run and it still counts as alive.</summary>
    internal bool IsLeaving { get; private set; }

    /// <summary>Destroys the object when this frame's updates are over. Until then it is alive and stays in its place.</summary>
    public void Destroy() => Doomed.Enqueue(this);

    /// <summary>Destroys the object before returning.</summary>
    public virtual void DestroyNow()
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        Release();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Lets go of what the object holds. Runs once, while the object still counts as alive.</summary>
    protected virtual void Release()
    {
    }

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var next))
            next.DestroyNow();
    }
}
