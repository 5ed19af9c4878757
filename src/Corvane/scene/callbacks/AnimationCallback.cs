using Corvane.Extensions;

namespace Corvane.Utils;

/// <summary>Passes the events of an animation clip on to the graphs.</summary>
public class AnimationCallback : Behaviour
{
    /// <summary>Whose graphs hear the events; this object's when it is missing.</summary>
    public SceneObject? target;

    public string startEvent = "OnAnimationStart";
    public string endEvent = "OnAnimationEnd";
    public string frameEvent = "OnAnimationFrame";

    public void OnAnimationStart() => Raise(startEvent);

    public void OnAnimationEnd() => Raise(endEvent);

    public void OnAnimationFrame() => Raise(frameEvent);

    private void Raise(string eventName) => (target.OrNull() ?? SceneObject).TriggerEvent(eventName);
}
