/*
 * Drives a snapping gallery with pointer drags, buttons and timed scrolling, and checks which item
 * ends in the middle and which changes are reported. AddGallery builds the scroll rect, content,
 * layout and gallery, and stores the scroll rect in a field that Items reads. Its listener records
 * each reported change in a shared list. Because AddGallery lets several frames pass, a test
 * starts with a gallery that has settled. A last test covers the progress text of a slider.
 */
using Corvane.UI;

namespace Corvane.Tests;

public class GalleryTests : UITest
{
    /// <summary>
    /// Read is the gallery's currentIndex while the listener runs. A drag from item 0 to 2 records
    /// (0, 2, 0), so the index is updated only after the report.
    /// </summary>
    private readonly List<(int From, int To, int Read)> changes = [];
    private ScrollRect scroll = null!;

    [Theory]
    [InlineData(UIAxis.Horizontal, -1, 0)]
    [InlineData(UIAxis.Vertical, 0, 1)]
    public void A_drag_snaps_to_the_nearest_item_which_grows_and_is_reported(UIAxis axis, float x, float y)
    {
        var gallery = AddGallery(axis);
        var indicator = Stage.Add<GalleryIndicator>();
        indicator.eventName = "Paged";
        gallery.onCurrentItemChanged.Bind(indicator, nameof(indicator.OnCurrentItemChanged));

        // Items are 100 pixels apart, so 190 pixels are 1.9 items and the nearest is number 2.
        // Nothing is reported while the finger is down, even at rest.
        Stage.Finger.PressPixel(Middle).DragToPixel(Middle + 190 * new Vector2(x, y), frames: 19);
        Stage.Run(0.5f);
        Assert.Empty(changes);
        Stage.Finger.Lift();
        Stage.Run(2);

        Assert.Equal([(0, 2, 0)], changes);
        Assert.Equal([0, 2], Stage.Events.Single(raised => raised.Target == indicator.SceneObject && raised.Name == "Paged").Args);
        Near.Equal(Middle, Pointer.PixelOf(Items[2].Transform), 0.01f);
        // The scale falls by 0.125 for each 100 pixels from the middle, from 1 to 0.875 and 0.75.
        Assert.Equal([0.75f, 0.875f, 1, 0.875f, 0.75f], Items.Select(item => MathF.Round(item.Transform.LocalScale.X, 3)));
        Assert.Equal([Items[2]], Items.Where(item => item.canvasGroup.Interactable));
    }

    [Fact]
    public void A_fling_coasts_past_items_without_reporting_them()
    {
        var gallery = AddGallery(count: 50);

        Stage.Finger.PressPixel(new(290, 200)).DragToPixel(new(10, 200), frames: 4).Lift();
        Stage.Run(0.3f);
        Assert.True(gallery.scrolling);
        Assert.Empty(changes);

        Stage.Run(4);
        // The very first report already names a far item, so those passed on the way were left
        // out.
        Assert.InRange(changes[0].To, 8, 20);
        Near.Equal(Middle, Pointer.PixelOf(Items[gallery.currentIndex].Transform), 0.5f);
    }

    [Fact]
    public void The_buttons_turn_pages_and_hide_at_the_ends()
    {
        var (back, forward) = (AddPanel<Button>(40, 40), AddPanel<Button>(40, 40));
        (back.UIRect.AnchoredPosition, forward.UIRect.AnchoredPosition) = (new(-150, 0), new(150, 0));
        var gallery = AddGallery(setUp: gallery => (gallery.backwardButton, gallery.forwardButton, gallery.initIndex) = (back, forward, 3));

        Turn(forward);
        // The gallery is at its last item, 4, so neither this nor the index 5, which is out of
        // range, may change anything.
        gallery.ScrollForward();
        gallery.Scroll(5);
        Assert.Equal((true, false), (back.SceneObject.ActiveSelf, forward.SceneObject.ActiveSelf));
        // Four clicks lead from 4 to 0; the fifth meets a button that is hidden by then and does
        // nothing.
        for (var i = 0; i < 5; i++)
            Turn(back);

        // The leading 3 is the starting index, which is reported as a change from 0.
        Assert.Equal([3, 4, 3, 2, 1, 0], changes.Select(change => change.To));
        Assert.Equal((false, true), (back.SceneObject.ActiveSelf, forward.SceneObject.ActiveSelf));

        void Turn(Button button)
        {
            Stage.Mouse.Click(button.Transform);
            Stage.Run(0.5f);
        }
    }

    [Fact]
    public void Automatic_scrolling_keeps_time_until_a_drag_or_being_disabled_ends_it()
    {
        var gallery = AddGallery();
        gallery.AutoScrollBackward(0.1f);
        // A later call replaces the earlier one; otherwise the gallery would be scrolling
        // backward.
        gallery.AutoScrollForward(2);
        // The index is read after 1.9, 2.4, 3.9, 4.4, 6.4 and 8.4 seconds in all. It rises at each
        // multiple of 2, so the time a scroll takes does not delay the next one.
        Assert.Equal([0, 1, 1, 2, 3, 4], new[] { 1.9f, 0.5f, 1.5f, 0.5f, 2, 2 }.Select(IndexAfter));

        gallery.AutoScrollBackward(0, 1);
        Assert.Equal(2, IndexAfter(1.5f));
        // A drag of 15 pixels is too short to reach another item, but it ends the automatic
        // scrolling.
        Stage.Finger.PressPixel(Middle).DragToPixel(new(215, 200)).Lift();
        Assert.Equal(2, IndexAfter(3));

        gallery.AutoScrollForward(1, 1, times: 2);
        // Switching off and on again must not resume the scrolling, so the index stays at 2.
        gallery.Enabled = false;
        gallery.Enabled = true;
        Assert.Equal(2, IndexAfter(3));

        int IndexAfter(float seconds)
        {
            Stage.Run(seconds);
            return gallery.currentIndex;
        }
    }

