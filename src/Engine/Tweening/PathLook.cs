namespace Corvane.Engine;

/// <summary>What an object on a path looks at: a node, else a point, else the path a fraction <see cref="Ahead"/> further on.</summary>
public sealed record PathLook
{
    public Transform? Node { get; init; }
    public Vector3? Point { get; init; }
    public float Ahead { get; init; }

    /// <summary>The side of the object that counts as its front, if not the usual one.</summary>
    public Vector3? Forward { get; init; }

    /// <summary>The direction to keep the object's top toward; the world's +y when not given.</summary>
    public Vector3? Up { get; init; }

    /// <summary>Keep the roll about z that the object started with.</summary>
    public bool StableZRotation { get; init; }
}
