/*
 * Checks saving, resizing, overlaying and screen capture of textures, mostly by comparing single
 * pixels or the bounding area of a colour. Save tests start from a file that already holds "old",
 * which shows whether it was replaced or kept. Overlay and capture tests also need rendered
 * frames, so they step the stage before looking at the result.
 */
using System.Collections;
using Corvane.Extensions;

namespace Corvane.Tests;

public class Texture2DExtensionTests : GraphicTest
{
    /// <summary>
    /// The ending is matched with its dot and in any case: "jpg" alone and "a.jpg.png" become PNG.
    /// The first byte of the file, 0xFF for JPEG and 0x89 for PNG, tells which was written.
    /// </summary>
    [Theory]
    [InlineData("a.JPEG", 0xFF)]
    [InlineData("a.jpg", 0xFF)]
    [InlineData("a.jpg.png", 0x89)]
    [InlineData("jpg", 0x89)]
    public void The_ending_chooses_the_format_and_the_file_is_replaced(string name, byte firstByte)
    {
        var path = OldFile(name);
        var texture = new Texture2D(8, 8, TextureFormat.Rgb24);
        // The format has no alpha channel, so an alpha of 0 must not darken or hide the saved
        // pixel.
        texture.SetPixel(0, 0, Color.White with { A = 0 });

        Assert.True(texture.Save(path));

        var bytes = File.ReadAllBytes(path);
        Assert.Equal(firstByte, bytes[0]);
        // The wide tolerance allows for JPEG loss. White and black at opposite ends of the column
        // also show that the image is not flipped.
        Near.Equal<Color>(Color.White, Picture.Decode(bytes)![0, 0], 0.2f);
        Near.Equal<Color>(Color.Black, Picture.Decode(bytes)![0, 7], 0.2f);
    }

    [Fact]
    public void A_failed_save_says_so_and_leaves_the_old_file()
    {
        var path = OldFile("a.jpg");

        // JPEG stores its width in 16 bits, so 70,000 cannot be encoded. The next save fails
        // because its folder is really a file.
        Assert.False(new Texture2D(70_000, 1).Save(path));
        Assert.False(Texture2D.White.Save(Path.Join(path, "below.png")));

        Assert.Equal("old", File.ReadAllText(path));
        var warnings = Stage.TakeLog(LogLevel.Warning);
        Assert.Equal(["Failed to save jpg: ", "Failed to save png: "], warnings.Select(line => line[..20]));

        // The file asked for, not the temporary one that is written first.
        Assert.Contains($"there is no folder \"{path}\"", warnings[1]);
        Assert.DoesNotContain(".corvane-tmp", warnings[1]);
    }

    [Fact]
    public void Resizing_blends_neighbours_and_never_shares_pixels()
    {
        var source = new Texture2D(new Picture(2, 2, [Color.Black, Color.Red, Color.Green, Color.White]));

        var large = source.GetResized(4, 4);
        // Asking for the same size still has to give separate pixels; the source is checked for
        // black below.
        source.GetResized(2, 2).SetPixel(0, 0, Color.Blue);

        // Pixel 1 of 4 maps to 1 * 2 / 4 = 0.5, halfway between black and red. Position (1, 1)
        // averages all four source pixels.
        Near.Equal(new(0.5f, 0, 0), large.GetPixel(1, 0), 0.01f);
        Near.Equal(new(0.5f, 0.5f, 0.25f), large.GetPixel(1, 1), 0.01f);
        Assert.Equal([Color.White, Color.Black], [large.GetPixel(3, 3), source.GetPixel(0, 0)]);
        var small = new Texture2D(5, 3, TextureFormat.Rgb24).GetScaled(0.5f, 0.5f);
        // Sizes of 2.5 and 1.5 both round to 2, the even neighbour.
        Assert.Equal((2, 2, TextureFormat.Rgb24), (small.Width, small.Height, small.Format));
    }

    [Fact]
    public void An_overlay_mixes_all_channels_by_its_alpha_and_is_harmless_over_the_edge()
    {
        var canvas = Stripes([Color.Blue, Color.Blue, Color.Blue, Color.Blue]);
        Add<Image>().Sprite = canvas;
        // Drawn once before the change, so the screenshot proves that later pixel edits reach the
        // screen.
        Stage.Step();

        canvas.Texture.Overlay(Stripes([Color.White, Color.Clear, new Color(1, 0, 0, 0.5f)]).Texture, -1, 0);
        canvas.Texture.Overlay(Stripes([Color.Green]).Texture, 3, -1, 5, 5);

        // White falls off the left edge and clear changes nothing. Half-transparent red mixes
        // alpha as well: halfway from 1 to 0.5 is 0.75, or 191.
        Assert.Equal([Color.Blue, new Color32(128, 0, 127, 191), Color.Blue, Color.Green], canvas.Texture.Picture.Pixels);
        Assert.Equal(new(250, 100, 50, 200), Stage.Screenshot().AreaOf(Color.Green));
    }

    [Fact]
    public void A_capture_puts_the_screen_in_place_and_leaves_out_what_is_off_it()
    {
        Add<Image>(396, 396).Color = Color.Red;
        var texture = new Texture2D(20, 20);

        MainThread.StartRoutine(Capture());
        Stage.Step();

        // Four columns lie left of the screen, so the copy starts at 2 + 4 = 6 and is 6 wide; 10
        // rows remain from 390 to 399. The 2-pixel black border then moves the red to 8.
        Assert.Equal(new(6, 5, 6, 10), texture.Picture.AreaOf(Color.Black));
        Assert.Equal(new(8, 5, 4, 8), texture.Picture.AreaOf(Color.Red));

        IEnumerator Capture()
        {
            // The screen can be read only after the frame has been drawn.
            yield return Wait.EndOfFrame;
            texture.CaptureScreen(new(-4, 390, 10, 50), 2, 5);
            texture.CaptureScreen(new(500, 0, 10, 10), 0, 0);
        }
    }

    private string OldFile(string name)
    {
        var path = Path.Join(Directory.CreateDirectory(Stage.DataFolder).FullName, name);
        File.WriteAllText(path, "old");
        return path;
    }
}
