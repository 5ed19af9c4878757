namespace Corvane.Engine;

/// <summary>The designer's own sizes for an object. They hold over those of its other components wherever they are not negative.</summary>
public sealed class LayoutElement : LayoutBehaviour, ILayoutElement
{
    /// <summary>Keeps the object out of its parent's layout.</summary>
    [field: Stored]
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    [field: Stored]
    public Vector2 MinSize { get; set => Change(ref field, value); } = new(-1);

    [field: Stored]
    public Vector2 PreferredSize { get; set => Change(ref field, value); } = new(-1);

    /// <inheritdoc cref="LayoutSize.Flexible"/>
    [field: Stored]
    public Vector2 FlexibleSize { get; set => Change(ref field, value); } = new(-1);

    public LayoutSize Measure(UIAxis axis) => new(MinSize.Along(axis), PreferredSize.Along(axis), FlexibleSize.Along(axis));
}
