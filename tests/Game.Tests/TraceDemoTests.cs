/*
 * Plays the tracing demo on a drawn stage and checks that slider, brush, auto-fill and hint agree.
 * Start loads the scene, picks the kind of component that draws the figure and lets one frame
 * pass. The tests then work the demo with mouse or finger, and compare the slider's value and
 * text, the events raised and the ink in a screenshot.
 */
using Inkline;
using Inkline.Demo;
using static Inkline.Demo.TraceDemo;

namespace Corvane.Game.Tests;

public class TraceDemoTests() : StageTest(drawn: true, 270, 480)
{
    /// <summary>
    /// Looked up at each use, because Start loads the scene again and a kept reference would point
    /// into the old one.
    /// </summary>
    private static TraceDemo Demo => SceneObject.FindFirst<TraceDemo>()!;
    private static TracePainter Painter => Demo.TraceFiller.TracePainter;

    [Theory]
    [InlineData(ComponentsType.Canvas)]
    [InlineData(ComponentsType.SpriteRenderer)]
    [InlineData(ComponentsType.MeshRenderer)]
    public void What_the_slider_draws_outlasts_clicks_on_the_toggles_and_can_be_traced_on_from(ComponentsType setUp)
    {
        Start(setUp);
        var path = Demo.TraceFiller.GeometryContainer.GetPath(0);
        // Two probes beside the path: one near its start, which 37.5 per cent of the figure
        // covers, and one at its corner of low X and high Y, which only the full figure covers.
        var (early, late) = (path[10].XY + new Vector2(0, 30), path.MinBy(point => point.X - point.Y).XY + new Vector2(-20, 20));
        var track = (UIRect)Demo.Fill.Transform;

        Stage.Mouse.Press(Demo.Fill.Handle!).DragToPixel(track.TransformPoint(track.Rect.PointAt(new(0.375f, 0.5f)).XY0).XY).Lift();
        Stage.Mouse.Click(Demo.Background.Transform).Click(Demo.Cursor.Transform);
        // The text drops the fraction: 0.375 shows as 37, not 38. The click on the cursor toggle
        // has hidden the brush.
        Assert.Equal(("37", false), (Demo.SliderText.Text, Painter.BrushObject.SceneObject.ActiveSelf));
        Assert.Equal(0.375f, Demo.Fill.Value, 1e-4f);
        Assert.Equal((true, false), (IsInked(early), IsInked(late)));
        Near.ColorAt(Stage.Screenshot(), late, Color.White);

        // Tracing goes on from the path point nearest to the brush, so the finger starts where the
        // slider left it. The toggle is clicked again first, to bring the brush back.
        var reached = path.IndexOf(path.MinBy(point => Vector2.Distance(point.XY, Painter.BrushObject.Position.XY)));
        Stage.Mouse.Click(Demo.Cursor.Transform).Press(Painter.BrushObject).DragAlong(path[reached..], stride: 40).Lift();
        Assert.Equal(["OnAllSegmentFinish"], Stage.Events.Select(raised => raised.Name));
        Assert.Equal(("100", true), (Demo.SliderText.Text, IsInked(late)));
    }

