namespace Corvane.Engine;

/// <summary>Reworks the image of the camera beside it before it is shown. Several take turns, in the order of the components.</summary>
[Requires(typeof(Camera))]
public abstract class CameraEffect : Behaviour
{
    /// <summary>Fills <paramref name="destination"/> from <paramref name="source"/>. Both are as large as the camera's viewport.</summary>
    protected internal abstract void Render(RenderTexture source, RenderTexture destination);
}
