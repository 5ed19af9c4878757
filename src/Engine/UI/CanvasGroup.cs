namespace Corvane.Engine;

/// <summary>Fades, disables or lets pointers through a UI element together with everything below it. Groups within groups add up.</summary>
public sealed class CanvasGroup : Behaviour
{
    /// <summary>Whether the controls answer the player.</summary>
    public bool Interactable = true;

    /// <summary>Whether pointers hit the graphics, or pass through to what is behind.</summary>
    public bool BlocksRaycasts = true;

    [field: Stored]
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>False when a group on the node or above it is not interactable.</summary>
    internal static bool AllowsInteraction(Transform? node) =>
        node is null
        || (node.GetComponent<CanvasGroup>() is not { IsRunning: true, Interactable: false } && AllowsInteraction(node.Parent));
}
