/*
 * Renders real frames and checks their pixels for the glitter effect, for camera effects in
 * general and for a page fitted into a UI rectangle. The usual scene is a camera at Z = -10
 * looking at flat red sheets, so areas can be counted by colour. The tests also watch the device's
 * texture count and the number of lent temporary textures, which must return to their earlier
 * values once an effect is done. The stage has to be created as drawn, because both the
 * screenshots and the texture count need a graphics device.
 */
using Corvane.Desktop;

namespace Corvane.Tests;

public class CameraPictureTests() : StageTest(drawn: true)
{
    private const string Glitter = """
        { "$type": "GlitterCameraEffect",
          "glitterPostprocessShader": "Corvane/Glitter", "mixGlittersPostprocessShader": "Corvane/MixGlitters" }
        """;

    /// <summary>
    /// The square is one unit wide and high, so a sheet's scale is also its size in world units.
    /// </summary>
    private static readonly Sprite UnitSquare = new(Texture2D.White, pixelsPerUnit: 1);

    private static int TexturesOnDevice => ((GlGraphics)Graphics.Device!).TextureCount;

    [Fact]
    public void Glitter_sparkles_on_the_bright_part_of_the_image_and_leaves_no_texture_behind()
    {
        var effect = LoadGlitter();
        // At 40 pixels per unit, this sheet covers exactly the upper half of the 400 x 400 image.
        AddSheet(new(0, 2.5f, 0), new(10, 5));
        effect.Enabled = false;
        var plain = Stage.Screenshot();
        // Counted after a picture without the effect, so textures that plain drawing needs are
        // already included.
        var textures = TexturesOnDevice;

        effect.Enabled = true;
        var sparks = Stage.Screenshot().Where(Color.White);
        Assert.InRange(sparks.Count, 100, 8000);
        // The sheet begins at row 200; one row of tolerance is left below it.
        Assert.All(sparks, pixel => Assert.True(pixel.Y >= 199));
        Stage.Run(seconds: 0.2f);
        Assert.NotEqual(sparks, Stage.Screenshot().Where(Color.White));

        // Each new size must replace the effect's three textures, not add to them, and an image of
        // a single pixel must work as well.
        foreach (var size in new[] { 300, 1, 400 })
        {
            Stage.Resize(size, size);
            Stage.Step();
            Assert.Equal((0, textures + 3), (TemporaryTextures.LentCount, TexturesOnDevice));
        }

        Allocations.None(() => Stage.Step(5));

        effect.Enabled = false;
        Assert.Equal(plain.Pixels, Stage.Screenshot().Pixels);
        Assert.Equal(textures, TexturesOnDevice);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("not a shader", 1)]
    public void Glitter_without_a_usable_shader_switches_itself_off(string? source, int errors)
    {
        var effect = LoadGlitter();
        effect.MixGlittersPostprocessShader = source is null ? null : new("Faulty", source);
        AddSheet(default, new(10));

        Stage.Step();
        Assert.False(effect.Enabled);
        effect.Enabled = true;

        // The sheet fills the screen, so an all-red picture shows that the camera still draws
        // without the effect.
        Assert.Equal(400 * 400, Stage.Screenshot().Where(Color.Red).Count);
        // The effect was switched on twice, yet a faulty shader is reported once. A missing one is
        // not reported.
        Assert.Equal(errors, Stage.TakeLog(LogLevel.Error).Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_image_that_passes_through_effects_keeps_its_viewport_masks_and_clips(bool clears)
    {
        Stage.LoadScene($$"""
            { "objects": [
              { "name": "Behind", "components": [{ "$type": "Camera", "backgroundColor": "#0000FF", "cullingMask": 0, "order": -1 }] },
              { "name": "Camera", "position": [0, 0, -10], "components": [
                { "$type": "Camera", "rect": [0.25, 0.5, 0.5, 0.4], "clears": {{(clears ? "true" : "false")}} }] },
              { "name": "Canvas", "rect": {}, "components": [{ "$type": "Canvas", "mode": "Camera", "worldCamera": "#Camera" }],
                "children": [{ "name": "Clip", "rect": { "sizeDelta": [60, 40], "anchoredPosition": [0, 50] },
                  "components": [{ "$type": "RectClip" }],
                  "children": [{ "name": "Image", "rect": {}, "components": [{ "$type": "Image", "color": "#00FF00" }] }] }] }
            ] }
            """);
        // This sheet is larger than the view but shows only inside the mask, so the red area
        // measures the mask.
        AddSheet(default, new(20)).Masking = StencilUse.InsideMask;
        Stage.Add<SpriteMask>(at: new(2, -2, 0)).Sprite = UnitSquare;
        // The picture without effects is the reference; the same scene with two effects must match
        // it pixel for pixel.
        var direct = Stage.Screenshot();
        var camera = SceneObject.Find("Camera")!;
        camera.AddComponent<Copying>();
        // The second effect throws on rendering, so this also proves that a failure costs one log
        // entry but neither the image nor a temporary texture.
        camera.AddComponent<Copying>().Fails = true;

        Assert.Equal(direct.Pixels, Stage.Screenshot().Pixels);
        // The viewport is 0.4 x 400 = 160 pixels high for 10 world units, so the unit mask covers
        // 16 x 16 pixels. The clip is measured in pixels of the canvas.
        Assert.Equal((60 * 40, 16 * 16), (direct.Where(Color.Green).Count, direct.Where(Color.Red).Count));
        Assert.Single(Stage.TakeLog(LogLevel.Error));
        Assert.Equal(0, TemporaryTextures.LentCount);
    }

    [Fact]
    public void A_page_is_shown_whole_inside_a_rectangle_of_the_UI_as_that_changes()
    {
        Stage.LoadScene("""
            { "objects": [
              { "name": "Camera", "position": [0, 0, -10], "components": [
                { "$type": "Camera", "backgroundColor": "#0000FF" }, { "$type": "ScreenCameraController", "camera": "#Camera" }] },
              { "name": "Canvas", "rect": {},
                "components": [{ "$type": "Canvas" }, { "$type": "CanvasScaler", "mode": "MatchWidth", "referenceSize": [400, 400] }],
                "children": [{ "name": "Easel", "rect": { "sizeDelta": [200, 300], "anchoredPosition": [50, -20] },
                  "components": [{ "$type": "RectToCanvasPosition", "screenCameraController": "#Camera" }] }] }
            ] }
            """);
        Camera.Main!.GetComponent<ScreenCameraController>()!.Canvas = AddSheet(new(30, 7, 0), new(4, 2));

        // The easel's centre is (200 + 50, 200 - 20) = (250, 180). The page is twice as wide as
        // high, so the width of 200 limits it to a height of 100.
        Shows(viewport: new(150, 30, 200, 300), page: new(150, 130, 200, 100));
        ((UIRect)SceneObject.Find("Easel")!.Transform).Size = new(200, 50);
        // Now the height of 50 is the limit, and the page becomes 100 wide, centred in the
        // rectangle.
        Shows(viewport: new(150, 155, 200, 50), page: new(200, 155, 100, 50));
        Stage.Resize(800, 600);
        // The canvas matches its width of 400 to 800 pixels, so sizes and offsets double: the
        // centre moves to (400 + 100, 300 - 40).
        Shows(viewport: new(300, 210, 400, 100), page: new(400, 210, 200, 100));

        var easel = SceneObject.Find("Easel")!.GetComponent<RectToCanvasPosition>()!;
        easel.GetComponentInParent<CanvasScaler>()!.ScaleFactor = 0.5f;
        // Corners run from the lower left by way of the upper left, and each is half of its screen
        // position above, for example (300, 210) x 0.5.
        Assert.Equal([new(150, 105, 0), new(150, 155, 0), new(350, 155, 0), new(350, 105, 0)], easel.GetScreenRect(easel.UIRect));

        void Shows(Rect viewport, Rect page)
        {
            var screen = Stage.Screenshot();
            Assert.Equal((viewport, page), (screen.AreaOf(Color.Blue), screen.AreaOf(Color.Red)));
        }
    }

    /// <summary>
    /// The scene lists only the effect, so the camera found here is one that came with it.
    /// </summary>
    private GlitterCameraEffect LoadGlitter()
    {
        Stage.LoadScene($$"""{ "objects": [{ "name": "Camera", "position": [0, 0, -10], "components": [{{Glitter}}] }] }""");
        return Camera.Main!.GetComponent<GlitterCameraEffect>()!;
    }

    private SpriteRenderer AddSheet(Vector3 at, Vector2 size)
    {
        var sheet = Stage.Add<SpriteRenderer>("Sheet", at);
        (sheet.Sprite, sheet.Color, sheet.Transform.LocalScale) = (UnitSquare, Color.Red, new(size, 1));
        return sheet;
    }

    private sealed class Copying : CameraEffect
    {
        public bool Fails { get; set; }

        /// <summary>
        /// The throw is evaluated before DrawImage is called, so a failing effect leaves its
        /// destination unwritten.
        /// </summary>
        protected override void Render(RenderTexture source, RenderTexture destination) =>
            Graphics.DrawImage(Fails ? throw new InvalidOperationException() : source, destination);
    }
}
