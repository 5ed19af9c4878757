/*
 * Offers random choices among a node's children as extension methods, with the drawing itself left
 * to Rand. Selecting by component hands the type to Rand, while rolling by chances draws a child
 * first and looks for the component afterwards.
 */
using Corvane.Utils;

namespace Corvane.Extensions;

public static partial class TransformExtension
{
    public static Transform? RandomSelectChild(this Transform self, bool balanced = false) => Rand.SelectChild(self, balanced);

    public static T? RandomSelectChild<T>(this Transform self, bool balanced = false)
        where T : class => Rand.SelectChild<T>(self, balanced);

    public static Transform[]? RandomSelectChildren(this Transform self, int count) => Rand.SelectChildren(self, count);

    /// <summary>
    /// Two kinds of null need a check: the array itself may be null, and so may single elements.
    /// </summary>
    public static T?[]? RandomSelectChildren<T>(this Transform self, int count) where T : class => Rand.SelectChildren<T>(self, count);

    /// <summary>A child drawn by one chance for each; null when none can win.</summary>
    public static Transform? RandomRollChild(this Transform self, float[] chances, bool takeAway = false) =>
        Rand.RollChild(self, chances, takeAway);

    /// <summary>
    /// A literal null as second argument picks this form, as it cannot be a bool; leaving the
    /// argument out picks the one with takeAway.
    /// </summary>
    public static Transform? RandomRollChild(this Transform self, float[] chances, float[]? changes) =>
        Rand.RollChild(self, chances, changes);

    public static Transform? RandomRollChild(this Transform self, float[] chances, float[]? resets, float[]? changes) =>
        Rand.RollChild(self, chances, resets, changes);

    /// <summary>
    /// Null means either that no child won or that the winner lacks the component. The roll is not
    /// repeated in the second case.
    /// </summary>
    public static T? RandomRollChild<T>(this Transform self, float[] chances, bool takeAway = false) where T : class =>
        self.RandomRollChild(chances, takeAway)?.GetComponent<T>();

    public static T? RandomRollChild<T>(this Transform self, float[] chances, float[]? changes) where T : class =>
        self.RandomRollChild(chances, changes)?.GetComponent<T>();

    public static T? RandomRollChild<T>(this Transform self, float[] chances, float[]? resets, float[]? changes) where T : class =>
        self.RandomRollChild(chances, resets, changes)?.GetComponent<T>();

    /// <summary>So many slots, of which <paramref name="sourceCount"/> random ones hold this node.</summary>
    public static Transform?[] RandomAllot(this Transform t, int sourceCount, int targetCount) => Rand.Allot(t, sourceCount, targetCount);

    /// <summary>
    /// The default goes before the two counts and may be null.
    /// </summary>
    public static Transform?[] RandomAllot(this Transform t, Transform? defaultValue, int sourceCount, int targetCount) =>
        Rand.Allot(t, defaultValue, sourceCount, targetCount);
}
