namespace Corvane.Engine;

public static partial class FrameRenderer
{
    private static bool HasEffects(Camera camera)
    {
        foreach (var component in camera.SceneObject.Components)
        {
            if (component is CameraEffect { IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>Draws the world into a texture, hands that through the camera's effects, and shows what comes out.</summary>
    private static void DrawThroughEffects(IGraphicsDevice device, Camera camera)
    {
        var viewport = Rect.FromMinMax(Vector2.Round(camera.PixelRect.Min), Vector2.Round(camera.PixelRect.Max));
        if (viewport.Width < 1 || viewport.Height < 1)
            return;

        var image = TemporaryTextures.Take((int)viewport.Width, (int)viewport.Height, hasDepth: true);
        device.BeginPass(image, image.Rect, camera.WorldToClip);
        device.Clear(camera.Clears ? camera.BackgroundColor : Color.Clear);
        DrawWorld(camera, viewport.Min);

        foreach (var component in camera.SceneObject.Components)
        {
            if (component is CameraEffect { IsRunning: true } effect)
                image = Apply(effect, image);
        }

        device.BeginPass(null, viewport, CommandBuffer.UnitSquare);
        if (camera.Clears)
            device.Clear(Color.Clear);
        Cover(image, Material.Default);
        TemporaryTextures.Release(image);
    }

    /// <summary>Gives the image to go on with, and releases the other. An effect that fails leaves the image as it was.</summary>
    private static RenderTexture Apply(CameraEffect effect, RenderTexture source)
    {
        var destination = TemporaryTextures.Take(source.Width, source.Height);
        try
        {
            effect.Render(source, destination);
            TemporaryTextures.Release(source);
            return destination;
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception, effect);
            TemporaryTextures.Release(destination);
            return source;
        }
    }

    /// <summary>Stretches a texture over a pass that was begun with the unit square.</summary>
    internal static void Cover(Texture source, Material material)
    {
        Batch.AddQuad(new(material, source), Rect.Unit, Rect.Unit, Matrix4x4.Identity, Color.White);
        Batch.Flush();
    }
}
