namespace Corvane.Engine;

/// <summary>A component that belongs on a UI rectangle.</summary>
public abstract class UIBehaviour : Behaviour
{
    public UIRect UIRect =>
        Transform as UIRect ?? throw new InvalidOperationException($"{SceneObject.Path} has a {GetType().Name} but no UI rectangle.");

    public Canvas? Canvas => GetComponentInParent<Canvas>();
}
