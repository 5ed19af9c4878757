namespace Corvane.Extensions.Tween;

public static partial class ShortcutExtension
{
    /// <summary>Moves a node from where it stands through world points.</summary>
    /// <param name="gizmoColor">The colour in which an editor would draw the path; it has no effect in the game.</param>
    public static Tweener DoPath(
        this Transform target,
        Vector3[] path,
        float duration,
        PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D,
        int resolution = 10,
        Color? gizmoColor = null) =>
        new PathTween(target, path, duration, pathType, pathMode, resolution, Space.World);
}
