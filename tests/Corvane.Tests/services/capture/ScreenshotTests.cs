/*
 * Takes screenshots of a small scene with known colours and checks the pixels, the saved files,
 * the finishing callbacks and the release of textures. The constructor builds the scene and draws
 * one frame; each test then runs capture routines and compares corner pixels through one shared
 * check. Captures that write a file report their path, or null on failure, into a common list, so
 * the order in which a test runs them matters.
 */
using System.Collections;
using System.Reflection;
using Corvane.Utils;

namespace Corvane.Tests;

/// <summary>The screen is blue, with a card on a camera canvas from (120, 220) to (220, 280): red above, green below.</summary>
public sealed class ScreenshotTests : StageTest
{
    /// <summary>
    /// The card's centre is the screen's centre (200, 200) moved by (-30, 50), which is (170, 250);
    /// half its size to each side gives this rectangle. Keep it in step with the patches made in
    /// the constructor.
    /// </summary>
    private static readonly Rect CardPixels = new(120, 220, 100, 60);

    private readonly UIRect card;
    private readonly List<string?> finished = [];

    public ScreenshotTests() : base(drawn: true)
    {
        Directory.CreateDirectory(Stage.DataFolder);
        var camera = Stage.AddCamera();
        camera.BackgroundColor = Color.Blue;
        var canvas = UIRect.Create("Canvas").SceneObject.AddComponent<Canvas>();
        (canvas.Mode, canvas.WorldCamera, canvas.PlaneDistance) = (CanvasMode.Camera, camera, 10);
        card = AddPatch(canvas.Transform, new(-30, 50), new(100, 60), Color.Green);
        // Centred 15 above the card's middle and 30 high, the red patch covers rows 250 to 280 and
        // leaves the lower half green. The two colours are what make a flipped picture show.
        AddPatch(card, new(0, 15), new(100, 30), Color.Red);
        Stage.Step();
    }

    [Fact]
    public void A_capture_holds_what_its_frame_drew_the_right_way_up()
    {
        List<Texture2D> taken = [];
        MainThread.StartRoutine(Screenshot.Capture(taken.Add));
        MainThread.StartRoutine(Screenshot.Capture(card, taken.Add));
        MainThread.StartRoutine(Screenshot.Capture(new Rect(120, 220, 100.7f, 60.2f), taken.Add));
        // The colour changes after the routines have started, so white around the card proves that
        // a capture waits for its frame to be drawn instead of reading the previous one.
        Camera.Main!.BackgroundColor = Color.White;
        Stage.Step();

        // Fractions of a size are cut off, so 100.7 by 60.2 gives the same 100 by 60 as the card
        // itself.
        Assert.Equal([new(399, 399), new(100, 60), new(100, 60)], taken.Select(texture => texture.Size));
        Assert.All(taken, texture => Assert.True(texture.IsAlive() && texture.Format == TextureFormat.Rgb24));
        AssertCard(taken[0].Picture, CardPixels, around: Color.White);
        AssertCard(taken[1].Picture, taken[1].Rect);
        AssertCard(taken[2].Picture, taken[2].Rect);
    }

    [Fact]
    public void A_capture_is_saved_in_the_format_that_its_path_names()
    {
        AssertCard(Saved("whole.png", path => Screenshot.Capture(path, finished.Add)), CardPixels, around: Color.Blue);
        AssertCard(Saved("card", path => Screenshot.Capture(path, card, finished.Add)), new(0, 0, 100, 60));
        // JPEG loses detail, hence the tolerance; row 55 lies well inside the red half, away from
        // the edge at 30.
        Near.Equal<Color>(Color.Red, Saved("card.jpeg", path => Screenshot.Capture(path, CardPixels, finished.Add))[50, 55], 0.05f);

        // The first byte tells the format: 0x89 opens a PNG and 0xFF a JPEG. The name without an
        // extension is thus saved as PNG.
        Assert.Equal([0x89, 0x89, 0xFF], finished.Select(path => File.ReadAllBytes(path!)[0]));
    }

