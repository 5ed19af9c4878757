/*
 * Measures redrawing a nearly finished trace. Both setups load the level through OpenLevel, which
 * cuts the path at the Traced share of its length. The engine's setup then traces that path with
 * the finger, and its benchmark jiggles the finger at the end. The floor's setup runs the engine
 * without a window to read sizes, positions and pictures, then opens a window for PlainGl; its
 * benchmark stamps the path into a mask and draws the picture through it.
 */
using BenchmarkDotNet.Attributes;
using Corvane.Game;
using Corvane.Scriptables;
using Inkline;
using Silk.NET.OpenGL;

namespace Corvane.Benchmarks;

/// <summary>
/// A finger wavers near the end of the longest level, so that every frame stamps nearly the whole figure anew.
/// The engine draws the whole level, scenery and all; the floor only the stamps and the masked picture.
/// </summary>
public class Tracing
{
    private const string Pack = "levels/digits.asset.json";
    private const string Longest = "levels/8";
    private const float Traced = 0.93f;

    private TracePainter painter = null!;
    private Vector3[] path = null!;
    private Vector2 fingerPixel;
    private int frame;

    private PlainGl plain = null!;
    private Vector2[] maskPath = null!;
    private Vector2 imageSize;
    private Vector2 stampSize;
    /// <summary>
    /// Room for 16,384 stamps; SetUpFloor sizes PlainGl's index buffer from this length.
    /// </summary>
    private readonly Vector4[] stamps = new Vector4[4 * 16384];
    private readonly Vector4[] pictureQuad = new Vector4[4];
    private (uint Stamp, uint Masked) programs;
    private (uint Stamp, uint Picture, uint Mask) textures;
    private uint maskFramebuffer;

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUpEngine()
    {
        OpenLevel(Rig.OpenWindow());
        var progress = 0f;
        SceneObject.FindFirst<TraceInput>()!.OnProgress += reached => progress = reached;
        Rig.Finger(InputEvent.Kinds.Press, PixelOf(path[0]));
        // Every fourth point will do, but the last is added so that the finger ends where the path
        // does.
        foreach (var point in path.Where((_, i) => i % 4 == 0).Append(path[^1]))
            Rig.Finger(InputEvent.Kinds.Move, fingerPixel = PixelOf(point));
        // The path may stop just short of the share, hence the slack of 0.01; at 1 the figure
        // would be complete.
        if (progress is < Traced - 0.01f or >= 1)
            throw new InvalidOperationException($"The finger got to {progress:P0} of the figure.");
    }

    [GlobalSetup(Target = nameof(Floor))]
    public void SetUpFloor()
    {
        OpenLevel(window: null);
        var picture = painter.TraceObject!.GetComponent<SpriteRenderer>()!;
        var (min, max) = (picture.Bounds.Min, picture.Bounds.Max);
        (imageSize, stampSize) = (picture.Sprite!.Texture.Size, painter.BrushTexture!.Size * painter.BrushScale);
        // World points become pixels of the picture: the middle of its bounds lands on half of
        // imageSize.
        maskPath = Array.ConvertAll(path, point => (point - min).XY / (max - min).XY * imageSize);
        PlainGl.SetQuad(pictureQuad, PixelOf(min) / Screen.Size * 2 - Vector2.One, PixelOf(max) / Screen.Size * 2 - Vector2.One);

        Rig.OpenWindow();
        plain = new(stamps.Length / 4);
        // The stamp writes its alpha to all channels, so overlapping stamps build up coverage in
        // the mask's red, which then scales the picture's colour and alpha alike.
        programs = (plain.Program("vec4(texture(first, uv).a)"), plain.Program("texture(first, uv) * texture(second, uv).r"));
        textures = (
            plain.Texture(((Texture2D)painter.BrushTexture).Picture, GLEnum.Linear),
            plain.Texture(picture.Sprite.Texture.Picture, GLEnum.Linear),
            plain.Texture(new(painter.RenderTexture!.Width, painter.RenderTexture.Height), GLEnum.Linear, InternalFormat.R8));
        maskFramebuffer = plain.Framebuffer(textures.Mask);
    }

    [Benchmark(Baseline = true)]
    public void Floor()
    {
        var count = 0;
        for (var i = 1; i < maskPath.Length; i++)
        {
            var step = maskPath[i] - maskPath[i - 1];
            // A step of length 10 at a spacing of 3 gets 3 stamps, at 0, 1/3 and 2/3 of the way;
            // the next step begins at its end. A step shorter than the spacing gets none, and the
            // loop that divides by onStep is not entered.
            var onStep = (int)(step.Length() / (int)painter.RenderTextureQuality);
            for (var k = 0; k < onStep; k++)
            {
                var center = (maskPath[i - 1] + step / onStep * k) / imageSize * 2 - Vector2.One;
                // Clip space is 2 wide, so half a stamp there is stampSize / imageSize: 50 pixels
                // of 1000 reach 0.05 to either side.
                PlainGl.SetQuad(stamps.AsSpan(4 * count++), center - stampSize / imageSize, center + stampSize / imageSize);
            }
        }

        // The mask must be filled before the second pass samples it.
        plain.BeginPass(maskFramebuffer, painter.RenderTexture!.Width, painter.RenderTexture.Height);
        plain.Use(programs.Stamp, textures.Stamp);
        plain.Draw(stamps.AsSpan(0, 4 * count));
        plain.BeginPass(framebuffer: 0, Rig.Width, Rig.Height);
        plain.Use(programs.Masked, textures.Picture, textures.Mask);
        plain.Draw(pictureQuad);
        PlainGl.Gl.Finish();
    }

    [Benchmark]
    public void Engine()
    {
        // The offset alternates between 0.1 and 0 pixels on both axes, so the finger moves each
        // frame yet gets nowhere.
        Rig.Finger(InputEvent.Kinds.Move, fingerPixel + new Vector2(++frame % 2 * 0.1f));
        PlainGl.Gl.Finish();
    }

    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreenPoint(point).XY;

    private void OpenLevel(Desktop.GameWindow? window)
    {
        Rig.Start(window);
        (Saves.Pack, Saves.Level) = (0, Application.Content.Load<Addresses>(Pack).ToList().IndexOf(Longest));
        Scenes.LoadNow("Level");
        // At 60 frames a second this runs the level for about a second of game time, and longer if
        // the painter is not there yet.
        while (SceneObject.FindFirst<TracePainter>() is null || Time.Now < 1)
            Rig.Step();

        painter = SceneObject.FindFirst<TracePainter>()!;
        var whole = SceneObject.FindFirst<GeometryContainer>()!.GetPath(0);
        var steps = whole.Zip(whole.Skip(1), Vector3.Distance).ToList();
        // The sum is the length travelled up to point i. With four steps of 1 the limit is 3.72,
        // so points 0 to 3 stay and the last goes.
        path = [.. whole.TakeWhile((_, i) => steps.Take(i).Sum() <= Traced * steps.Sum())];
    }
}
