/*
 * Tests how presses, drags, hovering and lost focus become pointer events, and which graphics a
 * raycast meets. Listen attaches callbacks that add event types to heard, so a test can compare
 * the exact order of what arrived. HitsAt asks the current EventSystem directly, without any
 * press. Stage's Finger, SecondFinger and Mouse supply the input.
 */
using static Corvane.Engine.PointerEventType;

namespace Corvane.Engine.Tests;

public class PointerTests : UITest
{
    private readonly List<PointerEventType> heard = [];

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_tap_is_heard_once_and_a_drag_starts_at_the_threshold(bool mouse, bool camera)
    {
        if (camera)
            UseCamera();
        Listen(AddPanel<EventTrigger>(), PointerDown, PointerUp, PointerClick, BeginDrag, Drag, EndDrag);
        var pointer = mouse ? Stage.Mouse : Stage.Finger;

        // 9 pixels still count as a tap.
        pointer.PressPixel(Middle).DragToPixel(new(209, 200)).Lift();
        Assert.Equal([PointerDown, PointerUp, PointerClick], heard);

        heard.Clear();
        pointer.PressPixel(Middle).DragToPixel(new(215, 200), frames: 3).DragToPixel(new(300, 200), frames: 1).Lift();
        // A drag gives no click, and the release is heard before the drag's end.
        Assert.Equal([PointerDown, BeginDrag, Drag, Drag, Drag, PointerUp, EndDrag], heard);
    }

    [Fact]
    public void Hovering_reaches_parents_and_ends_when_a_finger_lifts()
    {
        var parent = AddPanel<EventTrigger>(200, 200);
        Listen(parent, PointerEnter, PointerExit);
        AddPanel<Button>(parent: parent);

        Stage.Mouse.DragToPixel(Middle).DragToPixel(new(390));
        // The mouse has already left; a finger enters by pressing and, having no place once
        // lifted, exits without moving away.
        Stage.Finger.PressPixel(Middle).Lift();

        Assert.Equal([PointerEnter, PointerExit, PointerEnter, PointerExit], heard);
    }

    [Fact]
    public void Raycasts_go_from_the_top_down_and_skip_what_is_clipped_or_lets_them_through()
    {
        var back = AddPanel<Image>(300, 300);
        var clip = AddPanel<RectClip>();
        var inside = AddPanel<Image>(300, 300, clip);
        var upper = UIRect.Create("Upper").SceneObject.AddComponent<Canvas>();
        var top = AddPanel<Image>(parent: upper);
        Assert.Equal([top, inside, clip.GetComponent<Image>()!, back], HitsAt(Middle));
        // The inner image is 300 wide and reaches this pixel too, but the clip around it cuts it
        // off.
        Assert.Equal([back], HitsAt(new(100, 200)));

        upper.SortingOrder = -1;
        clip.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The lower sorting order puts the upper canvas behind, and the group lets rays through
        // both the clip's own image and the one inside it.
        Assert.Equal([back, top], HitsAt(Middle));

        UseCamera();
        Stage.Step();
        // After UseCamera the upper canvas comes first again, although its sorting order is still
        // -1.
        Assert.Equal([top, back], HitsAt(Middle));
        top.RaycastTarget = back.Enabled = false;
        Assert.Empty(HitsAt(Middle));
    }

    [Fact]
    public void A_drag_takes_the_press_from_a_child_that_does_not_drag_itself()
    {
        var scroll = AddScrollRect(UIAxis.Vertical, 1000);
        Listen(AddPanel<EventTrigger>(200, 1000, scroll.Content), PointerUp, PointerClick);

        Stage.Finger.PressPixel(Middle).DragToPixel(new(200, 260), frames: 6);
        // The trigger does not listen for drags, so the scroll rect takes over: the trigger hears
        // its release while the finger is still down, and no click.
        Assert.Equal([PointerUp], heard);
        // Of the 60 pixels moved, the 10 before the drag began do not scroll.
        Assert.Equal(50, scroll.Content!.AnchoredPosition.Y, 0.01);

        Stage.Finger.Lift();
        Assert.Equal([PointerUp], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_ends_a_press_without_a_click(bool mouse)
    {
        Listen(AddPanel<EventTrigger>(), PointerUp, PointerClick);
        (mouse ? Stage.Mouse : Stage.Finger).PressPixel(Middle);

        Input.Push(new(InputEvent.Kinds.FocusLost));
        Stage.Step(2);

        // The release must come from the loss of focus, since the pointer was not lifted.
        Assert.Equal([PointerUp], heard);
    }

    [Fact]
    public void Two_fingers_work_two_buttons_even_if_one_destroys_itself_and_throws()
    {
        var (left, right, clicks) = (AddPanel<Button>(), AddPanel<Button>(), 0);
        right.UIRect.AnchoredPosition = new(120, 0);
        // The object is destroyed while its own click is still being handled. The listener after
        // it throws, and the single logged error shows that it was still called.
        left.OnClick.AddListener(left.SceneObject.DestroyNow);
        left.OnClick.AddListener(() => throw new InvalidOperationException());
        right.OnClick.AddListener(() => clicks++);

        Stage.Finger.Press(left.Transform);
        Stage.SecondFinger.Press(right.Transform);
        Stage.Finger.Lift();
        Stage.SecondFinger.Lift();

        Assert.Equal((false, 1), (left.IsAlive(), clicks));
        Assert.Single(Stage.TakeLog(LogLevel.Error));
    }

    private static List<Graphic> HitsAt(Vector2 pixel)
    {
        List<Graphic> hits = [];
        EventSystem.Current.RaycastAll(new() { Position = pixel }, hits);
        return hits;
    }

    private void Listen(EventTrigger trigger, params PointerEventType[] types)
    {
        foreach (var type in types)
        {
            trigger.Entries.Add(new() { Type = type });
            // Each pass of the loop has its own type variable, so every callback records the type
            // it was added for.
            trigger.Entries[^1].Callback.AddListener(_ => heard.Add(type));
        }
    }
}
