/*
 * Tabulates the tween shortcuts of interface components as named test cases, and builds the
 * components they run on. A row holds a factory, the call that starts the tween, a reader and the
 * reading expected at the end; a second expected value, where given, is the reading halfway.
 * Interface() only passes the factories on as delegates, and is called when the shared dictionary
 * of cases is first filled. The starting values that the factories set are part of the
 * expectations, so the two have to change together.
 */
using System.Globalization;
using Corvane.Extensions.Tween;

namespace Corvane.Tests;

public partial class ShortcutTableTests
{
    /// <summary>
    /// Rows typed as Graphic run the shortcuts of that type on an Image, while the ShortcutRows
    /// after them call through Image itself. The glow rows tell two targets apart: without the last
    /// argument the label's own red goes to 0.2 and its style's stays at 1, and with true the style
    /// becomes Teal. A punch of (3, 1) from (1, 2, 3) peaks at (4, 3, 3), and a jump of power 5 to
    /// (5, 2) is at (3, 7, 3) halfway, with z untouched.
    /// </summary>
    private static IEnumerable<(string, Action<Stage>)> Interface() =>
    [
        .. Row(InUI<CanvasGroup>, t => t.DoFade(0.2f, 1), t => t.Alpha, 0.2f),
        .. Row<Graphic, Color>(InUI<Image>, t => t.DoColor(Teal, 1), t => t.Color, Teal),
        .. Row<Graphic, Color>(InUI<Image>, t => t.DoFade(0.2f, 1), t => t.Color, Faded),
        .. Row<Graphic, Color>(InUI<Image>, t => t.DoBlendableColor(Teal, 1), t => t.Color, Teal),
        .. Row(InUI<Image>, t => t.DoFillAmount(0.2f, 1), t => t.FillAmount, 0.2f),
        .. new ShortcutRows<Image, Color>(InUI<Image>, image => image.Color)
        {
            { t => t.DoColor(Teal, 1), Teal },
            { t => t.DoFade(0.2f, 1), Faded },
            { t => t.DoBlendableColor(Teal, 1), Teal },
            { t => t.DoGradientColor(RedToTeal, 1), Teal, Color.Red },
        },
        .. Row(Label<Text>, t => t.DoColor(Teal, 1), t => t.Color, Teal),
        .. Row(Label<Text>, t => t.DoFade(0.2f, 1), t => t.Color, Faded),
        .. Row(Label<Text>, t => t.DoBlendableColor(Teal, 1), t => t.Color, Teal),
        .. Row(Label<Text>, t => t.DoCounter(1000, 3000, 1, false), Number, 3000),
        .. Row(Label<Text>, t => t.DoText("12345678", 1), t => t.Text.Length, 8),
        .. Row(Label<RuneTextUI>, t => t.DoColor(Teal, 1), t => t.Color, Teal),
        .. Row(Label<RuneTextUI>, t => t.DoFade(0.2f, 1), t => t.Color, Faded),
        .. Row(Label<RuneTextUI>, t => t.DoFaceColor(Teal, 1), t => t.FaceColor, Teal),
        .. Row(Label<RuneTextUI>, t => t.DoFaceFade(0.2f, 1), t => t.FaceColor, Faded),
        .. Row(Label<RuneTextUI>, t => t.DoOutlineColor(Teal, 1), t => t.OutlineColor, Teal),
        .. Row(Label<RuneTextUI>, t => t.DoGlowColor(Teal, 1), t => new Vector2(t.GlowColor.R, t.Style.GlowColor.R), new(0.2f, 1)),
        .. Row(Label<RuneTextUI>, t => t.DoGlowColor(Teal, 1, true), t => t.Style.GlowColor, Teal),
        .. Row(Label<RuneTextUI>, t => t.DoScale(3, 1), t => t.Transform.LocalScale, new(3)),
        .. Row(Label<RuneTextUI>, t => t.DoFontSize(40, 1), t => t.FontSize, 40f),
        .. Row(Label<RuneTextUI>, t => t.DoMaxVisibleCharacters(0, 1), t => Math.Min(t.MaxVisibleCharacters, 4), 0),
        .. Row(Label<RuneTextUI>, t => t.DoCounter(1000, 3000, 1, false), Number, 3000),
        .. Row(Label<RuneTextUI>, t => t.DoText("12345678", 1), t => t.Text.Length, 8),
        .. Row(Outlined, t => t.DoColor(Teal, 1), t => t.EffectColor, Teal),
        .. Row(Outlined, t => t.DoFade(0.2f, 1), t => t.EffectColor, new(0, 0, 0, 0.2f)),
        .. Row(Outlined, t => t.DoScale(new(2, 3), 1), t => t.EffectDistance, new(2, 3)),
        .. Row(InUI<LayoutElement>, (t, snap) => t.DoFlexibleSize(new(2, 4), 1, snap), t => t.FlexibleSize, new Vector2(2, 4)),
        .. Row(InUI<LayoutElement>, (t, snap) => t.DoMinSize(new(2, 4), 1, snap), t => t.MinSize, new Vector2(2, 4)),
        .. Row(InUI<LayoutElement>, (t, snap) => t.DoPreferredSize(new(2, 4), 1, snap), t => t.PreferredSize, new Vector2(2, 4)),
        .. Row(InUI<Slider>, (t, snap) => t.DoValue(1, 1, snap), t => t.Value, 1f),
        .. Row(InUI<Scrollbar>, (t, snap) => t.DoValue(1, 1, snap), t => t.Value, 1f),
        .. new ShortcutRows<ScrollRect, Vector2>(Scroller, scroll => scroll.NormalizedPosition)
        {
            { (t, snap) => t.DoNormalizedPos(new(1, 0.4f), 1, snap), new(1, 0.4f) },
            { (t, snap) => t.DoHorizontalNormalizedPos(1, 1, snap), new(1, 0) },
            { (t, snap) => t.DoVerticalNormalizedPos(1, 1, snap), new(0, 1) },
        },
        .. Row(Panel, (t, snap) => t.DoAnchorMax(new(1, 2), 1, snap), t => t.AnchorMax, new Vector2(1, 2)),
        .. Row(Panel, (t, snap) => t.DoAnchorMin(new(0, -1), 1, snap), t => t.AnchorMin, new Vector2(0, -1)),
        .. Row(Panel, (t, snap) => t.DoSizeDelta(new(7, 9), 1, snap), t => t.SizeDelta, new Vector2(7, 9)),
        .. Row(Panel, t => t.DoPivot(new(0, 1), 1), t => t.Pivot, new(0, 1)),
        .. Row(Panel, t => t.DoPivotX(0, 1), t => t.Pivot, new(0, 0.5f)),
        .. Row(Panel, t => t.DoPivotY(1, 1), t => t.Pivot, new(0.5f, 1)),
        .. new ShortcutRows<UIRect, Vector3>(Panel, rect => rect.AnchoredPosition3D)
        {
            { (t, snap) => t.DoAnchorPos(new(4, 5), 1, snap), new(4, 5, 3) },
            { (t, snap) => t.DoAnchorPosX(4, 1, snap), new(4, 2, 3) },
            { (t, snap) => t.DoAnchorPosY(5, 1, snap), new(1, 5, 3) },
            { (t, snap) => t.DoAnchorPos3D(new(4, 5, 6), 1, snap), new(4, 5, 6) },
            { (t, snap) => t.DoAnchorPos3DX(4, 1, snap), new(4, 2, 3) },
            { (t, snap) => t.DoAnchorPos3DY(5, 1, snap), new(1, 5, 3) },
            { (t, snap) => t.DoAnchorPos3DZ(6, 1, snap), new(1, 2, 6) },
            { (t, snap) => t.DoPunchAnchorPos(new(3, 1), 1, 2, 1, snap), Local, new(4, 3, 3) },
            { (t, snap) => t.DoJumpAnchorPos(new(5, 2), 5, 1, 1, snap), new(5, 2, 3), new(3, 7, 3) },
        },
        .. new ShortcutRows<UIRect, float>(Panel, rect => Vector2.Distance(rect.AnchoredPosition, Local.XY))
        {
            { t => t.DoShakeAnchorPos(1, vibrato: 2), 0, 100 },
            { (t, snap) => t.DoShakeAnchorPos(1, new Vector2(0, 7), 2, snapping: snap), 0, 7 },
        },
    ];

