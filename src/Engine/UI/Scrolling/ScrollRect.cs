namespace Corvane.Engine;

/// <summary>Moves content behind a viewport by drag, fling, wheel and scrollbar. Lengths are in the content's parent's units.</summary>
public sealed partial class ScrollRect : UIBehaviour, IDragHandler, IScrollHandler
{
    /// <summary>However long the content, a finger can still find the handle.</summary>
    private const float SmallestBarHandle = 0.08f;

    private static readonly UIAxis[] Axes = [UIAxis.Horizontal, UIAxis.Vertical];
    private static readonly List<ScrollRect> Running = [];

    public UIRect? Content;
    public bool Horizontal = true;
    public bool Vertical = true;

    /// <summary>Whether the content can be pulled past its ends, from where it springs back.</summary>
    public bool Elastic = true;

    /// <summary>Whether the content coasts on when it is let go.</summary>
    public bool Inertia = true;

    /// <summary>The rate, per second, at which coasting slows. A fling travels its speed divided by this.</summary>
    public float Friction = 2.5f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep = 60;

    /// <summary>Its value is 0 at the content's left end.</summary>
    public Scrollbar? HorizontalScrollbar;

    /// <summary>Its value is 0 at the content's bottom end.</summary>
    public Scrollbar? VerticalScrollbar;

    /// <summary>
    /// How far the content goes on beyond its rectangle, for a list that builds itself as it is scrolled:
    /// to the right and up where positive, to the left and down where negative.
    /// </summary>
    [NotStored] public Vector2 Overhang;

    private readonly ScrollMotion[] motions = new ScrollMotion[2];
    private readonly float?[] shownOnBars = new float?[2];
    [Stored] private UIRect? viewport;

    /// <summary>The window on the content; the scroll rectangle's own, unless another is set.</summary>
    public UIRect Viewport { get => viewport.OrNull() ?? UIRect; set => viewport = value; }

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity
    {
        get => new((float)motions[0].Velocity, (float)motions[1].Velocity);
        set => (motions[0].Velocity, motions[1].Velocity) = (value.X, value.Y);
    }

    /// <summary>Where the view stands: (0, 0) at the content's bottom-left, (1, 1) at its top-right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set => (HorizontalNormalizedPosition, VerticalNormalizedPosition) = (value.X, value.Y);
    }

    public float HorizontalNormalizedPosition { get => FractionAlong(UIAxis.Horizontal); set => JumpTo(UIAxis.Horizontal, value); }

    public float VerticalNormalizedPosition { get => FractionAlong(UIAxis.Vertical); set => JumpTo(UIAxis.Vertical, value); }

    private bool HasContent => Content.OrNull()?.Parent is not null;

    /// <summary>The viewport in the space that the content moves in.</summary>
    private Rect View
    {
        get
        {
            var (window, space) = (Viewport, Content!.Parent!);
            if (window == space)
                return window.Rect;
            var min = space.InverseTransformPoint(window.TransformPoint(window.Rect.Min.XY0)).XY;
            var max = space.InverseTransformPoint(window.TransformPoint(window.Rect.Max.XY0)).XY;
            return Rect.FromMinMax(Vector2.Min(min, max), Vector2.Max(min, max));
        }
    }

    public void StopMovement() => Velocity = default;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        drag = null;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        foreach (var axis in Axes)
        {
            if (!HasContent || !Scrolls(axis))
                continue;
            if (!Elastic)
                MoveTo(axis, RangeAlong(axis).Clamp(PositionAlong(axis)));
            ShowOnBar(axis);
        }
    }

    /// <summary>Runs before the per-frame hooks, so that they can fill in what comes into view before it is drawn.</summary>
    internal static void AdvanceAll()
    {
        for (var i = 0; i < Running.Count; i++)
            ConsoleLog.Guard(Running[i], static each => each.Advance(Time.UnscaledDelta), Running[i]);
    }

    private bool Scrolls(UIAxis axis) => axis == UIAxis.Horizontal ? Horizontal : Vertical;

    private Scrollbar? BarAlong(UIAxis axis) => (axis == UIAxis.Horizontal ? HorizontalScrollbar : VerticalScrollbar).OrNull();

    /// <summary>The content's anchored position, more exactly than it holds it itself unless something else has moved it.</summary>
    private double PositionAlong(UIAxis axis)
    {
        var (exact, actual) = (motions[(int)axis].Position, Content!.AnchoredPosition.Along(axis));
        return (float)exact == actual ? exact : actual;
    }

    private void MoveTo(UIAxis axis, double position)
    {
        motions[(int)axis].Position = position;
        Content!.AnchoredPosition = Content.AnchoredPosition.With(axis, (float)position);
    }

    private ScrollRange RangeAlong(UIAxis axis)
    {
        var (view, scale) = (View, Content!.LocalScale.XY);
        var contentMin = (Content.Rect.Min + Vector2.Min(Overhang, default)) * scale;
        var contentMax = (Content.Rect.Max + Vector2.Max(Overhang, default)) * scale;
        var max = (view.Min - Content.AnchorPoint - contentMin).Along(axis);
        var min = (view.Max - Content.AnchorPoint - contentMax).Along(axis);
        if (min <= max)
            return new(min, max);

        // Content smaller than the view rests toward its pivot.
        var rest = Scalar.Lerp(max, min, Content.Pivot.Along(axis));
        return new(rest, rest);
    }

    private float FractionAlong(UIAxis axis) =>
        HasContent && RangeAlong(axis) is { Length: > 0 } range ? (float)((range.Max - PositionAlong(axis)) / range.Length) : 0;

    private void JumpTo(UIAxis axis, float fraction)
    {
        if (!HasContent)
            return;
        Layout.RebuildDirty();
        var range = RangeAlong(axis);
        MoveTo(axis, range.Max - fraction * range.Length);
        motions[(int)axis].Velocity = 0;
    }

    // The bar is compared with what it was last given, so that bars can be set, swapped and copied without any wiring.
    private void FollowBar(UIAxis axis)
    {
        if (BarAlong(axis) is not { } bar || shownOnBars[(int)axis] is not { } shown || bar.Value == shown)
            return;
        shownOnBars[(int)axis] = bar.Value;
        JumpTo(axis, bar.Value);
    }

    private void ShowOnBar(UIAxis axis)
    {
        if (BarAlong(axis) is not { } bar)
            return;
        FollowBar(axis);
        var view = View.Size.Along(axis);
        bar.Size = view > 0 ? MathF.Max(view / (view + (float)RangeAlong(axis).Length), SmallestBarHandle) : 1;
        bar.Value = FractionAlong(axis);
        shownOnBars[(int)axis] = bar.Value;
    }
}
