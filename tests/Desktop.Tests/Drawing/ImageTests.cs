/*
 * Renders images on a test stage and reads pixels back, so that layout, fill, aspect and outline
 * are judged by what reaches the screen. Those tests add an image, set its properties, take a
 * screenshot and compare sampled points or the area a colour covers. The atlas test draws nothing
 * and checks lookup by name instead.
 */
namespace Corvane.Desktop.Tests;

public class ImageTests : GraphicTest
{
    [Theory]
    [InlineData(ImageType.Simple, "RRGGBBWW")]
    [InlineData(ImageType.Sliced, "RGGGBBBW")]
    [InlineData(ImageType.Tiled, "RGBGBGBW")]
    [InlineData(ImageType.Filled, "RRGGB...")]
    public void Each_type_lays_the_sprite_over_the_rectangle_in_its_own_way(ImageType type, string expected)
    {
        Color32[] colors = [Color.Red, Color.Green, Color.Blue, Color.White];
        var image = Add<Image>(160, 20);
        Stage.Step();
        (image.Sprite, image.Type, image.PixelSize, image.FillAmount) = (Stripes(colors, new(1, 0, 1, 0)), type, 20, 5 / 8f);

        var screen = Stage.Screenshot();

        // The image spans x 120 to 280, so these are the centres of eight cells of 20 pixels. A
        // colour that is not in the sprite gives index -1, which the + 1 turns into the dot.
        // Sliced keeps one cell for each border and stretches G and B over three cells each; 5/8
        // of 160 fills five cells.
        var seen = Enumerable.Range(0, 8).Select(i => ".RGBW"[Array.IndexOf(colors, screen[130 + 20 * i, 200]) + 1]);
        Assert.Equal(expected, string.Concat(seen));
        // Sliced and tiled images ask for their two borders, 1 * 20 each, and the others for the
        // sprite's four pixels.
        Assert.Equal(type is ImageType.Sliced or ImageType.Tiled ? 40 : 4, Layout.Measure(image.UIRect, UIAxis.Horizontal).Preferred);
    }

    [Theory]
    [InlineData(FillDirection.Left, 0.3f, "-##-----")]
    [InlineData(FillDirection.Up, 0.3f, "---##---")]
    [InlineData(FillDirection.Down, 0.3f, "#------#")]
    [InlineData(FillDirection.Clockwise, 0.35f, "###-----")]
    [InlineData(FillDirection.Clockwise, 0.85f, "#######-")]
    [InlineData(FillDirection.CounterClockwise, 0.1f, "-------#")]
    [InlineData(FillDirection.Clockwise, 0, "--------")]
    [InlineData(FillDirection.CounterClockwise, 7, "########")]
    public void A_fill_grows_the_way_it_is_told(FillDirection direction, float amount, string clockFace)
    {
        var image = Add<Image>();
        (image.Type, image.FillDirection, image.FillAmount) = (ImageType.Filled, direction, amount);

        var screen = Stage.Screenshot();

        // The marks run clockwise from just right of the top, at 22.5, 67.5 degrees and so on.
        // Clockwise 0.35 reaches 126 degrees and so covers the first three.
        var marks = Enumerable.Range(0, 8).Select(i => float.SinCosPi((i + 0.5f) / 4));
        var seen = marks.Select(mark => screen[200 + (int)(90 * mark.SinPi), 200 + (int)(90 * mark.CosPi)].R > 0 ? '#' : '-');
        Assert.Equal(clockFace, string.Concat(seen));
    }

    [Fact]
    public void A_preserved_aspect_leans_toward_the_pivot_and_a_new_colour_shows_at_once()
    {
        var image = Add<Image>();
        (image.Sprite, image.PreserveAspect) = (Stripes([Color.White, Color.White]), true);
        Assert.Equal(new(100, 150, 200, 100), Stage.Screenshot().AreaOf(Color.White));

        // The pivot point stays at y 200, so the rectangle now spans 200 to 400 and the
        // half-height picture sits at its lower edge.
        image.UIRect.Pivot = new(0.5f, 0);
        Assert.Equal(new(100, 200, 200, 100), Stage.Screenshot().AreaOf(Color.White));
        image.Color = new(1, 0, 0, 0.5f);
        Assert.Equal(new(100, 200, 200, 100), Stage.Screenshot().AreaOf(new(0.5f, 0, 0)));
    }

    [Fact]
    public void An_outline_has_its_own_colour_and_distance_and_goes_when_switched_off()
    {
        var image = Add<Image>();
        image.Color = Color.Blue;
        Stage.Step();
        var outline = image.SceneObject.AddComponent<Outline>();
        Stage.Step();
        (outline.EffectColor, outline.EffectDistance) = (Color.Red, new(5, -3));

        var screen = Stage.Screenshot();
        // The distance counts both ways whatever its sign: 200 + 2 * 5 wide and 200 + 2 * 3 high.
        Assert.Equal(new(95, 97, 210, 206), screen.AreaOf(Color.Red));
        Assert.Equal(200 * 200, screen.Where(Color.Blue).Count);

        outline.Enabled = false;
        Assert.Empty(Stage.Screenshot().Where(Color.Red));
    }

    [Fact]
    public void An_atlas_from_a_file_finds_its_sprites_by_name()
    {
        Stage.WriteContent("toys.asset.json", """{ "$type": "SpriteAtlas", "sprites": [null, "pictures/toys/star.png"] }""");

        var atlas = Application.Content.Load<SpriteAtlas>("toys.asset.json");

        // The null entry is passed over, and the atlas shares the sprite that a direct load
        // returns.
        Assert.Same(Application.Content.Load<Sprite>("pictures/toys/star.png"), atlas.GetSprite("star"));
        Assert.Null(atlas.GetSprite("moon"));
    }
}
