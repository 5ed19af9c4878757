/*
 * Tabulates the tween shortcuts for what is seen and heard: cameras, lights, renderers, sound, a
 * tween's own time scale, and materials. Looks() and Materials() return rows that join the shared
 * dictionary of cases, built on the factories here and on those in the other parts of the class.
 * The colours below are shared with the interface rows, so a change to one moves expectations
 * there too.
 */
using Corvane._2D;
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public partial class ShortcutTableTests
{
    /// <summary>
    /// The fade rows expect (0, 0, 0, 0.2) under this name, so they rely on its colour having no
    /// red, green or blue before the tween.
    /// </summary>
    private const string Extra = "_Extra";

    /// <summary>
    /// All four channels differ, so a channel that is swapped or left out shows up in the reading.
    /// </summary>
    private static readonly Color Teal = new(0.2f, 0.6f, 0.8f, 0.4f);
    /// <summary>
    /// What is left of a white target after a fade to 0.2, which may change only the alpha.
    /// </summary>
    private static readonly Color Faded = new(1, 1, 1, 0.2f);
    /// <summary>
    /// With a duration of 1 the colour reaches red at 0.5 and Teal at 1, hence the halfway value of
    /// red in the gradient rows.
    /// </summary>
    private static readonly Gradient RedToTeal = new(new(Color.Red, 0.5f), new(Teal, 1));

    /// <summary>
    /// The rows that use the id still read by name, which shows that both lead to the same
    /// property.
    /// </summary>
    private static int ExtraId => ShaderProperty.IdOf(Extra);

    /// <summary>
    /// The two camera rectangles are read crosswise: the expected pairs fit a view of 400 by 400,
    /// where 40 / 400 = 0.1 and 200 / 400 = 0.5. The time scale row tweens a tween of 100 seconds,
    /// which is still running when the row ends. The line row reads the red of one end and the
    /// green of the other, so halfway it expects (1 + 0.2) / 2 = 0.6 and 0.5.
    /// </summary>
    private static IEnumerable<(string, Action<Stage>)> Looks() =>
    [
        .. Row(On<Camera>, t => t.DoAspect(3, 1), t => t.Aspect, 3f),
        .. Row(On<Camera>, t => t.DoColor(Teal, 1), t => t.BackgroundColor, Teal),
        .. Row(On<Camera>, t => t.DoFarClipPlane(900, 1), t => t.FarClipPlane, 900f),
        .. Row(On<Camera>, t => t.DoNearClipPlane(3, 1), t => t.NearClipPlane, 3f),
        .. Row(On<Camera>, t => t.DoFieldOfView(30, 1), t => t.FieldOfView, 30f),
        .. Row(On<Camera>, t => t.DoOrthoSize(3, 1), t => t.OrthographicSize, 3f),
        .. Row(On<Camera>, t => t.DoPixelRect(new(40, 80, 200, 100), 1), t => t.Rect, new Rect(0.1f, 0.2f, 0.5f, 0.25f)),
        .. Row(On<Camera>, t => t.DoRect(new(0.1f, 0.2f, 0.5f, 0.25f), 1), t => t.PixelRect, new Rect(40, 80, 200, 100)),
        .. Row(On<Light>, t => t.DoColor(Teal, 1), t => t.Color, Teal),
        .. Row(On<Light>, t => t.DoBlendableColor(Teal, 1), t => t.Color, Teal),
        .. Row(On<Light>, t => t.DoIntensity(3, 1), t => t.Intensity, 3f),
        .. Row(On<Light>, t => t.DoShadowStrength(0.2f, 1), t => t.ShadowStrength, 0.2f),
        .. Row(On<TrailRenderer>, t => t.DoResize(2, 3, 1), t => new Vector2(t.StartWidth, t.EndWidth), new(2, 3)),
        .. Row(On<TrailRenderer>, t => t.DoTime(3, 1), t => t.Duration, 3f),
        .. Row(On<NestedFadeGroup>, t => t.DoFade(0.2f, 1), t => t.AlphaTotal, 0.2f),
        .. Row(On<AudioSource>, t => t.DoFade(0.2f, 1), t => t.Volume, 0.2f),
        .. Row(On<AudioSource>, t => t.DoPitch(2, 1), t => t.Pitch, 2f),
        .. Row(Mixer, t => t.DoSetFloat("Music", -20, 1), t => new Vector2(t.Values[0].Value, t.Values[1].Value), new(0, -20)),
        .. Row(() => Node().DoScale(2, 100), t => t.DoTimeScale(3, 1), t => t.TimeScale, 3f),
        .. new ShortcutRows<LineRenderer, Vector2>(On<LineRenderer>, line => new(line.StartColor.R, line.EndColor.G))
        {
            { t => t.DoColor(new(Color.Red, Color.Black), new(Teal, Color.Green), 1), new(0.2f, 1), new(0.6f, 0.5f) },
        },
        .. new ShortcutRows<SpriteRenderer, Color>(On<SpriteRenderer>, sprite => sprite.Color)
        {
            { t => t.DoColor(Teal, 1), Teal },
            { t => t.DoFade(0.2f, 1), Faded },
            { t => t.DoBlendableColor(Teal, 1), Teal },
            { t => t.DoGradientColor(RedToTeal, 1), Teal, Color.Red },
        },
    ];

    /// <summary>
    /// Shortcuts that take a property come by name and, but for the gradient, by id as well; those
    /// without one are read from the main colour or the main texture.
    /// </summary>
    private static IEnumerable<(string, Action<Stage>)> Materials() =>
    [
        .. new ShortcutRows<Material, Color>(Paint, paint => paint.Color)
        {
            { t => t.DoColor(Teal, 1), Teal },
            { t => t.DoFade(0.2f, 1), Faded },
            { t => t.DoBlendableColor(Teal, 1), Teal },
            { t => t.DoGradientColor(RedToTeal, 1), Teal, Color.Red },
        },
        .. new ShortcutRows<Material, Color>(Paint, paint => paint.GetColor(Extra))
        {
            { t => t.DoColor(Teal, Extra, 1), Teal },
            { t => t.DoColor(Teal, ExtraId, 1), Teal },
            { t => t.DoFade(0.2f, Extra, 1), new(0, 0, 0, 0.2f) },
            { t => t.DoFade(0.2f, ExtraId, 1), new(0, 0, 0, 0.2f) },
            { t => t.DoBlendableColor(Teal, Extra, 1), Teal },
            { t => t.DoBlendableColor(Teal, ExtraId, 1), Teal },
            { t => t.DoGradientColor(RedToTeal, Extra, 1), Teal, Color.Red },
        },
        .. Row(Paint, t => t.DoFloat(3, Extra, 1), t => t.GetFloat(Extra), 3f),
        .. Row(Paint, t => t.DoFloat(3, ExtraId, 1), t => t.GetFloat(Extra), 3f),
        .. Row(Paint, t => t.DoVector(new(1, 2, 3, 4), Extra, 1), t => t.GetVector(Extra), new(1, 2, 3, 4)),
        .. Row(Paint, t => t.DoVector(new(1, 2, 3, 4), ExtraId, 1), t => t.GetVector(Extra), new(1, 2, 3, 4)),
        .. Row(Paint, t => t.DoOffset(new(2, 3), 1), t => t.GetTextureOffset(ShaderProperty.MainTexture), new(2, 3)),
        .. Row(Paint, t => t.DoOffset(new(2, 3), Extra, 1), t => t.GetTextureOffset(Extra), new(2, 3)),
        .. Row(Paint, t => t.DoOffset(new(2, 3), ExtraId, 1), t => t.GetTextureOffset(Extra), new(2, 3)),
        .. Row(Paint, t => t.DoTiling(new(2, 3), 1), t => t.GetTextureTiling(ShaderProperty.MainTexture), new(2, 3)),
        .. Row(Paint, t => t.DoTiling(new(2, 3), Extra, 1), t => t.GetTextureTiling(Extra), new(2, 3)),
        .. Row(Paint, t => t.DoTiling(new(2, 3), ExtraId, 1), t => t.GetTextureTiling(Extra), new(2, 3)),
    ];

    /// <summary>
    /// A new material for each call, so that no tween has Material.Default itself as its target.
    /// </summary>
    private static Material Paint() => new(Material.Default);

    /// <summary>
    /// "Music" comes second, so the expected (0, -20) shows that the value is picked by its name
    /// and not by its place.
    /// </summary>
    private static AudioMixer Mixer() => new() { Values = [new() { Name = "Voice" }, new() { Name = "Music" }] };
}
