/*
 * Plays the Trace scene with a scripted finger that drags the brush along the figure's own paths.
 * The tests judge the outcome by the custom events that the stage recorded and by the pixels in
 * the painter's render texture. Each loads the scene and steps a frame before it looks for the
 * TraceInput.
 */
using Inkline;

namespace Corvane.Game.Tests;

public class TraceSceneTests() : GameTest(drawn: true)
{
    [Fact]
    public void A_hasty_finger_that_stops_short_of_each_end_reveals_the_whole_picture()
    {
        Scenes.LoadNow("Trace");
        Stage.Step();
        var input = SceneObject.FindFirst<TraceInput>()!;
        var (figure, painter) = (input.GeometryContainer!, input.TracePainter);

        foreach (var path in new[] { figure.GetPath(0), figure.GetPath(figure.Objects.Count - 1) })
        {
            // This is 25 units back from the last point towards the one before: with those at
            // (100, 0) and (0, 0), the finger stops at (75, 0).
            var stop = path[^1] + (path[^2] - path[^1]).Normalized * 25;
            Stage.Finger.Press(painter.BrushObject).DragAlong([.. path[..^1], stop], stride: 45).Lift();
            Stage.Run(0.5f);
        }

        Assert.Equal(["Sample OnSegmentFinish", "Sample OnAllSegmentFinish"], Stage.Events.Select(raised => raised.ToString()));
        AssertRevealed(painter);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroke_that_is_let_go_or_strays_takes_its_ink_back_with_the_brush(bool strays)
    {
        // The scene as it ships: nothing listens to the progress.
        Scenes.LoadNow("Trace");
        Stage.Step();
        var input = SceneObject.FindFirst<TraceInput>()!;
        var (path, painter) = (input.GeometryContainer!.GetPath(0), input.TracePainter);
        var start = painter.BrushObject.Position;

        Stage.Finger.Press(painter.BrushObject).DragAlong(path[..(path.Count / 2)], stride: 20);
        // Without ink here, the count of zero after the cancel would prove nothing.
        Assert.NotEqual(0, InkedPixels(painter));
        if (strays)
            Stage.Finger.DragTo(path[path.Count / 2].XY + new Vector2(400, 0), frames: 1);
        Stage.Finger.Lift();
        Stage.Run(0.6f);

        // A finger that strayed is also lifted afterwards, yet the stroke must cancel only once.
        Assert.Equal(["Sample OnSegmentCancel"], Stage.Events.Select(raised => raised.ToString()));
        Assert.Equal(start, painter.BrushObject.Position);
        Assert.Equal(0, InkedPixels(painter));

        // And the stroke can be traced again from its start.
        Stage.Finger.Press(painter.BrushObject).DragAlong(path, stride: 20).Lift();
        Assert.Equal("Sample OnSegmentFinish", Stage.Events.Last().ToString());
    }

    private static int InkedPixels(TracePainter painter) => Graphics.Read(painter.RenderTexture!).Pixels.Count(pixel => pixel.R > 0);
}
