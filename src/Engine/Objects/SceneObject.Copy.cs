namespace Corvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies the object with everything below it, under a parent or to the top of the active scene.
    /// References within the tree point into the copy; all others are shared.
    /// </summary>
    /// <param name="worldPositionStays">Keep the source's world placement rather than its local one.</param>
    public SceneObject Copy(Transform? parent = null, bool worldPositionStays = false)
    {
        this.ThrowIfDestroyed();
        Dictionary<EngineObject, EngineObject> twins = [];
        var copy = CopyShape(twins);
        foreach (var (source, twin) in twins)
        {
            if (source is Component and not Engine.Transform)
                StoredCopy.CopyFields(source, twin, twins);
        }

        copy.Name = $"{Name} (copy)";
        if (Transform.Parent is not null && (worldPositionStays || !parent.IsAlive()))
            copy.Transform.TakeWorldPlacementOf(Transform);
        copy.Enter(parent, worldPositionStays);
        return copy;
    }

    private SceneObject CopyShape(Dictionary<EngineObject, EngineObject> twins)
    {
        var copy = new SceneObject(Transform.CopyPlacement(), Name, ActiveSelf) { Layer = Layer };
        twins[this] = copy;
        twins[Transform] = copy.Transform;
        foreach (var component in Components[1..])
            twins[component] = copy.Attach(component.GetType());
        foreach (var child in Transform.Children)
            child.SceneObject.CopyShape(twins).Transform.SetParent(copy.Transform, worldPositionStays: false);
        return copy;
    }
}