    [Fact]
    public void A_capture_is_copied_or_stretched_into_a_texture_whose_other_pixels_stay()
    {
        Check(new(10, 20, 100, 60), (path, frame) => Screenshot.Capture(path, CardPixels, frame, 10, 20, finished.Add));
        Check(new(20, 10, 100, 60), (path, frame) => Screenshot.Capture(path, card, frame, 20, 10, finished.Add));
        Check(new(5, 9, 50, 30), (path, frame) => Screenshot.Capture(path, CardPixels, frame, new Rect(5, 9, 50, 30), finished.Add));
        // The place is cut to whole pixels before stretching, so 9.9 and 25.9 become 9 and 25.
        Check(new(9, 5, 25, 20), (path, frame) => Screenshot.Capture(path, card, frame, new Rect(9.9f, 5, 25.9f, 20), finished.Add));

        void Check(Rect place, Func<string, Texture2D, IEnumerator> capture)
        {
            // A fresh white texture for each form, so that nothing pasted earlier can pass for the
            // new capture. The texture belongs to the caller and must outlive the routine, unlike
            // those that a capture makes for itself.
            var frame = new Texture2D(new Picture(128, 128, [.. Enumerable.Repeat(Color32.White, 128 * 128)]));
            var saved = Saved("framed.png", path => capture(path, frame));
            AssertCard(saved, place, around: Color.White);
            Assert.Equal(saved.Pixels, frame.Picture.Pixels);
            Assert.True(frame.IsAlive());
        }
    }

    /// <summary>
    /// The missing folder makes the write fail in each of the three forms, and each must still call
    /// back once, with null, and log one warning.
    /// </summary>
    [Fact]
    public void A_failed_save_finishes_with_null()
    {
        var path = Path.Join(Stage.DataFolder, "no such folder", "a.png");
        Stage.RunRoutine(Screenshot.Capture(path, finished.Add));
        Stage.RunRoutine(Screenshot.Capture(path, card, new(8, 8), 0, 0, finished.Add));
        Stage.RunRoutine(Screenshot.Capture(path, card, new(8, 8), new Rect(0, 0, 8, 8), finished.Add));

        Assert.Equal([null, null, null], finished);
        Assert.Equal(3, Stage.TakeLog(LogLevel.Warning).Count);
    }

    [Fact]
    public void A_texture_made_only_to_be_saved_is_destroyed()
    {
        var device = DispatchProxy.Create<IGraphicsDevice, ReleaseWatch>();
        var watch = (ReleaseWatch)device;
        Stage.RestartOn(usual =>
        {
            // The proxy forwards its calls to this device, so it has to be set before the
            // restarted engine gets the proxy.
            watch.Real = usual.Graphics;
            return usual with { Graphics = device };
        });

        var path = Path.Join(Stage.DataFolder, "a.png");
        Stage.RunRoutine(Screenshot.Capture(path, new Rect(0, 0, 11, 11)));
        Stage.RunRoutine(Screenshot.Capture(path, new Rect(0, 0, 12, 12), new(8, 8), new Rect(0, 0, 4, 4)));

        // Widths tell the textures apart: 11 and 12 are the captured ones, while releasing the
        // caller's 8-wide texture would show up here as an extra entry. The filter leaves out the
        // 4-wide size of the stretched place.
        Assert.Equal([11, 12], watch.Released.Select(texture => texture.Width).Where(width => width > 4));
    }

    private static UIRect AddPatch(Transform parent, Vector2 position, Vector2 size, Color color)
    {
        var patch = UIRect.Create("Patch", parent);
        (patch.AnchoredPosition, patch.SizeDelta) = (position, size);
        patch.SceneObject.AddComponent<Image>().Color = color;
        return patch;
    }

    private static void AssertCard(Picture picture, Rect place, Color? around = null)
    {
        // The far edges of a rectangle are exclusive, so its last pixel is one less: a place at
        // 120 with width 100 ends at 219.
        var (left, bottom, right, top) = ((int)place.X, (int)place.Y, (int)place.XMax - 1, (int)place.YMax - 1);
        Assert.Equal([Color.Green, Color.Red], new Color[] { picture[left, bottom], picture[right, top] });
        if (around is { } outside)
        {
            // One pixel beyond each side is read, so a place checked with a surrounding colour
            // must not touch the picture's border.
            Color[] beside = [picture[left - 1, bottom], picture[left, bottom - 1], picture[right + 1, top], picture[right, top + 1]];
            Assert.All(beside, color => Assert.Equal(outside, color));
        }
    }

    /// <summary>
    /// The capture has to report to the finished list, since its last entry is compared with the
    /// path. The picture is read back from disk, so the checks cover what was really written.
    /// </summary>
    private Picture Saved(string name, Func<string, IEnumerator> capture)
    {
        var path = Path.Join(Stage.DataFolder, name);
        Stage.RunRoutine(capture(path));
        Assert.Equal(path, finished[^1]);
        return Picture.Decode(File.ReadAllBytes(path))!;
    }

    /// <summary>Stands in front of the real device and notes which textures it is told to let go.</summary>
    public class ReleaseWatch : DispatchProxy
    {
        public IGraphicsDevice? Real { get; set; }

        public List<Texture> Released { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod!.Name == nameof(IGraphicsDevice.Release) && args is [Texture texture])
                Released.Add(texture);
            return targetMethod.Invoke(Real, args);
        }
    }
}
