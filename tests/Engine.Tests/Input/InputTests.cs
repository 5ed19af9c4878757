/*
 * Pushes input events into the engine and checks what a game sees in each frame. Events may arrive
 * faster than frames, so the tests look at how presses, moves and releases are spread over steps
 * and how a loss of focus ends them. The last test covers listeners to focus changes.
 */
using Kinds = Corvane.Engine.InputEvent.Kinds;

namespace Corvane.Engine.Tests;

public class InputTests : StageTest
{
    [Fact]
    public void A_whole_swipe_within_one_frame_is_shown_step_by_step_without_holding_up_another_finger()
    {
        Array.ForEach<InputEvent>(
            [
                new(Kinds.Press, new(1, 0), 70), new(Kinds.Move, new(2, 0), 70), new(Kinds.Move, new(3, 0), 70),
                new(Kinds.Release, new(3, 0), 70), new(Kinds.Press, new(9, 0), 80),
            ],
            Input.Push);

        // Began, Moved and Ended each get a frame of their own, and the two moves merge into the
        // last position. The second finger begins in the first frame although its press was pushed
        // last. Finger ids are small numbers and not the pointers 70 and 80.
        Assert.Equal(
            ["0 Began 1, 1 Began 9", "0 Moved 3, 1 Stationary 9", "0 Ended 3, 1 Stationary 9", "1 Stationary 9"],
            Stage.Sample(4, Stage.FrameSeconds, () =>
                string.Join(", ", Input.Touches.ToArray().Select(touch => $"{touch.FingerId} {touch.Phase} {touch.Position.X}"))));
    }

    /// <summary>
    /// Pointer 5 is a finger, which acts as the mouse as long as the simulation is left on.
    /// </summary>
    [Theory]
    [InlineData(InputEvent.Mouse)]
    [InlineData(5)]
    public void A_click_that_arrives_at_once_is_a_press_and_then_a_release_of_the_mouse(long pointer)
    {
        Input.Push(new(Kinds.Press, new(4, 2), pointer));
        Input.Push(new(Kinds.Release, new(4, 2), pointer));

        Assert.Equal(
            [(true, true, false), (false, false, true), (false, false, false)],
            Stage.Sample(3, Stage.FrameSeconds, () => (Input.MousePressed, Input.MouseHeld, Input.MouseReleased)));
        Assert.Equal(new(4, 2), Input.MousePosition);
    }

    [Fact]
    public void Losing_focus_cancels_touches_and_releases_the_button()
    {
        // Without this the finger would drive the mouse as well, and the two could not be checked
        // apart.
        Input.SimulateMouseWithTouches = false;
        Stage.Finger.PressPixel(new(1, 1));
        Stage.Mouse.PressPixel(new(2, 2));
        Input.Push(new(Kinds.FocusLost));
        Stage.Step();

        Assert.Equal(TouchPhase.Canceled, Assert.Single(Input.Touches.ToArray()).Phase);
        Assert.True(Input.MouseReleased);

        Stage.Mouse.Lift();
        // The button was already released with the focus, so lifting it later must not report a
        // second release.
        Assert.False(Input.MouseReleased);
    }

    [Fact]
    public void A_faulty_focus_listener_does_not_keep_the_news_from_the_next()
    {
        List<bool> heard = [];
        Action<bool> faulty = _ => throw new InvalidOperationException();
        // The two handlers are joined into one delegate, and a plain call of it would stop at the
        // exception before reaching the second.
        Application.FocusChanged += faulty + heard.Add;
        Input.Push(new(Kinds.FocusLost));
        Stage.Step();
        // The event is static and would carry the handlers into later tests, so they are removed
        // before an assertion can fail. An equal combination is enough for the removal.
        Application.FocusChanged -= faulty + heard.Add;

        Assert.Equal([false], heard);
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }
}
