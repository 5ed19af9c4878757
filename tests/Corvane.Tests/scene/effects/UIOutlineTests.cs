/*
 * Checks an outline on two levels: what ModifyMesh does to a hand-built mesh, and what a rendered
 * graphic looks like. The mesh tests call the effect directly, without drawing, and look at
 * positions and texture coordinates. The pixel tests give the outline a colour the face does not
 * have, so that AreaOf can measure both apart. Outlined supplies the component to each of them,
 * red and with the given width.
 */
using Corvane.Effects;

namespace Corvane.Tests;

public class UIOutlineTests : GraphicTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_quad_grows_with_its_texture_coordinates_and_keeps_their_former_box(int width)
    {
        var mesh = new Mesh();
        mesh.AddQuad(new(0, 0, 100, 20), Rect.Unit, Color.Red);
        // A seventh vertex belongs to no quad. It must come through unchanged, and its colour
        // doubles as the expected colour of the corners.
        var stray = new Vertex(new(7, 7, 7), new(0.5f), Color.Red);
        mesh.AddTriangles([stray]);

        Outlined(Add<Image>(), width).ModifyMesh(mesh);

        var corners = mesh.Vertices[..6];
        Assert.Equal(new Vector3(-width, -width, 0), corners.Select(corner => corner.Position).Aggregate(Vector3.Min));
        Assert.Equal(new Vector3(100 + width, 20 + width, 0), corners.Select(corner => corner.Position).Aggregate(Vector3.Max));
        // Texture coordinates grow in proportion to the quad: with a width of 2 the corner at (-2,
        // -2) gets (-2 / 100, -2 / 20) = (-0.02, -0.1).
        Assert.All(corners, corner => Near.Equal(corner.Position.XY / new Vector2(100, 20), corner.Uv, 1e-6f));
        // The second and third coordinate sets carry the lowest and highest corner of the box
        // before it grew, even at width 0.
        Assert.All(corners, corner => Assert.Equal((Vector2.Zero, Vector2.One, stray.Color), (corner.Uv1, corner.Uv2, corner.Color)));
        Assert.Equal(stray, mesh.Vertices[6]);
    }

    [Fact]
    public void An_edge_without_length_adds_nothing_to_the_texture_coordinates()
    {
        var mesh = new Mesh();
        mesh.AddQuad(new(0, 0, 100, 0), Rect.Unit, Color.Red);

        Outlined(Add<Image>(), 2).ModifyMesh(mesh);

        // The width of 100 gives 2 / 100 = 0.02 on each side. The height is 0, so there is nothing
        // to divide by and the vertical coordinates must stay at 1 and 0.
        Near.Equal(new(-0.02f, 1), mesh.Vertices[0].Uv);
        Near.Equal(new(1.02f, 0), mesh.Vertices[2].Uv);
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 3)]
    public void An_image_is_outlined_in_the_colour_and_by_the_width_at_any_canvas_scale(float scale, int width)
    {
        // The shape is the middle of the sprite; the green pixel is a neighbour in the texture, which must not show.
        var texture = Stripes([Color.Clear, Color.White, Color.White, Color.Clear, Color.Green]).Texture;
        // The sprite takes four of the five pixels across 120 units, 30 each, so the two white
        // ones form a square of 60.
        var image = Add<Image>(120, 60);
        (image.Sprite, image.Color, Scaler.ScaleFactor) = (new(texture, new(0, 0, 4, 1), default), Color.Blue, scale);
        var outline = Outlined(image, 1);
        Stage.Step();

        // The outline has already been through a frame at width 1, so this also checks that a
        // later change reaches the screen.
        outline.SetOutline(Color.Red, width);

        var screen = Stage.Screenshot();
        var face = Rect.FromCenter(new(200), new(60 * scale));
        Assert.Equal(face, screen.AreaOf(Color.Blue));
        Assert.Equal(Pixels.Around(face, width * scale), screen.AreaOf(Color.Red));
        // The count equals the full area, so the face has no holes where the outline could show
        // through.
        Assert.Equal(face.Width * face.Height, screen.Where(Color.Blue).Count);

        outline.Enabled = false;
        screen = Stage.Screenshot();
        Assert.Equal(face, screen.AreaOf(Color.Blue));
        Assert.Empty(screen.Where(Color.Red));
    }

    [Fact]
    public void A_text_is_outlined_all_round_and_keeps_its_face()
    {
        var text = Add<Text>("H o", 80);
        var plain = Stage.Screenshot();

        Outlined(text, 4);

        var screen = Stage.Screenshot();
        Near.Equal(Pixels.Around(plain.AreaOf(Color.White, 0.5f), 4), screen.AreaOf(Color.Red, 0.5f), 2);
        // White and red differ in green, so a high green value at each formerly white pixel shows
        // that the outline did not cover the face.
        Assert.All(plain.Where(Color.White, 0), place => Assert.True(screen[(int)place.X, (int)place.Y].G > 240));
        // Three pixels to the left lies within the outline of 4. Face and outline are both full in
        // red, so a low value would mean a gap.
        Assert.DoesNotContain(plain.Where(Color.White), place => screen[(int)place.X - 3, (int)place.Y].R < 200);
    }

    [Fact]
    public void A_copy_does_not_change_the_material_of_its_source()
    {
        var source = Outlined(Add<Image>(), 2);
        Stage.Step();

        var copy = source.SceneObject.Copy(Canvas.Transform, worldPositionStays: false).GetComponent<UIOutline>()!;
        copy.color = Color.Green;
        Stage.Step();

        // With one material shared between the two, both entries would read the same colour.
        Assert.Equal([Color.Red, Color.Green], new[] { source, copy }.Select(it => it.Graphic!.Material.GetColor("_OutlineColor")));
    }

    private static UIOutline Outlined(Graphic graphic, int width) =>
        graphic.SceneObject.AddComponent<UIOutline>(outline => outline.SetOutline(Color.Red, width));
}
