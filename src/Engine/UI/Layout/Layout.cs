namespace Corvane.Engine;

/// <summary>Sizes and places UI rectangles. Changes are gathered, and laid out together just before the frame is drawn.</summary>
public static class Layout
{
    // Layouts that keep upsetting each other go on in the next frame instead of hanging this one.
    private const int MostRounds = 8;

    private static readonly Queue<UIRect> Dirty = [];

    /// <summary>Has the layout that a component's object takes part in, if any, worked out again in this frame.</summary>
    public static void MarkDirty(Component changed)
    {
        if (changed.Transform is not UIRect root)
            return;

        while (root.Parent is UIRect parent && parent.GetComponent<LayoutGroup>() is { IsRunning: true })
            root = parent;
        if (root.AwaitsLayout || root.GetComponent<LayoutBehaviour>() is null || !root.SceneObject.ActiveInHierarchy)
            return;
        root.AwaitsLayout = true;
        Dirty.Enqueue(root);
    }

    /// <summary>Lays out a rectangle and everything below it before returning.</summary>
    public static void Rebuild(UIRect root)
    {
        Arrange(root, UIAxis.Horizontal);
        Arrange(root, UIAxis.Vertical);
    }

    /// <summary>Lays out whatever has changed, without waiting for the end of the frame.</summary>
    public static void RebuildDirty()
    {
        for (var round = 0; round < MostRounds && Dirty.Count > 0; round++)
        {
            for (var left = Dirty.Count; left > 0 && Dirty.TryDequeue(out var root); left--)
            {
                root.AwaitsLayout = false;
                if (root.IsAlive())
                    ConsoleLog.Guard(root, Rebuild, root);
            }
        }
    }

    /// <summary>What an object asks for: the largest wishes of its components, unless a <see cref="LayoutElement"/> overrules.</summary>
    public static LayoutSize Measure(UIRect rect, UIAxis axis)
    {
        var (wished, ordered) = (Vector3.Zero, -Vector3.One);
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is not (ILayoutElement element and Behaviour { Enabled: true }))
                continue;
            var (min, preferred, flexible) = element.Measure(axis);
            ref var largest = ref element is LayoutElement ? ref ordered : ref wished;
            largest = Vector3.Max(largest, new(min, preferred, flexible));
        }

        var size = Vector3.ConditionalSelect(Vector3.LessThan(ordered, Vector3.Zero), wished, ordered);
        return new(size.X, MathF.Max(size.X, size.Y), size.Z);
    }

    internal static void Reset() => Dirty.Clear();

    private static void Arrange(UIRect rect, UIAxis axis)
    {
        if (rect.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter)
            fitter.Resize(axis);
        if (rect.GetComponent<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);

        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is UIRect { SceneObject.ActiveSelf: true } child)
                Arrange(child, axis);
        }
    }
}
