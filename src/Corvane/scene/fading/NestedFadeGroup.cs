using System.Reflection;

namespace Corvane._2D;

/// <summary>Fades its object and everything below it as one, by putting a bridge beside each sprite, text and particle system.</summary>
public class NestedFadeGroup : NestedFadeGroupBase
{
    private static List<Bridge>? bridges;

    /// <summary>Tells the members the group's new total.</summary>
    public Action<float>? AlphaChanged;

    /// <summary>Tells the members which group to follow from now on.</summary>
    public Action<NestedFadeGroup?>? Reparent;

    /// <summary>Gives a bridge to everything in the group that can have one and has none, active or not.</summary>
    public void AddMissingBridgeComponents()
    {
        var components = GetComponentsInChildren<Component>(includeInactive: true);
        foreach (var bridge in bridges ??= FindBridges())
        {
            foreach (var source in components.Where(bridge.SourceType.IsInstanceOfType))
            {
                if (source.SceneObject.GetComponent(bridge.DestinationType) is null)
                    AddBridge(source.SceneObject, bridge.DestinationType);
            }
        }
    }

    protected override void OnCreate()
    {
        if (GetComponent<NestedFadeGroup>() == this)
            return;
        ConsoleLog.Warning("An object can have only one NestedFadeGroup.", this);
        DestroyNow();
    }

    protected override void OnEnable()
    {
        AddMissingBridgeComponents();
        base.OnEnable();
        LinkMembers(Transform);
    }

    protected override void OnDisable()
    {
        var above = ParentGroup;
        base.OnDisable();
        Reparent?.Invoke(above);
    }

    protected override void OnChildrenChanged() => AddMissingBridgeComponents();

    protected override void OnAlphaChanged(float alpha) => AlphaChanged?.Invoke(AlphaTotal);

    private static List<Bridge> FindBridges() =>
    [
        .. from type in typeof(NestedFadeGroup).Assembly.GetTypes()
           from served in type.GetCustomAttribute<NestedFadeGroupBridgeAttribute>(inherit: true)?.TargetTypes ?? []
           select new Bridge(served, type),
    ];

    private static void AddBridge(SceneObject owner, Type type)
    {
        QueuedOnComponentAdded = true;
        try
        {
            var added = (NestedFadeGroupBase)owner.AddComponent(type);

            // On an inactive object no hook has run, and later the bridge would overwrite the authored alpha.
            if (QueuedOnComponentAdded)
                added.RefreshAlpha();
        }
        finally
        {
            QueuedOnComponentAdded = false;
        }
    }

    /// <summary>Has everything from a node down to the next enabled groups look for its group again.</summary>
    private void LinkMembers(Transform node)
    {
        foreach (var component in node.SceneObject.Components)
        {
            if (component is NestedFadeGroupBase member && member != this)
                member.UpdateParent();
        }

        if (node != Transform && node.GetComponent<NestedFadeGroup>() is { Enabled: true })
            return;
        foreach (var child in node.Children.ToArray())
            LinkMembers(child);
    }

    /// <summary>A kind of component, and the kind of bridge that must sit beside it.</summary>
    public readonly record struct Bridge(Type SourceType, Type DestinationType);
}
