namespace Corvane.Engine;

/// <summary>A component that knows how large its rectangle should be. It calls <see cref="Layout.MarkDirty"/> when that changes.</summary>
public interface ILayoutElement
{
    /// <summary>Widths are settled before any height is asked for, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(UIAxis axis);
}