    [Theory]
    [InlineData(ComponentsType.Canvas, "lifts")]
    [InlineData(ComponentsType.SpriteRenderer, "lifts")]
    [InlineData(ComponentsType.SpriteRenderer, "strays")]
    [InlineData(ComponentsType.SpriteRenderer, "taps")]
    [InlineData(ComponentsType.MeshRenderer, "lifts")]
    public void After_a_cancel_or_a_break_the_slider_and_auto_fill_start_where_the_brush_went_back_to(ComponentsType setUp, string finger)
    {
        Start(setUp);
        var path = Demo.TraceFiller.GeometryContainer.GetPath(0);
        var early = path[10].XY + new Vector2(0, 30);
        var track = (UIRect)Demo.Fill.Transform;
        Stage.Mouse.Press(Demo.Fill.Handle!).DragToPixel(track.TransformPoint(track.Rect.PointAt(new(0.5f, 0.5f)).XY0).XY).Lift();
        Assert.Equal(("50", true), (Demo.SliderText.Text, IsInked(early)));

        if (finger == "taps")
        {
            // A touch that ends where it began cancels before any stroke has measured the figure.
            Stage.Finger.Click(Painter.BrushObject);
        }
        else
        {
            // On to about 70 per cent of the figure's length, and no further.
            var lengths = path.Zip(path.Skip(1), Vector3.Distance).ToArray();
            var (reached, to) = (path.IndexOf(path.MinBy(point => Vector2.Distance(point.XY, Painter.BrushObject.Position.XY))), 0);
            // Adds up segments until 70 per cent is reached, and leaves in "to" the index of the
            // point there. The drag stops one point earlier, as the range excludes its end: with
            // ten equal segments "to" would be 7 and the last point touched 6.
            for (var walked = 0f; walked < 0.7f * lengths.Sum(); to++)
                walked += lengths[to];
            Stage.Mouse.Press(Painter.BrushObject).DragAlong(path[reached..to], stride: 40);
            Assert.InRange(Demo.Fill.Value, 0.65f, 0.72f);
            // One frame carries the pointer 400 units off the path, which breaks the stroke before
            // the button is lifted.
            if (finger == "strays")
                Stage.Mouse.DragTo(path[to].XY + new Vector2(0, 400), frames: 1);
            Stage.Mouse.Lift();
        }

        // Gives the brush time to travel back before the state is read.
        Stage.Run(0.6f);
        Assert.Equal(["OnSegmentCancel"], Stage.Events.Select(raised => raised.Name));
        Assert.Equal((0, "0", false), (Demo.Fill.Value, Demo.SliderText.Text, IsInked(early)));
        Stage.Mouse.Click(Demo.AutoFill.Transform);
        Stage.Step();
        // After one frame the fill has barely left 0. Had auto-fill resumed from the slider's 0.5
        // or the stroke's 0.7, it would be far above 0.01.
        Assert.InRange(Demo.Fill.Value, 0, 0.01f);
    }

    [Fact]
    public void Auto_fill_locks_the_player_out_and_turns_once_at_each_end()
    {
        Start();
        Demo.Fill.Value = 0.99f;
        Stage.Finger.Click(Demo.AutoFill.Transform);
        Assert.False(Demo.Fill.Interactable || SceneObject.FindFirst<TraceInput>()!.Enabled);

        // From here a long frame sweeps 0.4 of the figure, and a usual one 0.02.
        Time.Scale = 24;
        List<string> shown = [];
        // Starting from 0.99, the first long frame stops at 1 and loses the rest of its 0.4. Then
        // the fill runs down by 0.02, 0.4 and 0.4 to 0.18, stops at 0 and turns up again by 0.02.
        foreach (var seconds in new[] { 1, Stage.FrameSeconds, 1, 1, 1, Stage.FrameSeconds })
        {
            GameLoop.Step(seconds);
            shown.Add(FormattableString.Invariant($"{Demo.Fill.Value:F2}"));
        }

        Assert.Equal(["1.00", "0.98", "0.58", "0.18", "0.00", "0.02"], shown);
        Stage.Mouse.Click(Demo.AutoFill.Transform);
        Assert.True(Demo.Fill.Interactable && SceneObject.FindFirst<TraceInput>()!.Enabled);
    }

    [Fact]
    public void The_hint_points_at_the_brush_in_the_first_three_runs_until_it_is_dismissed_or_times_out()
    {
        Start();
        Assert.True(Demo.Tutorial.ActiveSelf);
        Near.Equal(Painter.BrushObject.Position.XY, Demo.TutorialContainer.Position.XY);
        Stage.Finger.Click(Demo.HideTutorial.Transform);
        Assert.False(Demo.Tutorial.ActiveSelf);

        Stage.Finger.Click(Demo.Restart.Transform);
        // At ten times the speed, 0.48 s are about 4.8 s for the demo, when the hint must still be
        // up, and 0.05 s more take it to about 5.3 s, when it must be gone.
        Time.Scale = 10;
        Stage.Run(0.48f);
        Assert.True(Demo.Tutorial.ActiveSelf);
        Stage.Run(0.05f);
        Assert.False(Demo.Tutorial.ActiveSelf);

        // The first start and the restart button used up two runs, so the third still shows the
        // hint and the fourth does not. The count has to outlast a restart of the stage.
        foreach (var shows in new[] { true, false })
        {
            Stage.Restart();
            Start();
            Assert.Equal(shows, Demo.Tutorial.ActiveSelf);
        }
    }

    private void Start(ComponentsType setUp = ComponentsType.Canvas)
    {
        Scenes.LoadNow("TraceDemo");
        Demo.SelectedComponent = setUp;
        // The choice is made after the scene has loaded, so a frame has to pass before the tests
        // use the painter.
        Stage.Step();
    }

    // The ink is blue or plum; card and track are pale.
    private bool IsInked(Vector2 point)
    {
        var pixel = Pointer.PixelOf(point);
        return Stage.Screenshot()[(int)pixel.X, (int)pixel.Y].R < 200;
    }
}
