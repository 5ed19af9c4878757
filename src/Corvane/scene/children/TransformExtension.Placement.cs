/*
 * Places, turns and scales a node's children, either giving them one shared value or dealing out a
 * list by child index. The single-value setters pass a lambda to ForEach, with a depth or a path
 * to choose the nodes. The plural setters wrap their list in a PerChild source, through Items for
 * typed lists and Unboxed for loose ones. They hand it with one of the delegates below to Deal,
 * which asks the source about each child and skips those it has no element for. Nothing is undone
 * if an element fails partway, so the children already handled keep their new values.
 */
using Corvane.Scriptables;

namespace Corvane.Extensions;

public static partial class TransformExtension
{
    /// <summary>
    /// These setters capture nothing, so one delegate each serves all calls, and the value arrives
    /// as the second argument. Their first type argument also tells Deal which component to fetch,
    /// here Transform.
    /// </summary>
    private static readonly Action<Transform, Vector3> SetPosition = (node, position) => node.Position = position;
    /// <summary>
    /// Local differs from world once the parent has moved. With an unrotated, unscaled parent at
    /// (10, 0, 0), the value (1, 0, 0) puts a child at world x 11 here, but at world x 1 through
    /// SetPosition.
    /// </summary>
    private static readonly Action<Transform, Vector3> SetLocalPosition = (node, position) => node.LocalPosition = position;
    private static readonly Action<Transform, Vector3> SetRotation = (node, rotation) => node.EulerAngles = rotation;
    private static readonly Action<Transform, Vector3> SetLocalRotation = (node, rotation) => node.LocalEulerAngles = rotation;
    private static readonly Action<Transform, Vector3> SetScale = (node, scale) => node.LocalScale = scale;

    /// <summary>
    /// The lambda captures the value, so each call makes a new delegate. Nodes reached at any depth
    /// get the same world position and so end up on one spot.
    /// </summary>
    public static void SetChildrenPosition(this Transform self, Vector3 position, int recursiveDepth = 0) =>
        self.ForEach(node => node.Position = position, recursiveDepth);

    /// <summary>
    /// The path comes before the value here but last in ForEach. This form takes no depth.
    /// </summary>
    public static void SetChildrenPosition(this Transform self, string? path, Vector3 position) =>
        self.ForEach(node => node.Position = position, path);

    /// <summary>
    /// With three positions and five children, children 0 to 2 move and 3 and 4 stay; with two
    /// children the third position goes unused. A null array is not noticed until a child asks for
    /// its element, and then throws.
    /// </summary>
    public static void SetChildrenPositions(this Transform self, Vector3[] positions) => Deal(self, Items(positions), SetPosition);

    public static void SetChildrenPositions(this Transform self, string? path, Vector3[] positions) =>
        Deal(self, Items(positions), SetPosition, path);

    /// <summary>
    /// Resolves to the Items overload for Objects, whose Count is read again for each child, not
    /// fixed at the start.
    /// </summary>
    public static void SetChildrenPositions(this Transform self, Vector3s positions) => Deal(self, Items(positions), SetPosition);

    public static void SetChildrenPositions(this Transform self, string? path, Vector3s positions) =>
        Deal(self, Items(positions), SetPosition, path);

    /// <summary>
    /// Each element must be a boxed Vector3, since unboxing does not convert. A null or another
    /// kind of vector throws when its child is reached, while a list that is merely short is no
    /// error.
    /// </summary>
    public static void SetChildrenPositions(this Transform self, LooseList positions) =>
        Deal(self, Unboxed<Vector3>(positions), SetPosition);

    public static void SetChildrenPositions(this Transform self, string? path, LooseList positions) =>
        Deal(self, Unboxed<Vector3>(positions), SetPosition, path);

    /// <summary>
    /// The value is relative to each node's own parent, so offsets add up when the depth takes in
    /// nested nodes: (1, 0, 0) puts a child 1 and its own child 2 away from this node, if nothing
    /// is rotated or scaled.
    /// </summary>
    public static void SetChildrenLocalPosition(this Transform self, Vector3 position, int recursiveDepth = 0) =>
        self.ForEach(node => node.LocalPosition = position, recursiveDepth);

    public static void SetChildrenLocalPosition(this Transform self, string? path, Vector3 position) =>
        self.ForEach(node => node.LocalPosition = position, path);

    public static void SetChildrenLocalPositions(this Transform self, Vector3[] positions) =>
        Deal(self, Items(positions), SetLocalPosition);

    public static void SetChildrenLocalPositions(this Transform self, string? path, Vector3[] positions) =>
        Deal(self, Items(positions), SetLocalPosition, path);

    public static void SetChildrenLocalPositions(this Transform self, Vector3s positions) => Deal(self, Items(positions), SetLocalPosition);

    public static void SetChildrenLocalPositions(this Transform self, string? path, Vector3s positions) =>
        Deal(self, Items(positions), SetLocalPosition, path);

