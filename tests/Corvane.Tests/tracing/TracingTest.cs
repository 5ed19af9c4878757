namespace Corvane.Tests;

/// <summary>A camera, and the figures that the tracing tests share.</summary>
public abstract class TracingTest : StageTest
{
    /// <summary>A line that goes on as a curve, then a separate line.</summary>
    protected static readonly Vector2[][] Hook =
        [[new(-3, 3), new(-3, 0)], [new(-3, 0), new(-3, -3), new(2, -3), new(2, 0)], [new(0, 3), new(3, 3)]];

    /// <summary>Two separate lines, 2 and 3 long.</summary>
    protected static readonly Vector2[][] Bars = [[new(0, 0), new(2, 0)], [new(0, 2), new(3, 2)]];

    protected TracingTest(bool drawn = false) : base(drawn) => Stage.AddCamera();

    protected static Level OnSprite(Vector2[][] strokes, Action<Level>? setUp = null) => new(Level.Surface.Sprite, strokes, setUp);

    /// <summary>The points of a segment in the camera's world, whatever the figure is on.</summary>
    protected static List<Vector3> PathOf(Level level, int piece) =>
        level.Figure.GetPath(piece).ConvertAll(point => level.Painter.IsCanvasOverlay ? Camera.Main!.ScreenToWorldPoint(point) : point);
}
