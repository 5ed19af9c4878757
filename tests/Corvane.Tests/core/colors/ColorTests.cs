/*
 * Checks how colours turn into hex texts and whole-number HSV and back, and how HSV channels step
 * through a range.
 */
using Corvane.Extensions;
using Corvane.Structs;
using CsCheck;

namespace Corvane.Tests;

public class ColorTests
{
    [Fact]
    public void Hex_texts_put_alpha_first_and_read_back()
    {
        // Channels are clamped: 2 becomes FF, -1 becomes 00, and 0.5 becomes 80, behind the alpha
        // FF.
        Assert.Equal("FFFF0080", new Color(2, -1, 0.5f).ToHexString(prefix: ""));
        Assert.Equal("#80FF0000", Color.Red.NewA(0.5f).ToHexString());
        Assert.Equal(new(255, 0, 0, 128), Color.Red.NewA(0.5f).ToHexString().LoadToColor32());
    }

    /// <summary>
    /// Saturation and value reach 255, so a half gives 128. The exact hues of the third and fourth
    /// rows are 240 and 330; the whole numbers just below are expected.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "(0, 255, 255)")]
    [InlineData(0, 0.5f, 0, "(120, 255, 128)")]
    [InlineData(0.5f, 0.5f, 1, "(239, 128, 255)")]
    [InlineData(1, 0, 0.5f, "(329, 255, 255)")]
    [InlineData(0, 0, 0, "(0, 0, 0)")]
    public void Colours_become_whole_numbers(float r, float g, float b, string expected) =>
        Assert.Equal(expected, new Color(r, g, b).ToHSV().ToString());

    /// <summary>
    /// The alpha of 9 is lost on the way through HSV, hence the comparison with an opaque colour.
    /// </summary>
    [Fact]
    public void Any_colour_comes_back_from_whole_numbers_nearly_the_same_and_opaque() =>
        Gen.Select(Gen.Byte, Gen.Byte, Gen.Byte, (r, g, b) => (Color)new Color32(r, g, b, 9))
            .Sample(color => Near.Equal(color.NewA(1), color.ToHSV().RGB, 0.01f));

    [Theory]
    [InlineData(0)]
    [InlineData(359)]
    [InlineData(-359)]
    public void A_full_turn_of_the_hue_is_red_again(int hue) => Near.Equal(Color.Red, Color.Blue.NewH(hue));

    [Theory]
    [InlineData(359, 1, 0, 359, 1, 360)]
    [InlineData(0, -1, 0, 359, 358, 1)]
    [InlineData(100, 400, 0, 359, 141, 59)]
    [InlineData(10, 20, 10, 20, 20, 10)]
    [InlineData(10, -13, 10, 20, 17, 7)]
    [InlineData(10, -20, 10, 20, 10, 10)]
    [InlineData(7, 2, 5, 5, 5, 9)]
    [InlineData(7, 2, 9, 3, 9, 9)]
    [InlineData(9, int.MaxValue, 0, 10, 6, 16)]
    public void Channels_step_round_or_to_and_fro(int start, int delta, int min, int max, int looped, int pingponged)
    {
        // Equal starts let the untouched s show that each step changes only its own channel.
        // Looping wraps by max - min: 100 + 400 = 500, less 359, is 141.
        var color = new HSVColor(start, start, start);

        color.LoopH(delta, min, max);
        color.PingpongV(delta, min, max);

        Assert.Equal((looped, start, pingponged), (color.h, color.s, color.v));
    }
}
