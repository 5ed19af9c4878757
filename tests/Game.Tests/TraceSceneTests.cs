using Inkline;

namespace Corvane.Game.Tests;

public class TraceSceneTests() : StageTest(drawn: true, 540, 960)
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
            var stop = path[^1] + (path[^2] - path[^1]).Normalized * 25;
            Stage.Finger.Press(painter.BrushObject).DragAlong([.. path[..^1], stop], stride: 45).Lift();
            Stage.Run(0.5f);
        }

        Assert.Equal(["Sample OnSegmentFinish", "Sample OnAllSegmentFinish"], Stage.Events.Select(raised => raised.ToString()));
        var ink = painter.TraceObject!.GetComponent<SpriteRenderer>()!.Sprite!.Texture.Picture;
        var mask = Graphics.Read(painter.RenderTexture!);
        Assert.DoesNotContain(
            Enumerable.Range(0, ink.Pixels.Length).Select(i => (X: i % ink.Width, Y: i / ink.Width)),
            pixel => ink[pixel.X, pixel.Y].A > 128 && mask[pixel.X / 2, pixel.Y / 2].R < 200);
    }
}
