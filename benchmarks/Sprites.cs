/*
 * Measures moving and drawing the same sprites through plain OpenGL, the floor, and through the
 * engine. The constructor scatters the home positions, each setup prepares its own way of drawing,
 * and both benchmarks add NextDrift to the homes before they draw. Both end with Finish, so the
 * time includes the GPU's work.
 */
using BenchmarkDotNet.Attributes;
using Silk.NET.OpenGL;

namespace Corvane.Benchmarks;

/// <summary>Five thousand small half-transparent sprites of one texture move and are drawn.</summary>
public class Sprites
{
    private const int Count = 5000;
    private const int Side = 16;

    private static readonly Vector2 HalfScreen = new Vector2(Rig.Width, Rig.Height) / 2;

    /// <summary>
    /// The colour channels stay below the alpha of 128, as premultiplied colour must for PlainGl's
    /// blend.
    /// </summary>
    private readonly Picture picture = new(Side, Side, [.. Enumerable.Repeat(new Color32(120, 90, 30, 128), Side * Side)]);
    private readonly Vector2[] homes = new Vector2[Count];
    private readonly Vector4[] corners = new Vector4[4 * Count];
    private readonly Transform[] nodes = new Transform[Count];
    private PlainGl plain = null!;
    private int frame;

    public Sprites()
    {
        // The fixed seed gives both benchmarks the same layout.
        var random = new Random(1);
        foreach (ref var home in homes.AsSpan())
            home = (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * HalfScreen * 0.9f;
    }

    [GlobalSetup(Target = nameof(Floor))]
    public void SetUpFloor()
    {
        // The window comes first, since PlainGl needs a current context.
        Rig.OpenWindow();
        plain = new(Count);
        plain.Program("texture(first, uv)");
        plain.Texture(picture, GLEnum.Nearest);
    }

    [GlobalSetup(Target = nameof(Engine))]
    public void SetUpEngine()
    {
        Rig.Start(Rig.OpenWindow());
        new SceneObject { Transform = { Position = new(0, 0, -10) } }.AddComponent<Camera>().OrthographicSize = HalfScreen.Y;
        var sprite = new Sprite(new Texture2D(picture) { Filter = TextureFilter.Nearest }, pixelsPerUnit: 1);
        foreach (ref var node in nodes.AsSpan())
            node = new SceneObject().AddComponent<SpriteRenderer>(renderer => renderer.Sprite = sprite).Transform;
    }

    [Benchmark(Baseline = true)]
    public void Floor()
    {
        var drift = NextDrift();
        for (var i = 0; i < Count; i++)
        {
            var min = homes[i] + drift - new Vector2(Side / 2);
            // Dividing by half the screen turns pixels from the centre into clip space: x = 180
            // becomes 0.5.
            PlainGl.SetQuad(corners.AsSpan(4 * i), min / HalfScreen, (min + new Vector2(Side)) / HalfScreen);
        }

        PlainGl.Gl.Clear(ClearBufferMask.ColorBufferBit);
        plain.Draw(corners);
        PlainGl.Gl.Finish();
    }

    [Benchmark]
    public void Engine()
    {
        var drift = NextDrift();
        for (var i = 0; i < Count; i++)
            nodes[i].Position = (homes[i] + drift).XY0;
        Rig.Step();
        PlainGl.Gl.Finish();
    }

    /// <summary>
    /// Both axes get the same drift, 0 to 19 pixels, and then it starts over.
    /// </summary>
    private Vector2 NextDrift() => new(frame++ % 20);
}
