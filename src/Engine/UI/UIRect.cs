namespace Corvane.Engine;

/// <summary>
/// The transform of a UI element: a rectangle held between two anchors, which are fractions of the parent's rectangle.
/// Its position is that of its pivot.
/// </summary>
public sealed class UIRect : Transform
{
    // The rectangles whose components have yet to hear of a change. A change made by one of those stacks its own on top.
    private static readonly List<UIRect> Changed = [];

    [Stored] private Vector2 anchorMin = new(0.5f);
    [Stored] private Vector2 anchorMax = new(0.5f);
    [Stored] private Vector2 pivot = new(0.5f);
    [Stored] private Vector2 anchoredPosition;
    [Stored] private Vector2 sizeDelta = new(100);

    internal UIRect() => Rect = Rect.FromCenter(default, sizeDelta);

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle turns and scales about, as a fraction of its size.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, LocalPosition.Z);
        set
        {
            Place(LocalPosition with { Z = value.Z });
            AnchoredPosition = value.XY;
        }
    }

    /// <summary>The bottom-left corner's offset from the minimum anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top-right corner's offset from the maximum anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin); }

    internal bool AwaitsLayout { get; set; }

    private Rect ParentRect => (Parent as UIRect)?.Rect ?? default;

    /// <summary>The point of the parent's space that the anchored position is measured from.</summary>
    internal Vector2 AnchorPoint => ParentRect.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Makes an active scene object whose transform is a UI rectangle.</summary>
    public static UIRect Create(string name, Transform? parent = null) => (UIRect)new SceneObject(name, new UIRect(), parent).Transform;

    /// <summary>Writes the corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new(Rect.X, Rect.Y, 0));
        corners[1] = TransformPoint(new(Rect.X, Rect.YMax, 0));
        corners[2] = TransformPoint(new(Rect.XMax, Rect.YMax, 0));
        corners[3] = TransformPoint(new(Rect.XMax, Rect.Y, 0));
    }

    /// <summary>The point of the rectangle's plane under a pixel; null when the view misses the plane.</summary>
    /// <param name="camera">The canvas's camera, or null for an overlay.</param>
    public Vector3? ScreenToWorld(Vector2 screenPoint, Camera? camera)
    {
        var ray = camera.IsAlive() ? camera.ScreenPointToRay(screenPoint) : new(new(screenPoint, -1e4f), Vector3.UnitZ);
        return ray.DistanceToPlane(Position, Forward) is { } distance ? ray.PointAt(distance) : null;
    }

    /// <inheritdoc cref="ScreenToWorld"/>
    public Vector2? ScreenToLocal(Vector2 screenPoint, Camera? camera) =>
        ScreenToWorld(screenPoint, camera) is { } world ? InverseTransformPoint(world).XY : null;

    /// <param name="camera">The canvas's camera, or null for an overlay.</param>
    public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) =>
        WorldScale is { X: not 0, Y: not 0 } && ScreenToLocal(screenPoint, camera) is { } local && Rect.Contains(local);

    /// <summary>Sets the actual size along one axis, and leaves the other exactly as it is.</summary>
    internal void Resize(UIAxis axis, float length) =>
        SizeDelta = sizeDelta.With(axis, length - (ParentRect.Size * (anchorMax - anchorMin)).Along(axis));

    // The whole subtree is fitted before any hook runs, so that hooks are free to rearrange it.
    internal override void OnParentSpaceChanged()
    {
        var first = Changed.Count;
        Refit();
        for (var i = first; i < Changed.Count; i++)
            Behaviour.TellRectChanged(Changed[i].SceneObject);
        Changed.RemoveRange(first, Changed.Count - first);
    }

    internal override Transform CopyPlacement() => CopyPlacementTo(new UIRect
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
        Rect = Rect,
    });

    private protected override void OnPlaced() => anchoredPosition = LocalPosition.XY - AnchorPoint;

    private void Refit()
    {
        var position = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);
        if (position != LocalPosition)
            Place(position);

        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        HasChanged = true;
        Layout.MarkDirty(this);
        foreach (var child in Children)
            (child as UIRect)?.Refit();
        Changed.Add(this);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        (sizeDelta, anchoredPosition) = (max - min, min + (max - min) * pivot);
        OnParentSpaceChanged();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        OnParentSpaceChanged();
    }
}
