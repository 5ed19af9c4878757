namespace Corvane.Extensions;

public static partial class TransformExtension
{
    /// <summary>The node at an index path below each direct child.</summary>
    public static Transform[] Select(this Transform self, string? path) => self.Select(node => node, path);

    /// <summary>A value for the node at an index path below each direct child.</summary>
    public static T[] Select<T>(this Transform self, Func<Transform, T> selector, string? path)
    {
        var values = new T[self.ChildCount];
        self.ForEach((i, node) => values[i] = selector(node), path);
        return values;
    }

    /// <summary>Appends a value for each node down to a depth, and gives the number of values added.</summary>
    public static int Select<T>(this Transform self, Func<Transform, T> selector, List<T> result, int recursiveDepth = 0)
    {
        var before = result.Count;
        self.ForEach(node => result.Add(selector(node)), recursiveDepth);
        return result.Count - before;
    }

    /// <inheritdoc cref="Select{T}(Transform, Func{Transform, T}, List{T}, int)"/>
    public static int Select<T>(this Transform self, Func<Transform, T> selector, LooseList result, int recursiveDepth = 0)
    {
        var before = result.Count;
        self.ForEach(node => result.Add(selector(node)), recursiveDepth);
        return result.Count - before;
    }

    /// <summary>The world positions of the direct children.</summary>
    public static Vector3[] SelectPath(this Transform self) => self.Select(child => child.Position, path: null);

    /// <summary>The positions of the direct children in the space of <paramref name="target"/>.</summary>
    public static Vector3[] SelectPath(this Transform self, Transform target) =>
        self.Select(child => target.InverseTransformPoint(child.Position), path: null);

    public static Vector3[] SelectLocalPath(this Transform self) => self.Select(child => child.LocalPosition, path: null);

    /// <inheritdoc cref="SelectPath(Transform)"/>
    public static LooseList SelectPositions(this Transform self) => [.. self.SelectPath()];

    /// <inheritdoc cref="SelectPath(Transform, Transform)"/>
    public static LooseList SelectPositions(this Transform self, Transform target) => [.. self.SelectPath(target)];

    public static LooseList SelectLocalPositions(this Transform self) => [.. self.SelectLocalPath()];
}
