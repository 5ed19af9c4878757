/*
 * Searches a node's children from either end and returns the first match, or null when there is
 * none. FindFirst and FindLast hold the two loops, and the state, name, emptiness and component
 * searches differ only in the predicate they pass in, which mostly comes from the private helpers
 * at the bottom. The typed searches test the component inside the predicate and then fetch it
 * again from the child that was found. CreateFromPool relies on the inactive search to find a free
 * item.
 */
namespace Corvane.Extensions;

// The searches look at direct children only, and "active" means a child's own switch.
public static partial class TransformExtension
{
    public static Transform? FindFirst(this Transform self, Func<Transform, bool> predicate)
    {
        // ChildCount is read again on every pass, so a predicate that adds or removes children
        // shifts the indices during the search and can make it skip one.
        for (var i = 0; i < self.ChildCount; i++)
        {
            var child = self.GetChild(i);
            if (predicate(child))
                return child;
        }

        return null;
    }

    /// <summary>The test also sees children without the component, as null.</summary>
    public static T? FindFirst<T>(this Transform self, Func<T?, bool> predicate) where T : class =>
        self.FindFirst(OnComponent(predicate))?.GetComponent<T>();

    public static Transform? FindFirstActiveChild(this Transform self) => self.FindFirst(IsActive);

    public static Transform? FindFirstInactiveChild(this Transform self) => self.FindFirst(IsInactive);

    /// <summary>
    /// The component is part of the test, so an active child without it is passed over. If child 0
    /// is active but lacks T and child 1 is active with it, the result is child 1's component, not
    /// null.
    /// </summary>
    public static T? FindFirstActiveChild<T>(this Transform self) where T : class => self.FindFirst(IsActiveWith<T>)?.GetComponent<T>();

    public static T? FindFirstInactiveChild<T>(this Transform self) where T : class => self.FindFirst(IsInactiveWith<T>)?.GetComponent<T>();

    /// <summary>
    /// State and name must match on the same child, so an inactive namesake earlier in the order
    /// does not end the search. A null name matches nothing.
    /// </summary>
    public static Transform? FindFirstActiveChild(
        this Transform self, string? name, StringComparison comparison = StringComparison.Ordinal) =>
        self.FindFirst(IsNamed(name, comparison, active: true));

    public static Transform? FindFirstInactiveChild(
        this Transform self, string? name, StringComparison comparison = StringComparison.Ordinal) =>
        self.FindFirst(IsNamed(name, comparison, active: false));

    /// <summary>
    /// Empty means having no children of its own; components and the active switch play no part.
    /// </summary>
    public static Transform? FindFirstEmptyChild(this Transform self) => self.FindFirst(child => child.ChildCount == 0);

    public static Transform? FindFirstNonEmptyChild(this Transform self) => self.FindFirst(child => child.ChildCount > 0);

    public static Transform? FindLast(this Transform self, Func<Transform, bool> predicate)
    {
        // With no children i starts at -1 and the loop is skipped. The count is read only here, so
        // a predicate that removes children can leave i beyond the last one.
        for (var i = self.ChildCount - 1; i >= 0; i--)
        {
            var child = self.GetChild(i);
            if (predicate(child))
                return child;
        }

        return null;
    }

    /// <summary>The test also sees children without the component, as null.</summary>
    public static T? FindLast<T>(this Transform self, Func<T?, bool> predicate) where T : class =>
        self.FindLast(OnComponent(predicate))?.GetComponent<T>();

    public static Transform? FindLastActiveChild(this Transform self) => self.FindLast(IsActive);

    public static Transform? FindLastInactiveChild(this Transform self) => self.FindLast(IsInactive);

    public static T? FindLastActiveChild<T>(this Transform self) where T : class => self.FindLast(IsActiveWith<T>)?.GetComponent<T>();

    public static T? FindLastInactiveChild<T>(this Transform self) where T : class => self.FindLast(IsInactiveWith<T>)?.GetComponent<T>();

    public static Transform? FindLastActiveChild(
        this Transform self, string? name, StringComparison comparison = StringComparison.Ordinal) =>
        self.FindLast(IsNamed(name, comparison, active: true));

    public static Transform? FindLastInactiveChild(
        this Transform self, string? name, StringComparison comparison = StringComparison.Ordinal) =>
        self.FindLast(IsNamed(name, comparison, active: false));

    public static Transform? FindLastEmptyChild(this Transform self) => self.FindLast(child => child.ChildCount == 0);

    public static Transform? FindLastNonEmptyChild(this Transform self) => self.FindLast(child => child.ChildCount > 0);

    /// <summary>
    /// The component of the child with a name, or of the descendant at a path of names such as "Arm/Hand". An empty name names
    /// nothing, not the node itself.
    /// </summary>
    public static T? Find<T>(this Transform self, string? name) where T : class =>
        string.IsNullOrEmpty(name) ? null : self.Find(name)?.GetComponent<T>();

    private static bool IsActive(Transform child) => child.SceneObject.ActiveSelf;

    private static bool IsInactive(Transform child) => !child.SceneObject.ActiveSelf;

    private static bool IsActiveWith<T>(Transform child) where T : class => IsActive(child) && child.GetComponent<T>() is not null;

    private static bool IsInactiveWith<T>(Transform child) where T : class => IsInactive(child) && child.GetComponent<T>() is not null;

    /// <summary>
    /// The state is compared first, so names are compared only for children in the wanted state.
    /// </summary>
    private static Func<Transform, bool> IsNamed(string? name, StringComparison comparison, bool active) =>
        child => IsActive(child) == active && child.Name.Equals(name, comparison);

    /// <summary>
    /// Adapts a component test to the node loops. A predicate that accepts null can stop on a child
    /// without the component, and the caller then gets null, just as when nothing matched.
    /// </summary>
    private static Func<Transform, bool> OnComponent<T>(Func<T?, bool> predicate) where T : class =>
        child => predicate(child.GetComponent<T>());
}
