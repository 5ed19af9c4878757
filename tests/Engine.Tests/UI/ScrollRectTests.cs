/*
 * Tests scrolling by fling, drag, wheel, scrollbar and direct setting. The constructor builds a
 * vertical scroll rect whose content is 1000 tall in a view of 200, so Offset, the content's
 * height above its start, rests between 0 and 800. Frames are stepped through GameLoop where the
 * frame rate matters, and through Stage otherwise.
 */
namespace Corvane.Engine.Tests;

public class ScrollRectTests : UITest
{
    private readonly ScrollRect scroll;
    private readonly UIRect content;

    public ScrollRectTests()
    {
        scroll = AddScrollRect(UIAxis.Vertical, 1000);
        content = scroll.Content!;
    }

    private float Offset { get => content.AnchoredPosition.Y; set => content.AnchoredPosition = new(0, value); }

    [Theory]
    [InlineData(0, 1000, 400)]
    [InlineData(500, 3000, 800)]
    [InlineData(-80, 0, 0)]
    [InlineData(-30, 6000, 800)]
    public void Free_motion_takes_the_same_path_at_any_frame_rate(float start, float speed, float rest)
    {
        // Each rate starts from the same offset and speed and gives 40 samples, 0.1 seconds apart.
        // ToArray must run them here, before the next rate resets the shared scroll rect.
        var paths = Array.ConvertAll([10, 60, 240], rate =>
        {
            (Offset, scroll.Velocity) = (start, new(0, speed));
            return Enumerable.Range(0, 40).Select(_ => OffsetAfter(0.1, rate)).ToArray();
        });

        Assert.All(paths, path => Assert.Equal(paths[0], path, (a, b) => MathF.Abs(a - b) < 0.5f));
        Assert.Equal(rest, Offset, 0.5);
        Assert.Equal(default, scroll.Velocity);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_fling_leaves_with_the_speed_of_the_finger_and_a_touch_catches_it(int rate)
    {
        Input.Push(new(InputEvent.Kinds.Press, new(200, 110)));
        // Both rates cover a third of a second, 10 frames or 48, in which the finger moves 200
        // pixels at 600 a second.
        for (var frame = 1; frame <= rate / 3; frame++)
        {
            Input.Push(new(InputEvent.Kinds.Move, new(200, 110 + 600f * frame / rate)));
            GameLoop.Step(1.0 / rate);
        }

        Assert.Equal(600, scroll.Velocity.Y, 5.0);
        Input.Push(new(InputEvent.Kinds.Release, new(200, 310)));
        // The operands are read from left to right: the offset at release first, then the one half
        // a second later, so the sum is the distance coasted.
        Assert.InRange(-Offset + OffsetAfter(0.5, rate), 165, 175);

        Stage.Finger.PressPixel(Middle);
        Assert.Equal(Offset, OffsetAfter(0.5, rate));
    }

    [Fact]
    public void Content_pulled_past_its_end_resists_can_be_caught_and_springs_back()
    {
        Stage.Finger.PressPixel(new(200, 290)).DragToPixel(new(200, -2000), frames: 100);
        // The finger moves 2290 pixels, yet the content gives way by less than the view's height.
        Assert.InRange(Offset, -199, -100);

        Stage.Run(0.3f);
        // Pressed again before it has sprung back, the content must go on resisting from where it
        // was caught: the next pixel moves it by half a pixel at most.
        Stage.Finger.Lift().PressPixel(Middle).DragToPixel(new(200, 188), frames: 1);
        var caught = Offset;
        Stage.Finger.DragToPixel(new(200, 187), frames: 1);
        Assert.InRange(caught - Offset, 0.01f, 0.5f);

        Stage.Finger.Lift();
        Stage.Run(1.5f);
        Assert.Equal(0, Offset);

        scroll.Elastic = false;
        Stage.Finger.PressPixel(Middle).DragToPixel(new(200, 0));
        Assert.Equal(0, Offset);
    }

    [Fact]
    public void Wheel_scrollbar_and_normalized_position_agree()
    {
        var bar = scroll.VerticalScrollbar = AddPanel<Scrollbar>(20, 200);
        (bar.UIRect.AnchoredPosition, bar.Direction, bar.Handle) = (new(150, 0), TrackDirection.BottomToTop, AddRect(20, 0, bar));

        TurnWheel(5);
        // The handle shows the visible share, 200 / 1000 of a bar of 200, which is 40.
        Assert.Equal((0, 1, 40), (Offset, bar.Value, MathF.Round(bar.Handle.Size.Y)));
        TurnWheel(-2);
        Near.Equal(new Vector3(120, 0.85f, 0.85f), new(Offset, bar.Value, scroll.VerticalNormalizedPosition));

        Stage.Finger.Press(bar.Handle).DragToPixel(Stage.Finger.Pixel - new Vector2(0, 40)).Lift();
        // The handle has 200 - 40 = 160 pixels for 800 of content, so dragging it down by 40 adds
        // 200 to the 120.
        Assert.Equal(320, Offset, 0.01);
        scroll.VerticalNormalizedPosition = 0;
        Stage.Step();
        Assert.Equal((800, 0), (Offset, bar.Value));
    }

    [Fact]
    public void Short_content_rests_at_its_pivot_and_very_long_content_still_comes_to_rest()
    {
        (content.Size, Offset) = (new(200, 50), 70);
        Stage.Run(1.5f);
        Assert.Equal(0, Offset);

        (content.Size, Offset) = (new(200, 8_000_200), 8_000_090);
        // The content starts 90 past its end. Floats of this size are 0.5 apart, so the spring's
        // last small moves can be lost in rounding; it must still land exactly and stop.
        Stage.Run(1.5f);
        Assert.Equal((8_000_000, default), (Offset, scroll.Velocity));
    }

    private float OffsetAfter(double seconds, int rate)
    {
        // Rounding keeps a product that lands just above a whole number from adding a frame.
        for (var frame = 0; frame < Math.Round(seconds * rate); frame++)
            GameLoop.Step(1.0 / rate);
        return Offset;
    }
}
