/*
 * Drives a camera scroller with a simulated finger or mouse, or by calling its touch methods, and
 * checks where the camera ends up. The scroller is tried in two forms: a CameraScroller that
 * receives touches through KoTouch2D bindings, and a Scroller that stands alone. Pans, glides and
 * timed scrolls all move the same camera, so several tests check which one gives way to another.
 * Loading includes one step, so the pointer acts on a scene that is already running.
 */
using Corvane.Extensions.Tween;
using Corvane.Utils;

namespace Corvane.Tests;

// A world unit is 40 pixels.
public class ScrollerTests : StageTest
{
    private const string Settings = """ "restriction": [-8, -8, 16, 16], "sensitivity": 4, "scrollSpeed": 6 """;

    private const string BoundToTouch = $$"""
        { "$type": "CameraScroller", {{Settings}} },
        {
          "$type": "KoTouch2D",
          "onTouchDown": [{ "target": "#Camera:CameraScroller", "method": "OnTouchDown" }],
          "onTouchMove": [{ "target": "#Camera:CameraScroller", "method": "OnTouchMove" }],
          "onTouchUp": [{ "target": "#Camera:CameraScroller", "method": "OnTouchUp" }],
          "onIdle": [{ "target": "#Camera:CameraScroller", "method": "OnIdle" }]
        }
        """;

    private const string OnItsOwn = $$"""{ "$type": "Scroller", {{Settings}} }""";

    private static Vector3 Position => Camera.Main!.Transform.Position;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_flick_pans_along_the_free_axis_and_glides_on(bool bound, bool byFinger)
    {
        Load(bound ? BoundToTouch : OnItsOwn);
        var pointer = byFinger ? Stage.Finger : Stage.Mouse;

        pointer.PressPixel(new(100, 100)).DragToPixel(new(180, 300), frames: 4).Lift();
        // The drag of 80 pixels gives 2 units on X; the 200 pixels on Y are ignored.
        Near.Equal(new(2, 1, -5), Position);
        Stage.Step();
        Near.Equal(new(2 + 2 * 3 * Stage.FrameSeconds, 1, -5), Position);
        Stage.Run(seconds: 4);

        // The last of the four frames moved 20 pixels, or 0.5 units, and the sensitivity of 4
        // turns that into a glide of 2 units.
        Near.Equal(new(4, 1, -5), Position);
        Assert.Equal(bound ? [] : ["<2.00, 1.00, -5.00> ==> <4.00, 1.00, -5.00>"], Stage.TakeLog(LogLevel.Info));
    }

    [Fact]
    public void A_finger_that_rests_before_it_lifts_leaves_no_glide()
    {
        Load(BoundToTouch);

        Stage.Finger.PressPixel(new(100, 100)).DragToPixel(new(180, 100));
        // One frame without movement is enough to clear the glide.
        Stage.Step();
        Stage.Finger.Lift();
        Stage.Run(seconds: 1);

        Near.Equal(new(2, 1, -5), Position);
    }

    [Fact]
    public void Neither_a_pan_nor_a_glide_leaves_the_restriction()
    {
        var scroller = Load(BoundToTouch)!;
        // A factor of -10 turns the 80 pixels on Y, 2 units, into -20, which would take the camera
        // to -19. The restriction stops it at -8.
        scroller.direction = new(1, -10);

        scroller.OnTouchDown(new(0, 0), 0);
        scroller.OnTouchMove(new(0, 80), 0);
        // Lifting 120 pixels further along X asks for a glide of 3 x 4 = 12 units, which is cut to
        // 8.
        scroller.OnTouchUp(new(120, 80), 0);
        Near.Equal(new(0, -8, -5), Position);
        Stage.Run(seconds: 2);

        Near.Equal(new(8, -8, -5), Position);
    }

    [Fact]
    public void A_scroll_ignores_touches_and_further_scrolls_until_it_has_arrived()
    {
        var scroller = Load(BoundToTouch)!;

        var tween = scroller.ScrollTo(6, duration: 1);
        // While a scroll runs, a second request returns the running tween and its own target is
        // dropped.
        Assert.Same(tween, scroller.ScrollTo(-6, duration: 0.1f));
        Stage.Finger.PressPixel(new(100, 100)).DragToPixel(new(180, 100)).Lift();
        scroller.SideMove(isRight: true);
        Assert.DoesNotContain("OnScroll", Stage.EventsOn(scroller.SceneObject));
        Stage.Run(seconds: 2);

        // X and Z are unchanged, which shows that both the drag and the side step were ignored.
        Near.Equal(new(0, 6, -5), Position);
        Assert.Empty(Assert.Single(Stage.Events, raised => raised.Name == "OnScroll").Args);
        Stage.Finger.PressPixel(new(100, 100)).DragToPixel(new(180, 100));
        Near.Equal(new(2, 6, -5), Position);
    }

    [Fact]
    public void A_scroll_that_is_killed_stays_where_it_was_and_answers_touches_again()
    {
        var scroller = Load(BoundToTouch)!;
        // The flick leaves a glide under way, and it must not resume once the scroll is killed.
        Stage.Finger.PressPixel(new(100, 100)).DragToPixel(new(180, 100)).Lift();
        var tween = scroller.ScrollTo(6, duration: 1).KillEvent(scroller.SceneObject);
        Stage.Run(seconds: 0.5f);

        tween.DoKill();
        var stopped = Position;
        Stage.Run(seconds: 1);
        Assert.Equal(stopped, Position);
        Stage.Finger.PressPixel(new(100, 100)).DragToPixel(new(140, 100));

        Near.Equal(stopped + Vector3.UnitX, Position);
        Assert.DoesNotContain("OnScroll", Stage.EventsOn(scroller.SceneObject));
        // A killed scroll must not count as still running, or this would return the old tween.
        Assert.NotSame(tween, scroller.ScrollTo(0, duration: 1));
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, -0.2f)]
    public void A_side_step_keeps_to_the_restriction_and_sets_the_depth(bool isRight, float x)
    {
        var scroller = Load(BoundToTouch)!;
        // The right edge at 0.1 cuts the step of 0.2 short, while the step to the left has room
        // and goes the full way.
        scroller.restriction = Rect.FromMinMax(new(-8), new(0.1f, 8));

        scroller.SideMove(isRight);

        Near.Equal(new(x, 1, -10), Position);
    }

    /// <summary>
    /// Returns null when the scene holds the standalone Scroller, so only tests that load the bound
    /// form may use the result.
    /// </summary>
    private CameraScroller? Load(string components)
    {
        Stage.LoadScene($$"""
            { "objects": [{ "name": "Camera", "position": [0, 1, -5], "components": [{ "$type": "Camera" }, {{components}}] }] }
            """);
        Stage.Step();
        return Camera.Main!.GetComponent<CameraScroller>();
    }
}
