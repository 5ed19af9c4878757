using Kinds = Corvane.Engine.InputEvent.Kinds;

namespace Corvane.Testing;

/// <summary>
/// A scripted finger or mouse. Each gesture runs the frames that it takes. Points are in the world unless they say pixel.
/// </summary>
public sealed partial class Pointer(long id)
{
    public Vector2 Pixel { get; private set; }

    /// <summary>Where a node is on the screen, whether it is in the world or on a canvas.</summary>
    public static Vector2 PixelOf(Transform node)
    {
        var point = node is UIRect rect ? rect.TransformPoint(rect.Rect.Center.XY0) : node.Position;
        var camera = node.GetComponentInParent<Canvas>() is { } canvas ? canvas.ViewCamera : Camera.Main;
        return camera?.WorldToScreenPoint(point).XY ?? point.XY;
    }

    public static Vector2 PixelOf(Vector2 point) => Camera.Main!.WorldToScreenPoint(point.XY0).XY;

    public Pointer Press(Transform node) => PressPixel(PixelOf(node));

    public Pointer Press(Vector2 point) => PressPixel(PixelOf(point));

    public Pointer PressPixel(Vector2 pixel) => Do(Kinds.Press, pixel);

    public Pointer DragTo(Vector2 point, int frames = 10) => DragToPixel(PixelOf(point), frames);

    public Pointer DragToPixel(Vector2 pixel, int frames = 10)
    {
        var from = Pixel;
        for (var frame = 1; frame <= frames; frame++)
            Do(Kinds.Move, Vector2.Lerp(from, pixel, (float)frame / frames));
        return this;
    }

    public Pointer Lift() => Do(Kinds.Release, Pixel);

    public Pointer Click(Transform node) => Press(node).Lift();

    private Pointer Do(Kinds kind, Vector2 pixel)
    {
        Input.Push(new(kind, Pixel = pixel, id));
        GameLoop.Step(Stage.FrameSeconds);
        return this;
    }
}
