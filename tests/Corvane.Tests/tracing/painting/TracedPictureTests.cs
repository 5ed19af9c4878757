using Inkline;
using static Corvane.Tests.Level;

namespace Corvane.Tests;

/// <summary>Tracing as it is seen: in the mask on the graphics card, and on the screen.</summary>
public class TracedPictureTests() : TracingTest(drawn: true)
{
    // On the hook's line, on its curve, on its second stroke; then between the two strokes and off the figure.
    private static readonly Vector2[] Probes = [new(-3, 1), new(-0.5f, -2.25f), new(2.5f, 3), new(1, 1.5f), new(0, 0)];

    public static TheoryData<Surface, bool> SurfacesAndPointers => new()
    {
        { Surface.Sprite, true }, { Surface.Sprite, false }, { Surface.Mesh, true }, { Surface.Mesh, false },
        { Surface.CameraCanvas, true }, { Surface.CameraCanvas, false }, { Surface.OverlayCanvas, true }, { Surface.OverlayCanvas, false },
    };

    [Theory]
    [MemberData(nameof(SurfacesAndPointers))]
    public void The_picture_shows_as_far_as_it_is_traced(Surface surface, bool byFinger)
    {
        var level = new Level(surface, Hook, level => level.AddMover(speed: 4));
        var pointer = byFinger ? Stage.Finger : Stage.Mouse;

        // Held by its upper right quarter, so the finger runs beside the stroke.
        var grip = new Vector3(0.4f, 0.4f, 0);
        pointer.Press(new Vector2(-3, 3) + grip.XY).DragTo(new Vector2(-3, 0.5f) + grip.XY);
        Assert.Equal("#....", level.InkAt(Probes));
        var screen = Stage.Screenshot();
        Near.ColorAt(screen, Probes[0], Color.Red);
        Near.ColorAt(screen, Probes[1], Color.Black);

        pointer.DragAlong(PathOf(level, 0)[1..].Select(point => point + grip), stride: 0.3f).Lift();
        Stage.Run(0.3f);
        Assert.Equal("##...", level.InkAt(Probes));

        pointer.Press(level.Brush).DragTo(new(3.1f, 3)).Lift();
        Assert.Equal("###..", level.InkAt(Probes));
        Assert.Equal("start 0, finish 0, finish 1, OnSegmentFinish, start 2, finish 2, all 2, OnAllSegmentFinish", level.Events);
        Assert.Equal(1, level.Progress);
    }

    [Theory]
    [InlineData(Surface.CameraCanvas, 600, 500)]
    [InlineData(Surface.OverlayCanvas, 600, 500)]
    [InlineData(Surface.OverlayCanvas, 700, 400)]
    public void Tracing_stays_true_across_a_resize_in_mid_stroke(Surface surface, int width, int height)
    {
        var level = new Level(surface, Bars);
        Stage.Finger.Press(level.Brush).DragTo(new(1, 0));

        Stage.Resize(width, height);
        Stage.Step();
        Stage.Finger.DragTo(new(1.5f, 0), frames: 1);
        Assert.Equal(0.3f, level.Progress, 1e-3f);

        Stage.Finger.DragTo(new(2, 0)).Lift().Press(level.Brush).DragTo(new(3, 2));
        Assert.EndsWith("OnAllSegmentFinish", level.Events);
        Assert.Equal("##..", level.InkAt(new(2, 0), new(3, 2), new(2.4f, 0), new(3, 2.4f)));
    }

    [Fact]
    public void Lifting_mid_stroke_wipes_that_stroke_alone()
    {
        var level = OnSprite(Bars, level => level.AddMover(speed: 2));
        Stage.Finger.Press(level.Brush).DragTo(new(2, 0)).Lift();
        Stage.Run(0.6f);

        Stage.Finger.Press(level.Brush).DragTo(new(2, 2)).Lift();
        Stage.Run(0.6f);

        Assert.EndsWith("start 1, cancel 1, OnSegmentCancel", level.Events);
        Assert.Equal("#.", level.InkAt(new(1, 0), new(1, 2)));
        Assert.Equal(new(0, 2, 0), level.Brush.Position);
    }

    [Fact]
    public void A_clear_empties_the_mask_before_the_stamps_of_its_pass_a_fill_calls_it_off_and_a_halted_painter_keeps_its_queue()
    {
        var level = OnSprite(Bars);
        var painter = level.Painter;
        painter.AddToRenderQueue([new(0, -1), new(2, -1)]);
        Assert.Equal("#...", InkAfterAFrame());

        // What was queued before the clear is drawn too; a polyline shorter than a stamp step draws nothing.
        painter.AddToRenderQueue([new(0, 1), new(2, 1)]);
        painter.Clear();
        painter.AddToRenderQueue([new(0, 2), new(2, 2)]);
        painter.AddToRenderQueue([new(1, 3), new(1.04f, 3)]);
        Assert.Equal(".##.", InkAfterAFrame());

        painter.CanDraw = false;
        painter.Clear();
        painter.AddToRenderQueue([new(0, -1), new(2, -1)]);
        Assert.Equal("....", InkAfterAFrame());
        painter.CanDraw = true;
        Assert.Equal("#...", InkAfterAFrame());

        painter.Clear();
        painter.Fill();
        Assert.Equal("####", InkAfterAFrame());

        string InkAfterAFrame()
        {
            Stage.Step();
            return level.InkAt(new(1, -1), new(1, 1), new(1, 2), new(1, 3));
        }
    }