    [Fact]
    public void Padding_rounds_to_even_and_a_raised_count_adds_one_item_a_frame()
    {
        var gallery = AddGallery(count: 3, setUp: _ => scroll.UIRect.Size = new(799, 200));
        // An item of 100 in a viewport of 799 leaves 349.5 on each side, which is rounded to 350.
        Assert.Equal(new(350, 350, 0, 0), scroll.Content!.GetComponent<LayoutGroup>()!.Padding);

        gallery.itemCount = 6;
        foreach (var count in new[] { 4, 5, 6, 6 })
        {
            Stage.Step();
            // The second argument of each event is an item's index, so the list grows by one a
            // frame and stops at six.
            Assert.Equal(Enumerable.Range(0, count), Stage.Events.Select(raised => (int)raised.Args[1]!));
        }
    }

    [Fact]
    public void A_resized_gallery_keeps_its_item_in_the_middle()
    {
        var gallery = AddGallery(setUp: gallery => gallery.initIndex = 1);

        scroll.UIRect.Size = new(390, 200);
        Stage.Run(2);

        Assert.Equal(1, gallery.currentIndex);
        Near.Equal(Middle, Pointer.PixelOf(Items[1].Transform), 0.01f);
    }

    [Fact]
    public void A_gallery_that_refuses_both_axes_never_makes_items()
    {
        AddGallery(setUp: _ => scroll.Vertical = true);

        Assert.Equal(["Gallery cannot support to scroll both horizontal and vertical"], Stage.TakeLog(LogLevel.Error));
        // The one child is the panel that AddGallery puts into the content itself; no item was
        // made from it.
        Assert.Equal((1, 0), (scroll.Content!.ChildCount, Stage.Events.Count));
    }

    [Fact]
    public void A_centre_without_size_gives_plain_scales_and_none_at_all_only_follows_targets()
    {
        var gallery = AddGallery(count: 3, setUp: gallery => gallery.snapCenter!.Size = default);
        // Without a size there is no distance to blend over, so an item has either the full or the
        // smallest scale.
        Assert.Equal([1, 0.75f, 0.75f], Items.Select(item => item.Transform.LocalScale.X));

        gallery.snapCenter = null;
        gallery.Scroll(2, 10);
        Stage.Run(2);
        Near.Equal(Middle, Pointer.PixelOf(Items[2].Transform), 0.01f);
        // Without a snap centre the gallery still scrolls to its target, but reports no change.
        Assert.Empty(changes);
    }

    [Theory]
    [InlineData("en-US", "{0:P0}", "42%")]
    [InlineData("de-DE", "{0:F2}", "0,42")]
    public void Progress_text_follows_the_slider_above_it_in_the_players_culture(string culture, string format, string expected)
    {
        var slider = AddPanel<Slider>();
        var progress = AddRect(parent: slider).SceneObject.AddComponent<ProgressText>(text => text.format = format);
        // The culture is set before the press, because the text is formatted when the slider
        // moves: 0.42 is written with a comma in German.
        using var locale = new DeviceLocale(culture);

        Stage.Finger.PressPixel(new(192, 200));

        Assert.Equal(expected, progress.GetComponent<Text>()!.Text);
    }

    /// <summary>
    /// Searched anew on each access, since the gallery adds items over several frames.
    /// </summary>
    private List<ScrollViewItem> Items => scroll.GetComponentsInChildren<ScrollViewItem>();

    /// <summary>Items of 100 in a viewport of 200, which is also the snap centre.</summary>
    private Gallery AddGallery(UIAxis axis = UIAxis.Horizontal, int count = 5, Action<Gallery>? setUp = null)
    {
        scroll = AddScrollRect(axis);
        var content = scroll.Content!.SceneObject;
        var layout = (LayoutGroup)content.AddComponent(axis == UIAxis.Vertical ? typeof(VerticalLayout) : typeof(HorizontalLayout));
        layout.Alignment = new(0.5f);
        var fitter = content.AddComponent<ContentSizeFitter>();
        // The content takes its size from the items only along the scroll axis; the other axis is
        // left alone.
        fitter.HorizontalFit = axis == UIAxis.Horizontal ? FitMode.MinSize : FitMode.Unconstrained;
        fitter.VerticalFit = axis == UIAxis.Vertical ? FitMode.MinSize : FitMode.Unconstrained;
        AddPanel<Image>(parent: layout);

        var gallery = scroll.SceneObject.AddComponent<Gallery>(gallery =>
        {
            (gallery.itemCount, gallery.snapCenter) = (count, AddRect(200, 200));
            // Runs after the defaults, so a test can override them, and after the scroll field is
            // set, so it can change the scroll rect as well.
            setUp?.Invoke(gallery);
        });
        // Must be added before the frames below, as the report of a starting index other than 0
        // comes during them.
        gallery.onCurrentItemChanged.AddListener((from, to) => changes.Add((from, to, gallery.currentIndex)));
        Stage.Step(5);
        return gallery;
    }
}
