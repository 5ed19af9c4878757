namespace Corvane.Engine;

/// <summary>Lines the children up from left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    public override UIAxis Axis => UIAxis.Horizontal;
}
