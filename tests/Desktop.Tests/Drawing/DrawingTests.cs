/*
 * Renders small scenes and compares pixels of the screenshot with the colours expected there. The
 * constructor turns drawing on and adds the camera that the tests share. Add places a coloured
 * square, and a test adjusts the renderer it returns before taking the shot. An empty background
 * is black. In the orthographic view 40 pixels make a unit, and the origin is at pixel (200, 200).
 */
namespace Corvane.Desktop.Tests;

public class DrawingTests : StageTest
{
    private readonly Camera camera;
    /// <summary>
    /// Two units a side, so at the origin it covers -1 to 1.
    /// </summary>
    private readonly Sprite square = new(Texture2D.White, pixelsPerUnit: 0.5f);

    public DrawingTests() : base(drawn: true) => camera = Stage.AddCamera();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_is_drawn_the_right_way_up_where_the_camera_says(bool orthographic)
    {
        // The first row of colours is the bottom one: red and green are looked for at y = 0.1,
        // blue and the half-transparent white at y = 1.9. The way through PNG and back has to keep
        // that order.
        var file = new Picture(2, 2, [Color.Red, Color.Green, Color.Blue, Color.White with { A = 0.5f }]).EncodePng();
        var texture = new Texture2D(Picture.Decode(file)!) { Filter = TextureFilter.Nearest };
        // Covers x 1 to 3 and y 0 to 2, so the probes lie 0.1 inside its corners and the last one
        // 0.1 outside its left edge.
        Add(Color.White, new(2, 1, 0)).Sprite = new(texture, pixelsPerUnit: 1);
        camera.Orthographic = orthographic;

        var screen = Stage.Screenshot();

        Near.ColorAt(screen, new(1.1f, 0.1f), Color.Red);
        Near.ColorAt(screen, new(2.9f, 0.1f), Color.Green);
        Near.ColorAt(screen, new(1.1f, 1.9f), Color.Blue);
        Near.ColorAt(screen, new(2.9f, 1.9f), new(0.5f, 0.5f, 0.5f));
        Near.ColorAt(screen, new(0.9f, 0.1f), Color.Black);
    }

    [Fact]
    public void Layer_goes_before_order_and_order_before_depth_and_like_sprites_share_a_draw()
    {
        // Red is nearest to the camera and wins while layer and order are equal.
        var (red, green, blue) = (Add(Color.Red, new(0, 0, -1)), Add(Color.Green), Add(Color.Blue, new(0, 0, 1)));
        Near.ColorAt(Stage.Screenshot(), default, Color.Red);
        green.SortingOrder = 1;
        Near.ColorAt(Stage.Screenshot(), default, Color.Green);
        (blue.SortingLayer, blue.SortingOrder) = ("Foreground", -5);
        // Blue is the farthest and has the lowest order, so its layer alone can bring it to the
        // front.
        Near.ColorAt(Stage.Screenshot(), default, Color.Blue);
        blue.Enabled = green.Enabled = false;
        Near.ColorAt(Stage.Screenshot(), default, red.Color);

        blue.Enabled = green.Enabled = true;
        Stage.Step();
        // The three squares share a texture and a material, so they fit one draw although their
        // layer and order differ.
        Assert.Equal(1, FrameRenderer.DrawCount);
    }

