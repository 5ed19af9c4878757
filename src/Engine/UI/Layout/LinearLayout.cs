/*
 * Sizes and places children in a row or column, with the subclass choosing the main axis. Measure
 * reports what the group needs and Arrange hands out the room; both read each child through
 * WishOf, so that they agree. Along the main axis LineUp divides the room among the children,
 * while AlignAcross fits each child on its own.
 */
namespace Corvane.Engine;

/// <summary>Lines the children up along one axis.</summary>
public abstract class LinearLayout : LayoutGroup
{
    [field: Stored]
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Gives the children the widths that they ask for. Otherwise they keep their own.</summary>
    [field: Stored]
    public bool SetsWidths { get; set => Change(ref field, value); }

    /// <summary>Gives the children the heights that they ask for. Otherwise they keep their own.</summary>
    [field: Stored]
    public bool SetsHeights { get; set => Change(ref field, value); }

    /// <summary>Where sizes are set, every child takes a share of the spare room, whether or not it is flexible.</summary>
    [field: Stored]
    public bool Stretches { get; set => Change(ref field, value); }

    public abstract UIAxis Axis { get; }

    private protected override LayoutSize Measure(List<UIRect> children, UIAxis axis)
    {
        var total = Vector3.Zero;
        foreach (var child in children)
        {
            var (min, preferred, flexible) = WishOf(child, axis);
            // Lengths add up along the line, while across it the neediest child decides: widths of
            // 30 and 50 need 80 in a row but 50 in a column.
            total = axis == Axis ? total + new Vector3(min, preferred, flexible) : Vector3.Max(total, new(min, preferred, flexible));
        }

        var gaps = axis == Axis ? Spacing * Math.Max(children.Count - 1, 0) : 0;
        return new(total.X + gaps, total.Y + gaps, total.Z);
    }

    private protected override void Arrange(List<UIRect> children, UIAxis axis)
    {
        if (axis == Axis)
            LineUp(children);
        else
            AlignAcross(children, axis);
    }

    private void LineUp(List<UIRect> children)
    {
        var (total, room) = (Measure(children, Axis), Room(Axis));
        // When room is short, each child moves the same fraction from minimum to preferred: totals
        // of 100 and 200 in a room of 150 grant 0.5.
        var granted = room >= total.Preferred ? 1 : Scalar.InverseLerp(total.Min, total.Preferred, room);
        // Spare room per unit of flexibility: 100 to spare over weights 1 and 3 adds 25 and 75.
        var share = total.Flexible > 0 ? MathF.Max(room - total.Preferred, 0) / total.Flexible : 0;
        var start = AlignedStart(Axis, Scalar.Lerp(total.Min, total.Preferred, granted) + share * total.Flexible);
        var offset = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var wish = WishOf(children[i], Axis);
            var length = Scalar.Lerp(wish.Min, wish.Preferred, granted) + share * wish.Flexible;
            Place(children[i], Axis, start + offset, length);
            offset += length + Spacing;
        }
    }

    private void AlignAcross(List<UIRect> children, UIAxis axis)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var wish = WishOf(children[i], axis);
            // A minimum holds even where the room is smaller, so the child then overflows.
            var length = Scalar.Clamp(Room(axis), wish.Min, wish.Flexible > 0 ? float.MaxValue : wish.Preferred);
            Place(children[i], axis, AlignedStart(axis, length), length);
        }
    }

    private LayoutSize WishOf(UIRect child, UIAxis axis)
    {
        if (axis == UIAxis.Horizontal ? SetsWidths : SetsHeights)
        {
            var wish = Layout.Measure(child, axis);
            return Stretches ? wish with { Flexible = MathF.Max(wish.Flexible, 1) } : wish;
        }

        // A parent is arranged before its children, so the child's fitter may not have resized it
        // yet; its coming size is used.
        var own = child.GetComponent<ContentSizeFitter>() is { Enabled: true } fitter && fitter.ModeAlong(axis) != FitMode.Unconstrained
            ? fitter.SizeFor(child, axis)
            : child.Size.Along(axis);
        // Equal minimum and preferred sizes keep the length from being squeezed, and zero
        // flexibility from being stretched.
        return new(own, own, 0);
    }
}
