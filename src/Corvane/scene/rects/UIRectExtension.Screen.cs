namespace Corvane.Extensions;

public static partial class UIRectExtension
{
    /// <summary>The point of the rectangle's plane under a pixel; negative infinity when the view misses the plane.</summary>
    public static Vector3 ScreenToWorldInRectangle(this UIRect self, Vector2 screenPoint, Canvas? toCanvas = null) =>
        self.ScreenToWorld(screenPoint, CameraOf(self, toCanvas)) ?? Vector3.NegativeInfinity;

    /// <inheritdoc cref="ScreenToWorldInRectangle(UIRect, Vector2, Canvas?)"/>
    public static Vector2 ScreenToLocalInRectangle(this UIRect self, Vector2 screenPoint, Canvas? toCanvas = null) =>
        self.ScreenToLocal(screenPoint, CameraOf(self, toCanvas)) ?? Vector2.NegativeInfinity;

    /// <summary>The box around those corners of a screen rectangle that fall on the rectangle's plane.</summary>
    public static Bounds ScreenToWorldInRectangle(this UIRect self, Rect rect, Canvas? toCanvas = null)
    {
        var (min, max) = SpanOfCorners(rect, corner => self.ScreenToWorld(corner, CameraOf(self, toCanvas)));
        return Bounds.FromMinMax(min, max);
    }

    /// <inheritdoc cref="ScreenToWorldInRectangle(UIRect, Rect, Canvas?)"/>
    public static Rect ScreenToLocalInRectangle(this UIRect self, Rect rect, Canvas? toCanvas = null)
    {
        var (min, max) = SpanOfCorners(rect, corner => self.ScreenToLocal(corner, CameraOf(self, toCanvas))?.XY0);
        return Rect.FromMinMax(min.XY, max.XY);
    }

    /// <summary>The part of the rectangle's space that a box in the world covers, as a camera or else the main one sees it.</summary>
    public static Rect WorldBoundsToLocalRectInRectangle(
        this UIRect self, Bounds bounds, Camera? fromCamera = null, Canvas? toCanvas = null) =>
        self.ScreenToLocalInRectangle((fromCamera.OrNull() ?? Camera.Main!).WorldToScreenRect(bounds), toCanvas);

    private static (Vector3 Min, Vector3 Max) SpanOfCorners(Rect rect, Func<Vector2, Vector3?> convert)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var corner in rect.GetVertices())
        {
            if (convert(corner) is { } point)
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }
}