    [Theory]
    [InlineData(SpriteDrawMode.Sliced, "RGGBBW")]
    [InlineData(SpriteDrawMode.Tiled, "RGBGBW")]
    public void Borders_keep_their_size_while_the_middle_stretches_or_repeats(SpriteDrawMode mode, string expected)
    {
        Color32[] colors = [Color.Red, Color.Green, Color.Blue, Color.White];
        var texture = new Texture2D(new Picture(4, 1, colors)) { Filter = TextureFilter.Nearest };
        // The borders hold red and white at one unit each, which leaves 4 of the 6 units for green
        // and blue: stretched they give GGBB, repeated GBGB. The samples are 40 pixels apart, in
        // the middle of each unit.
        var bar = Add(Color.White);
        (bar.Sprite, bar.DrawMode, bar.Size) = (new(texture, texture.Rect, new(0.5f), 1, new(1, 0, 1, 0)), mode, new(6, 1));

        var screen = Stage.Screenshot();

        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 6).Select(i => "RGBW"[Array.IndexOf(colors, screen[100 + 40 * i, 200])])));
    }

    [Fact]
    public void A_mask_shows_one_sprite_inside_it_and_another_outside()
    {
        Add(Color.Red).Masking = StencilUse.InsideMask;
        Add(Color.Green).Masking = StencilUse.OutsideMask;
        // The mask covers x 0 to 2 and both squares -1 to 1, so red is left from 0 to 1 and green
        // from -1 to 0. At 1.5 there is a mask but no sprite, and the mask itself shows nothing.
        Stage.Add<SpriteMask>(at: new(1, 0, 0)).Sprite = square;

        var screen = Stage.Screenshot();

        Near.ColorAt(screen, new(0.5f, 0), Color.Red);
        Near.ColorAt(screen, new(-0.5f, 0), Color.Green);
        Near.ColorAt(screen, new(1.5f, 0), Color.Black);
    }

    [Fact]
    public void A_material_gives_its_shader_properties_defaults_keywords_and_depth_writing()
    {
        var shader = new Shader("Test", """
            #pragma queue 2000
            #pragma default _ZWrite 1
            #pragma default _Paint 0 1 0 1
            uniform vec4 _Paint;
            uniform float _Red;
            void main()
            {
                fragment = _Paint;
            #ifdef WARM
                fragment.r = _Red;
            #endif
            }
            """);
        var wall = Stage.Add<MeshRenderer>();
        (wall.Mesh, wall.Material) = (new(), new(shader));
        wall.Mesh.AddQuad(new(-1, -1, 2, 2), Rect.Unit, Color32.White);
        wall.Material.SetFloat("_Red", 0.5f);
        // Blue lies behind the wall but is drawn after it, so it stays hidden just as long as the
        // wall writes depth.
        Add(Color.Blue, new(0, 0, 1)).SortingOrder = 9;

        Near.ColorAt(Stage.Screenshot(), default, Color.Green);
        // _Red was set before, but the shader reads it only when WARM is defined.
        wall.Material.SetKeyword("WARM", true);
        Near.ColorAt(Stage.Screenshot(), default, new(0.5f, 1, 0));
        wall.Material.SetInt("_ZWrite", 0);
        Near.ColorAt(Stage.Screenshot(), default, Color.Blue);
    }

    [Fact]
    public void A_faulty_shader_is_reported_once_and_draws_nothing()
    {
        Add(Color.Red).Material = new(new Shader("Broken", "void main() { nonsense; }"));
        // Together with the screenshot this makes two frames that meet the shader, so a single
        // error shows that the report is not repeated.
        Stage.Step();

        Near.ColorAt(Stage.Screenshot(), default, Color.Black);
        Assert.StartsWith("Broken: ", Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }

    [Fact]
    public void A_mesh_whose_index_points_past_its_vertices_is_reported_and_the_sprites_beside_it_still_draw()
    {
        Add(Color.Red, new(-2, 0, 0));
        var stray = Stage.Add<MeshRenderer>();
        stray.Mesh = new();
        stray.Mesh.AddQuad(new(-1, -1, 2, 2), Rect.Unit, Color32.White);
        // The quad has 4 vertices, so 7 is out of range. One bad index drops the whole mesh, which
        // leaves the centre black.
        stray.Mesh.Indices[4] = 7;
        Add(Color.Green, new(2, 0, 0)).SortingOrder = 1;

        var screen = Stage.Screenshot();

        Near.ColorAt(screen, new(-2, 0), Color.Red);
        Near.ColorAt(screen, default, Color.Black);
        Near.ColorAt(screen, new(2, 0), Color.Green);
        Assert.Contains("has the index 7", Assert.Single(Stage.TakeLog(LogLevel.Error)));
    }

    [Theory]
    [InlineData(CanvasMode.Overlay, 1)]
    [InlineData(CanvasMode.Camera, 0)]
    public void A_canvas_draws_its_images_at_its_scale_over_or_among_the_sprites(CanvasMode mode, float redAtCenter)
    {
        Add(Color.Black);
        var canvas = UIRect.Create("Canvas");
        canvas.SceneObject.AddComponent<CanvasScaler>().ScaleFactor = 2;
        canvas.SceneObject.AddComponent<Canvas>(it => (it.Mode, it.WorldCamera) = (mode, camera));
        UIRect.Create("Image", canvas).SceneObject.AddComponent<Image>().Color = Color.Red;

        var screen = Stage.Screenshot();

        // The image is 200 pixels wide, 100 at a scale of 2, and so ends at x = 300. These pixels
        // lie clear of the black square, which covers the image at the centre in camera mode and
        // is covered by it in overlay mode.
        Assert.Equal([Color.Red, Color.Black], new Color[] { screen[299, 101], screen[301, 101] });
        Near.ColorAt(screen, default, new(redAtCenter, 0, 0));
    }

    private SpriteRenderer Add(Color color, Vector3 at = default)
    {
        var renderer = Stage.Add<SpriteRenderer>(at: at);
        (renderer.Sprite, renderer.Color) = (square, color);
        return renderer;
    }
}
