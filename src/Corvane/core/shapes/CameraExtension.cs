namespace Corvane.Extensions;

/// <summary>What a camera sees, as rectangles and as points on a canvas.</summary>
public static class CameraExtension
{
    /// <summary>The size of an orthographic view, centred on the world's origin wherever the camera stands.</summary>
    public static Rect GetWorldRect(this Camera camera) =>
        Rect.FromCenter(Vector2.Zero, new Vector2(camera.Aspect, 1) * camera.OrthographicSize * 2);

    /// <summary>The part of the world that an orthographic camera shows.</summary>
    public static Rect GetScreenWorldRect(this Camera camera) =>
        Rect.FromMinMax(camera.ViewportToWorldPoint(Vector3.Zero).XY, camera.ViewportToWorldPoint(new(1, 1, 0)).XY);

    /// <summary>The smallest rectangle of the screen, in pixels, that holds all corners of a box.</summary>
    public static Rect WorldToScreenRect(this Camera camera, Bounds bounds)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in bounds.GetVertices())
        {
            var pixel = camera.WorldToScreenPoint(corner).XY;
            (min, max) = (min.Min(pixel), max.Max(pixel));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>Where a world point appears, measured from the canvas's centre; z is the distance in front of the camera.</summary>
    public static Vector3 WorldToCanvasPoint(this Camera camera, Canvas canvas, Vector3 position)
    {
        var (inViewport, size) = (camera.WorldToViewportPoint(position), SizeOf(canvas));
        return inViewport.NewXY(inViewport.XY * size - size / 2);
    }

    /// <summary>The inverse of <see cref="WorldToCanvasPoint"/>.</summary>
    public static Vector3 CanvasToWorldPoint(this Camera camera, Canvas canvas, Vector3 position)
    {
        var size = SizeOf(canvas);
        return camera.ViewportToWorldPoint(position.NewXY((position.XY + size / 2) / size));
    }

    private static Vector2 SizeOf(Canvas canvas) => ((UIRect)canvas.Transform).Size;
}
