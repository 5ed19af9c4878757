namespace Corvane.Engine;

/// <summary>Lines the children up from top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    public override UIAxis Axis => UIAxis.Vertical;
}
