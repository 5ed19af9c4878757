using Corvane.Extensions;

namespace Corvane.UI;

/// <summary>Bound to a gallery's change event, it passes the old and the new index on to the graphs.</summary>
public class GalleryIndicator : Behaviour
{
    /// <summary>By default the indicator's own object.</summary>
    public SceneObject? eventTarget;

    public string? eventName;

    public void OnCurrentItemChanged(int oldIndex, int newIndex)
    {
        eventTarget = eventTarget.OrNull() ?? SceneObject;
        eventTarget.TriggerEvent(eventName, oldIndex, newIndex);
    }
}
