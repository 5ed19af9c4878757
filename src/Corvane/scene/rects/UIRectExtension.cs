namespace Corvane.Extensions;

/// <summary>The sizes and extents of UI rectangles.</summary>
public static partial class UIRectExtension
{
    /// <summary>The anchored positions of the direct children.</summary>
    public static Vector2[] SelectUIPath(this UIRect self)
    {
        var path = new List<Vector2>(self.ChildCount);
        self.Select(static child => ((UIRect)child).AnchoredPosition, path);
        return [.. path];
    }

    /// <inheritdoc cref="SelectUIPath"/>
    public static LooseList SelectAnchorPositions(this UIRect self) => [.. self.SelectUIPath()];

    public static float GetFittingWidth(this UIRect self, ContentSizeFitter fitter) => self.GetFittingSize(fitter).X;

    public static float GetFittingHeight(this UIRect self, ContentSizeFitter fitter) => self.GetFittingSize(fitter).Y;

    /// <summary>Lays the rectangle out at once, and gives the size that a fitter would choose for it.</summary>
    public static Vector2 GetFittingSize(this UIRect self, ContentSizeFitter fitter)
    {
        Layout.Rebuild(self);
        return new(fitter.SizeFor(self, UIAxis.Horizontal), fitter.SizeFor(self, UIAxis.Vertical));
    }

    /// <summary>The fitting size when the object has a fitter, and otherwise the rectangle's own.</summary>
    public static Vector2 GetSize(this UIRect self) =>
        self.GetComponent<ContentSizeFitter>() is { } fitter ? self.GetFittingSize(fitter) : self.Size;

    /// <summary>Resizes the rectangle about its pivot.</summary>
    public static void SetSize(this UIRect self, Vector2 newSize) => self.Size = newSize;

    public static Vector2 GetWorldSize(this UIRect self) => Vector2.Abs((self.WorldCorner(1, 1) - self.WorldCorner(0, 0)).XY);

    /// <summary>The rectangle between the top-left and bottom-right corners in the world.</summary>
    public static Rect GetWorldRect(this UIRect self) => Between(self.WorldCorner(0, 1).XY, self.WorldCorner(1, 0).XY);

    /// <summary>The whole pixels that the rectangle covers. Without a canvas, world coordinates are taken for pixels.</summary>
    public static Rect GetScreenRect(this UIRect self, Canvas? canvas = null)
    {
        var camera = canvas.OrNull()?.ViewCamera;
        return Between(
            Vector2.Round(Canvas.WorldToScreen(self.WorldCorner(0, 0), camera)),
            Vector2.Round(Canvas.WorldToScreen(self.WorldCorner(1, 1), camera)));
    }

    public static bool HitTest(this UIRect self, Vector2 screenPoint) => self.ContainsScreenPoint(screenPoint, null);

    public static bool HitTest(this UIRect self, Vector2 screenPoint, Camera? camera) => self.ContainsScreenPoint(screenPoint, camera);

    private static Vector3 WorldCorner(this UIRect self, float x, float y) => self.TransformPoint(self.Rect.PointAt(new(x, y)).XY0);

    private static Rect Between(Vector2 a, Vector2 b) => Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));

    /// <summary>The camera of the given canvas, or else of the rectangle's own; null for an overlay.</summary>
    private static Camera? CameraOf(UIRect rect, Canvas? canvas) => (canvas.OrNull() ?? rect.GetComponentInParent<Canvas>())?.ViewCamera;
}