    /// <summary>
    /// The four digits serve several rows: they parse as a number, they give DoText an old text of
    /// length 4 to replace with 8 characters, and they are why the visible characters are read as
    /// at most 4.
    /// </summary>
    private static T Label<T>() where T : Label => With(InUI<T>(), label => label.Text = "1000");

    /// <summary>
    /// Parse accepts no group separators here, so the counter rows pass false to get "3000" rather
    /// than "3,000".
    /// </summary>
    private static int Number(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The outline sits beside a new Image. Its fade row expects (0, 0, 0, 0.2), so it relies on an
    /// effect colour that starts out black.
    /// </summary>
    private static Outline Outlined() => InUI<Image>().SceneObject.AddComponent<Outline>();

    /// <summary>
    /// Both anchors start away from the ends that the rows tween them to. The tuple assigns from
    /// left to right, so the position is set when the anchors already stand. The pivot is left
    /// alone, and the rows for a single axis expect 0.5 on the other.
    /// </summary>
    private static UIRect Panel() => With(UIRect.Create("Panel", UIRect.Create("Page")), rect =>
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition3D) = (Vector2.One, Vector2.One * 4, Local));

    /// <summary>
    /// Starts at (0, 0), so that a tween of one axis to 1 shows that the other stayed put: (1, 0)
    /// or (0, 1).
    /// </summary>
    private static ScrollRect Scroller() => With(InUI<ScrollRect>(), scroll =>
    {
        // Content has to be assigned first, because the next line sets the size through it.
        scroll.Content = UIRect.Create("Content", scroll.Transform);
        (scroll.Content.SizeDelta, scroll.NormalizedPosition) = (new(1000), Vector2.Zero);
    });
}