    /// <summary>
    /// The cast to Vector3 happens as each child is reached, so a bad element 2 throws after
    /// children 0 and 1 have been set.
    /// </summary>
    public static void SetChildrenLocalPositions(this Transform self, LooseList positions) =>
        Deal(self, Unboxed<Vector3>(positions), SetLocalPosition);

    public static void SetChildrenLocalPositions(this Transform self, string? path, LooseList positions) =>
        Deal(self, Unboxed<Vector3>(positions), SetLocalPosition, path);

    /// <summary>Sets the world rotation, in degrees.</summary>
    public static void SetChildrenRotation(this Transform self, Vector3 rotation, int recursiveDepth = 0) =>
        self.ForEach(node => node.EulerAngles = rotation, recursiveDepth);

    public static void SetChildrenRotation(this Transform self, string? path, Vector3 rotation) =>
        self.ForEach(node => node.EulerAngles = rotation, path);

    /// <summary>
    /// Each vector goes to EulerAngles as given; no angle is wrapped or clamped on the way.
    /// </summary>
    public static void SetChildrenRotations(this Transform self, Vector3[] rotations) => Deal(self, Items(rotations), SetRotation);

    public static void SetChildrenRotations(this Transform self, string? path, Vector3[] rotations) =>
        Deal(self, Items(rotations), SetRotation, path);

    public static void SetChildrenRotations(this Transform self, Vector3s rotations) => Deal(self, Items(rotations), SetRotation);

    public static void SetChildrenRotations(this Transform self, string? path, Vector3s rotations) =>
        Deal(self, Items(rotations), SetRotation, path);

    public static void SetChildrenRotations(this Transform self, LooseList rotations) =>
        Deal(self, Unboxed<Vector3>(rotations), SetRotation);

    public static void SetChildrenRotations(this Transform self, string? path, LooseList rotations) =>
        Deal(self, Unboxed<Vector3>(rotations), SetRotation, path);

    /// <summary>Sets the rotation relative to the parent, in degrees.</summary>
    public static void SetChildrenLocalRotation(this Transform self, Vector3 rotation, int recursiveDepth = 0) =>
        self.ForEach(node => node.LocalEulerAngles = rotation, recursiveDepth);

    public static void SetChildrenLocalRotation(this Transform self, string? path, Vector3 rotation) =>
        self.ForEach(node => node.LocalEulerAngles = rotation, path);

    /// <summary>
    /// Element i is read against the parent's rotation, so equal elements give siblings the same
    /// turn whatever way the parent faces.
    /// </summary>
    public static void SetChildrenLocalRotations(this Transform self, Vector3[] rotations) =>
        Deal(self, Items(rotations), SetLocalRotation);

    public static void SetChildrenLocalRotations(this Transform self, string? path, Vector3[] rotations) =>
        Deal(self, Items(rotations), SetLocalRotation, path);

    public static void SetChildrenLocalRotations(this Transform self, Vector3s rotations) => Deal(self, Items(rotations), SetLocalRotation);

    public static void SetChildrenLocalRotations(this Transform self, string? path, Vector3s rotations) =>
        Deal(self, Items(rotations), SetLocalRotation, path);

    public static void SetChildrenLocalRotations(this Transform self, LooseList rotations) =>
        Deal(self, Unboxed<Vector3>(rotations), SetLocalRotation);

    public static void SetChildrenLocalRotations(this Transform self, string? path, LooseList rotations) =>
        Deal(self, Unboxed<Vector3>(rotations), SetLocalRotation, path);

    /// <summary>Sets the scale relative to the parent.</summary>
    public static void SetChildrenScale(this Transform self, Vector3 scale, int recursiveDepth = 0) =>
        self.ForEach(node => node.LocalScale = scale, recursiveDepth);

    public static void SetChildrenScale(this Transform self, string? path, Vector3 scale) =>
        self.ForEach(node => node.LocalScale = scale, path);

    /// <summary>
    /// Scales have only a local form, so a child's final size still depends on its parents. An
    /// element (2, 2, 2) under a parent scaled by 3 gives 6 on each axis.
    /// </summary>
    public static void SetChildrenScales(this Transform self, Vector3[] scales) => Deal(self, Items(scales), SetScale);

    public static void SetChildrenScales(this Transform self, string? path, Vector3[] scales) => Deal(self, Items(scales), SetScale, path);

    public static void SetChildrenScales(this Transform self, Vector3s scales) => Deal(self, Items(scales), SetScale);

    public static void SetChildrenScales(this Transform self, string? path, Vector3s scales) => Deal(self, Items(scales), SetScale, path);

    /// <summary>
    /// A uniform scale must still be stored as a Vector3; a boxed float such as 2f fails the cast.
    /// </summary>
    public static void SetChildrenScales(this Transform self, LooseList scales) => Deal(self, Unboxed<Vector3>(scales), SetScale);

    public static void SetChildrenScales(this Transform self, string? path, LooseList scales) =>
        Deal(self, Unboxed<Vector3>(scales), SetScale, path);
}
