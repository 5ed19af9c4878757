namespace Corvane.Engine;

/// <summary>Gives its rectangle the size that its text, picture or layout group asks for.</summary>
public sealed class ContentSizeFitter : LayoutBehaviour
{
    [field: Stored]
    public FitMode HorizontalFit { get; set => Change(ref field, value); }

    [field: Stored]
    public FitMode VerticalFit { get; set => Change(ref field, value); }

    public FitMode ModeAlong(UIAxis axis) => axis == UIAxis.Horizontal ? HorizontalFit : VerticalFit;

    /// <summary>The minimum size of a rectangle where the mode says so, and otherwise its preferred size.</summary>
    public float SizeFor(UIRect rect, UIAxis axis)
    {
        var wish = Layout.Measure(rect, axis);
        return ModeAlong(axis) == FitMode.MinSize ? wish.Min : wish.Preferred;
    }

    internal void Resize(UIAxis axis)
    {
        if (ModeAlong(axis) != FitMode.Unconstrained)
            UIRect.Resize(axis, SizeFor(UIRect, axis));
    }
}
