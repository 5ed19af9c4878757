namespace Corvane.Engine;

/// <summary>Draws a line through points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In the object's own space, from the start to the end.</summary>
    public List<Vector3> Points = [];

    private protected override void Lay()
    {
        foreach (var point in Points)
            PassThrough(Transform.TransformPoint(point));
    }
}
