/*
 * Switches flags on the UI components and behaviours of a node's children: raycast targets,
 * interactability, canvas groups and the enabled state. Every setter is a single ForEach call over
 * one component type, in a form that goes down by depth and one that follows an index path under
 * each direct child. Nodes without that component are left as they are.
 */
namespace Corvane.Extensions;

public static partial class TransformExtension
{
    public static void SetChildrenRaycastTarget(this Transform self, bool raycastTarget, int recursiveDepth = 0) =>
        self.ForEach<Graphic>(graphic => graphic.RaycastTarget = raycastTarget, recursiveDepth);

    public static void SetChildrenRaycastTarget(this Transform self, string? path, bool raycastTarget) =>
        self.ForEach<Graphic>(graphic => graphic.RaycastTarget = raycastTarget, path);

    /// <summary>
    /// Writes to the controls themselves. The canvas group form below sets a flag of the same name
    /// on CanvasGroup components instead, so the two do not undo each other's values.
    /// </summary>
    public static void SetChildrenInteractable(this Transform self, bool interactable, int recursiveDepth = 0) =>
        self.ForEach<Selectable>(control => control.Interactable = interactable, recursiveDepth);

    public static void SetChildrenInteractable(this Transform self, string? path, bool interactable) =>
        self.ForEach<Selectable>(control => control.Interactable = interactable, path);

    public static void SetChildrenCanvasGroupInteractable(this Transform self, bool interactable, int recursiveDepth = 0) =>
        self.ForEach<CanvasGroup>(group => group.Interactable = interactable, recursiveDepth);

    public static void SetChildrenCanvasGroupInteractable(this Transform self, string? path, bool interactable) =>
        self.ForEach<CanvasGroup>(group => group.Interactable = interactable, path);

    public static void SetChildrenCanvasGroupBlocksRaycasts(this Transform self, bool blocksRaycasts, int recursiveDepth = 0) =>
        self.ForEach<CanvasGroup>(group => group.BlocksRaycasts = blocksRaycasts, recursiveDepth);

    public static void SetChildrenCanvasGroupBlocksRaycasts(this Transform self, string? path, bool blocksRaycasts) =>
        self.ForEach<CanvasGroup>(group => group.BlocksRaycasts = blocksRaycasts, path);

    /// <summary>
    /// No argument carries T, so the caller has to name it. ForEach fetches one component per node,
    /// so a second behaviour of that type on the same node keeps its state.
    /// </summary>
    public static void SetChildrenEnabled<T>(this Transform self, bool enabled, int recursiveDepth = 0) where T : Behaviour =>
        self.ForEach<T>(behaviour => behaviour.Enabled = enabled, recursiveDepth);

    public static void SetChildrenEnabled<T>(this Transform self, string? path, bool enabled) where T : Behaviour =>
        self.ForEach<T>(behaviour => behaviour.Enabled = enabled, path);
}