    [Fact]
    public void Stamps_are_spaced_by_the_quality_stop_short_of_the_end_and_are_limited_in_a_batch()
    {
        var level = OnSprite(Bars, level => level.Painter.RenderTextureQuality = TracePainter.Quality.Low);
        level.Painter.BrushScale = new(0.4f);
        Assert.Equal(new(40, 40), level.Painter.RenderTexture!.Size);

        // 10.5 pixels long, so two stamps, each the size of a mask pixel.
        level.Painter.AddToRenderQueue([new(0.1f, 0.1f), new(0.625f, 0.1f)]);

        // 512 times 32 stamps fill the batch before the last step.
        level.Painter.AddToRenderQueue([.. Enumerable.Range(0, 513).Select(i => new Vector2(i % 2 * 6.5f - 3.1f, 2.1f)), new(-3.1f, -3)]);
        Stage.Step();

        Assert.Equal("##.#.", level.InkAt(new(0.1f, 0.1f), new(0.3f, 0.1f), new(0.7f, 0.1f), new(0, 2.1f), new(-3.1f, 0)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_stamp_on_touch_joins_no_segment_to_the_next(int frames)
    {
        // However many frames the stroke took, the brush's jump to the next bar leaves no line.
        var level = OnSprite(Bars, level => level.Input.UpdateOnDown = true);
        Stage.Finger.Press(level.Brush).DragTo(new(2, 0), frames).Lift();
        Stage.Step(3);

        Assert.EndsWith("OnSegmentFinish", level.Events);
        Assert.Equal("#..", level.InkAt(new(1, 0), new(1, 1), new(1, 2)));
    }

    [Fact]
    public void The_brush_itself_stamps_only_when_asked_to_and_only_where_it_went()
    {
        var level = OnSprite(Bars, level => level.Input.UpdateOnDown = true);
        Stage.Finger.Press(level.Brush);
        Stage.Step();
        MoveBrush(-2, 0);
        Assert.Equal("#.", level.InkAt(new(0, 0), new(-1, 0)));

        level.Painter.CanFillByPositions = false;
        level.Painter.CanFillByPositions = true;
        MoveBrush(-3, -3);
        MoveBrush(-1, -3);
        MoveBrush(-1, -1);
        MoveBrush(1, -1);

        // Each position is joined to the one before it, and to no other.
        Assert.Equal("###..", level.InkAt(new(-2, -3), new(-1, -2), new(0, -1), new(-2, -2), new(-2.5f, -1.5f)));

        // A line with more steps than a batch holds spreads its stamps over the whole way.
        level.Painter.CanDraw = false;
        level.Painter.CanDraw = true;
        MoveBrush(-1000, 3);
        MoveBrush(1, 3);
        Assert.Equal("#", level.InkAt(new Vector2(0, 3)));

        void MoveBrush(float x, float y)
        {
            level.Brush.Position = new(x, y, 0);
            Stage.Step();
        }
    }

    [Fact]
    public void An_automatic_fill_draws_even_when_it_begins_during_a_glide()
    {
        var level = OnSprite(Hook, level => level.AddMover(speed: 0.1f));
        Stage.Finger.Press(level.Brush).DragTo(new(-3, 1)).Lift();
        Stage.Step(2);

        level.Filler.DoAutoFill(2);
        Stage.Run(0.3f);
        Assert.Equal("#....", level.InkAt(Probes));
        Stage.Run(1.8f);

        Assert.Equal("###..", level.InkAt(Probes));
        Assert.Equal((1, false), (level.Filler.Progress, level.Input.Enabled));
    }

    [Fact]
    public void What_the_filler_drew_stays_while_the_player_carries_on_from_where_it_left_the_brush()
    {
        // The filler reaches 1.5 along the first bar and leaves the brush a unit short of that.
        var level = OnSprite(Bars);
        level.Filler.Progress = 0.3f;
        Stage.Finger.Press(level.Brush).DragTo(new(0.6f, 0));
        Assert.Equal("#.", level.InkAt(new(1.2f, 0), new(1.7f, 0)));
        Assert.Equal(0.3f, level.Progress, 1e-3f);
        Near.Equal(new Vector3(0.6f, 0, 0), level.Brush.Position);

        Stage.Finger.DragTo(new(1.8f, 0));
        Assert.Equal("##", level.InkAt(new(1.2f, 0), new(1.7f, 0)));
        Assert.Equal(0.36f, level.Progress, 1e-3f);

        // A stroke lifted short of the segment's end is cancelled as any other, the filler's part of it too.
        Stage.Finger.Lift();
        level.Filler.Progress = 0.3f;
        Stage.Finger.Press(level.Brush).DragTo(new(0.6f, 0)).Lift();
        Stage.Finger.Press(level.Brush).DragTo(new(0.3f, 0));
        Assert.Equal("#..", level.InkAt(new(0.2f, 0), new(1.2f, 0), new(1.7f, 0)));
        Assert.Equal(0.06f, level.Progress, 1e-3f);
    }

    [Fact]
    public void A_destroyed_painter_leaves_nothing_behind()
    {
        var level = OnSprite(Bars);
        var (mask, material) = (level.Painter.RenderTexture, level.Painter.TraceObject!.GetComponent<Renderer>()!.Material);

        level.Root.DestroyNow();

        Assert.False(mask.IsAlive() || material.IsAlive());
    }
}
