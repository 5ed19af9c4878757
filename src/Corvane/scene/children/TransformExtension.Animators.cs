/*
 * Sets one parameter by name on the animators of a node's children. The methods come in pairs, one
 * that takes a recursion depth and one that takes a path; both wrap the setter in a lambda and
 * leave the search to ForEach. The offset methods differ: their value depends on the index that
 * ForEach hands over.
 */
namespace Corvane.Extensions;

public static partial class TransformExtension
{
    public static void SetChildrenTrigger(this Transform self, string name, int recursiveDepth = 0) =>
        self.ForEach<Animator>(animator => animator.SetTrigger(name), recursiveDepth);

    /// <summary>
    /// With two strings the first is the path and the second the trigger.
    /// </summary>
    public static void SetChildrenTrigger(this Transform self, string? path, string name) =>
        self.ForEach<Animator>(animator => animator.SetTrigger(name), path);

    public static void SetChildrenBool(this Transform self, string name, bool value, int recursiveDepth = 0) =>
        self.ForEach<Animator>(animator => animator.SetBool(name, value), recursiveDepth);

    public static void SetChildrenBool(this Transform self, string? path, string name, bool value) =>
        self.ForEach<Animator>(animator => animator.SetBool(name, value), path);

    /// <summary>
    /// Of two numbers in a row the first is the value and the second the depth.
    /// </summary>
    public static void SetChildrenInteger(this Transform self, string name, int value, int recursiveDepth = 0) =>
        self.ForEach<Animator>(animator => animator.SetInteger(name, value), recursiveDepth);

    public static void SetChildrenInteger(this Transform self, string? path, string name, int value) =>
        self.ForEach<Animator>(animator => animator.SetInteger(name, value), path);

    public static void SetChildrenFloat(this Transform self, string name, float value, int recursiveDepth = 0) =>
        self.ForEach<Animator>(animator => animator.SetFloat(name, value), recursiveDepth);

    public static void SetChildrenFloat(this Transform self, string? path, string name, float value) =>
        self.ForEach<Animator>(animator => animator.SetFloat(name, value), path);

    /// <summary>Staggers a float parameter: it grows by <paramref name="deltaOffset"/> from each child to the next.</summary>
    public static void SetChildrenOffset(this Transform self, string name, float deltaOffset, float baseOffset = 0) =>
        self.SetChildrenOffset(path: null, name, deltaOffset, baseOffset);

    /// <summary>
    /// Index 0 gets the base itself: a base of 0.1 and a delta of 0.2 give 0.1, 0.3, 0.5. The
    /// overload without a path comes here with null, so null must stay a valid path.
    /// </summary>
    public static void SetChildrenOffset(this Transform self, string? path, string name, float deltaOffset, float baseOffset = 0) =>
        self.ForEach<Animator>((i, animator) => animator.SetFloat(name, baseOffset + deltaOffset * i), path);
}
