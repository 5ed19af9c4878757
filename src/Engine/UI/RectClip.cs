namespace Corvane.Engine;

/// <summary>Keeps the graphics below it from being drawn or hit outside its rectangle (its upright bounds, if turned).</summary>
public sealed class RectClip : UIBehaviour
{
    /// <summary>The pixels of <paramref name="outer"/> that the rectangle covers.</summary>
    internal Rect Narrow(Rect outer, Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        UIRect.GetWorldCorners(corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var pixel = Canvas.WorldToScreen(corner, camera);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        min = Vector2.Max(min, outer.Min);
        return Rect.FromMinMax(min, Vector2.Max(min, Vector2.Min(max, outer.Max)));
    }
}
