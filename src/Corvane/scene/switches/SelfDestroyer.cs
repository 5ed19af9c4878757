namespace Corvane.Utils;

/// <summary>Lets an animation event or a bound event destroy the object.</summary>
public class SelfDestroyer : Behaviour
{
    public void DestroySelf() => SceneObject.Destroy();
}
