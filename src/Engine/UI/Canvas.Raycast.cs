namespace Corvane.Engine;

public sealed partial class Canvas
{
    private static readonly List<Canvas> UnderPointer = [];

    /// <summary>Fills a list with the graphics under a pixel, in the reverse of the order they are drawn in.</summary>
    internal static void Raycast(Vector2 pixel, List<Graphic> hits)
    {
        UnderPointer.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.IsOutermost && canvas.ViewCamera is not { IsRunning: false } && canvas.PixelRect.Contains(pixel))
                UnderPointer.Add(canvas);
        }

        // Each sort keeps the order of the one before among equals, so the last has the most say.
        UnderPointer.SortedBy(static canvas => canvas.IsOverlay ? 0 : -canvas.PlaneDistance);
        UnderPointer.SortedBy(static canvas => canvas.SortingOrder);
        UnderPointer.SortedBy(static canvas => canvas.IsOverlay ? 0 : canvas.SortingLayerIndex);
        hits.Clear();
        foreach (var canvas in UnderPointer.SortedBy(static canvas => canvas.ViewCamera?.Order ?? double.MaxValue))
            canvas.Collect(canvas.Transform, pixel, hits);
        hits.Reverse();
    }

    private void Collect(Transform node, Vector2 pixel, List<Graphic> hits)
    {
        if (node.GetComponent<CanvasGroup>() is { IsRunning: true, BlocksRaycasts: false })
            return;
        if (node.GetComponent<RectClip>() is { IsRunning: true } clip && !clip.Narrow(PixelRect, ViewCamera).Contains(pixel))
            return;

        if (node.GetComponent<Graphic>() is { IsRunning: true, RaycastTarget: true, Transform: UIRect rect } graphic
            && rect.ContainsScreenPoint(pixel, ViewCamera))
        {
            hits.Add(graphic);
        }

        foreach (var child in node.Children)
        {
            if (child.SceneObject.ActiveSelf)
                Collect(child, pixel, hits);
        }
    }
}
