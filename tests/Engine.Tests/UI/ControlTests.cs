/*
 * Tests toggles, sliders and buttons by sending finger and mouse input to a canvas and reading the
 * resulting values. UITest supplies Canvas, Middle and the Add helpers. Listeners collect changes
 * in local lists, so a surplus event fails a test just as a missing one does. The last test also
 * checks that bindings follow a copy and that settings load from JSON.
 */
namespace Corvane.Engine.Tests;

public class ControlTests : UITest
{
    [Fact]
    public void A_toggle_flips_only_on_a_click_that_stays_on_it_while_it_is_in_use()
    {
        var group = AddRect().SceneObject.AddComponent<CanvasGroup>();
        var toggle = AddPanel<Toggle>(parent: group);
        toggle.Checkmark = AddPanel<Image>(50, 50, toggle);
        List<bool> changes = [];
        toggle.OnValueChanged.AddListener(changes.Add);

        // Three attempts that must change nothing: a press lifted elsewhere, a click under a
        // disabled group, and a click on a disabled toggle.
        Stage.Finger.PressPixel(Middle).DragToPixel(new(390)).Lift();
        group.Interactable = false;
        Stage.Finger.Click(toggle.Transform);
        (group.Interactable, toggle.Interactable, toggle.IsOn) = (true, false, false);
        Stage.Finger.Click(toggle.Transform);
        Assert.Empty(changes);
        Assert.False(toggle.Checkmark.Enabled);

        toggle.Interactable = true;
        Stage.Finger.Click(toggle.Transform);
        Assert.True(toggle.Checkmark.Enabled);
        Stage.Mouse.Click(toggle.Transform);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void A_slider_reports_at_once_and_only_changes()
    {
        var slider = AddPanel<Slider>();
        List<float> changes = [];
        slider.OnValueChanged.AddListener(changes.Add);

        foreach (var value in new[] { 0, 0.37f, 0.37f, float.NaN, 7, 2, -1 })
            slider.Value = value;

        // The starting 0, the repeated 0.37 and NaN report nothing. 7 is clamped to 1, which makes
        // the 2 after it no change, and -1 is clamped to 0.
        Assert.Equal([0.37f, 1, 0], changes);
    }

    [Theory]
    [InlineData(TrackDirection.LeftToRight, 1, 0)]
    [InlineData(TrackDirection.RightToLeft, -1, 0)]
    [InlineData(TrackDirection.BottomToTop, 0, 1)]
    [InlineData(TrackDirection.TopToBottom, 0, -1)]
    public void A_slider_jumps_to_a_press_on_its_track_but_not_to_one_on_its_handle(TrackDirection direction, float x, float y)
    {
        UseCamera();
        var (slider, way) = (AddPanel<Slider>(200, 200), new Vector2(x, y));
        (slider.Direction, slider.MaxValue, slider.Handle, slider.Fill) = (direction, 200, AddRect(30, 30, slider), AddRect(0, 0, slider));

        // The track is 200 long and MaxValue is 200, so a pixel is one unit and 50 past the middle
        // gives 150.
        Stage.Finger.PressPixel(Middle + 50 * way).Lift();
        Assert.Equal(150, slider.Value, 0.01);
        Assert.Equal(150, slider.Fill.Size.Length(), 0.01);
        Near.Equal(Middle + 50 * way, Pointer.PixelOf(slider.Handle), 0.01f);

        // This press is 10 from the centre of a handle 30 wide, so it grabs the handle where it
        // stands. Dragging back by 3 gives 150 - 3 = 147; a jump to the finger would have given
        // 157.
        Stage.Finger.PressPixel(Middle + 60 * way).DragToPixel(Middle + 57 * way);
        Assert.Equal(147, slider.Value, 0.01);
        Stage.Finger.DragToPixel(Middle - 190 * way).Lift();
        Assert.Equal(0, slider.Value);

        slider.Interactable = false;
        Stage.Finger.PressPixel(Middle).DragToPixel(Middle + 50 * way).Lift();
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_copied_button_works_its_own_toggle_and_settings_load_from_a_file()
    {
        var original = AddPanel<Button>();
        var toggle = AddRect(parent: original).SceneObject.AddComponent<Toggle>();
        original.OnClick.Bind(toggle, nameof(Toggle.IsOn), "true");
        var copy = original.SceneObject.Copy(Canvas.Transform);
        Stage.Finger.PressPixel(Middle).Lift();
        // The copy lies over the original and takes the press, and its binding must lead to its
        // own toggle.
        Assert.Equal((false, true), (toggle.IsOn, copy.GetComponentInChildren<Toggle>()!.IsOn));

        Stage.LoadScene("""
            { "objects": [{ "name": "Canvas", "rect": {}, "components": [
              { "$type": "Canvas" }, { "$type": "VerticalLayout", "padding": [1, 2, 3, 4] }, { "$type": "Slider", "value": 0.5 }
            ] }] }
            """);
        Assert.Equal(new(1, 2, 3, 4), SceneObject.FindFirst<VerticalLayout>()!.Padding);
        Assert.Equal(0.5f, SceneObject.FindFirst<Slider>()!.Value);
    }
}
