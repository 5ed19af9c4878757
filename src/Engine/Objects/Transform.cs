using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>A scene object's place: its position, rotation and scale relative to its parent.</summary>
public partial class Transform : Component
{
    // A move costs one increment. Readers compare counts to learn whether their cached matrix can still be trusted,
    // so moving a node never visits its descendants.
    private static long movesAnywhere;
    private long checkedAt = -1;
    private int version;
    private int parentVersion;
    private int acknowledgedVersion;
    private bool moved = true;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            Place(value);
            OnPlaced();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Parent is null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales from here up; exact unless a turned child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>The world rotation in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (checkedAt != movesAnywhere)
                Revalidate();
            return ref localToWorld;
        }
    }

    /// <summary>Set by any change of this node's placement or of an ancestor's; whoever reads it clears it.</summary>
    public bool HasChanged
    {
        get => CurrentVersion != acknowledgedVersion;
        set => acknowledgedVersion = value ? CurrentVersion - 1 : CurrentVersion;
    }

    private int CurrentVersion
    {
        get
        {
            _ = LocalToWorld;
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's space. Along an axis of scale 0 the answer is 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent is null ? world : Parent.InverseTransformPoint(world);
        return Unscale(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale);
    }

    /// <summary>A transform cannot go without its object, so this destroys the object.</summary>
    public sealed override void DestroyNow() => SceneObject.DestroyNow();

    protected sealed override void Release()
    {
    }

    /// <summary>A transform of the same kind with the same local placement, not yet on any object.</summary>
    internal virtual Transform CopyPlacement() => CopyPlacementTo(new Transform());

    internal void TakeWorldPlacementOf(Transform other) => SetWorldPlacement(other.Position, other.Rotation, other.WorldScale);

    private protected Transform CopyPlacementTo(Transform copy)
    {
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        return copy;
    }

    private protected void Place(Vector3 position)
    {
        localPosition = position;
        Invalidate();
    }

    private protected virtual void OnPlaced()
    {
    }

    private static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    private void SetWorldPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.WorldScale);
    }

    private void Invalidate()
    {
        moved = true;
        movesAnywhere++;
    }

    // Kept out of line, so that the check which nearly always passes is all that callers carry.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Revalidate()
    {
        checkedAt = movesAnywhere;
        var currentParentVersion = Parent?.CurrentVersion ?? 0;
        if (!moved && parentVersion == currentParentVersion)
            return;

        var local = localRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.localToWorld;
        (moved, parentVersion) = (false, currentParentVersion);
        version++;
    }
}
