/*
 * Checks where the filler puts the brush and which piece and point it reports. Progress is a share
 * of the figure's whole length: on Bars, 5 long, 0.7 means 3.5, which is past the first bar and
 * 1.5 into the second.
 */
namespace Corvane.Tests;

public class TraceFillerTests : TracingTest
{
    /// <summary>
    /// Values outside 0 to 1 act as the nearer limit, and 0.4, exactly the end of the first bar,
    /// already counts as the start of the second.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, 0)]
    [InlineData(0.2f, 0, 1, 0)]
    [InlineData(0.4f, 1, 0, 2)]
    [InlineData(0.7f, 1, 1.5f, 2)]
    [InlineData(2, 1, 3, 2)]
    public void A_progress_puts_the_brush_one_unit_left_of_where_it_reaches(float progress, int piece, float x, float y)
    {
        var level = OnSprite(Bars);

        level.Filler.UpdateProgress(progress, out var geometry, out _);

        Assert.Equal(piece, geometry);
        Near.Equal(new Vector3(x - 1, y, 0), level.Brush.Position);
    }

    [Fact]
    public void The_brush_keeps_its_depth_under_a_scaled_painter()
    {
        var level = OnSprite(Bars);
        (level.Painter.Transform.LocalScale, level.Brush.Position) = (new(0.5f), new(0, 0, -1));

        level.Filler.DoAutoFill(0.5f);
        Stage.Run(0.6f);

        Assert.Equal(-1, level.Brush.Position.Z);
    }

    [Fact]
    public void A_step_of_no_length_is_skipped()
    {
        var level = OnSprite([[new(0, 0), new(0, 0), new(0, 0), new(0, 0)]]);
        level.Figure.SegmentsData[0].Points = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 0), new(2, 0, 0)];

        // The points span 2 units, so 0.501 reaches 1.002: over the empty step from point 1 and
        // 0.002 into the step from point 2.
        level.Filler.UpdateProgress(0.501f, out _, out var point);

        Assert.Equal(2, point);
        Near.Equal(new Vector3(0.002f, 0, 0), level.Brush.Position);
    }

    [Fact]
    public void The_player_goes_on_from_the_piece_that_the_filler_reached()
    {
        var level = OnSprite(Bars);
        level.Filler.Progress = 0.7f;

        // The filler left the brush at (0.5, 2), so the press starts piece 1 and piece 0 gives no
        // event.
        Stage.Finger.Press(level.Brush).DragTo(new(3, 2));

        Assert.Equal("start 1, finish 1, all 1, OnAllSegmentFinish", level.Events);
    }
}
