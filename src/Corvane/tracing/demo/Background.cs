namespace Inkline.Demo;

/// <summary>Names the object behind a set-up's picture, for the demo to switch on and off.</summary>
public class Background : Component
{
    public SceneObject? BackgroundObject;
}
