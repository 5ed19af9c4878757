/*
 * Draws a frame onto the graphics device, or nothing when there is none. Cameras go from lowest
 * order to highest, each drawing the shared World list straight to the screen or, if it has
 * running effects, through temporary textures; overlay canvases go on top. All of this shares one
 * static Batch, which is given its camera and origin before drawing and flushed before the next
 * pass begins.
 */
namespace Corvane.Engine;

/// <summary>Draws one frame: the world through each camera, then the overlay canvases.</summary>
public static partial class FrameRenderer
{
    private static readonly Batch Batch = new();

    /// <summary>How many draws the last frame took.</summary>
    public static int DrawCount => Batch.DrawCount;

    internal static DrawList World { get; } = new();

    internal static void Draw()
    {
        if (Graphics.Device is not { } device)
            return;

        Batch.DrawCount = 0;
        var cameras = Camera.InOrder();
        // The screen is blackened unless the first camera will repaint all of it. With no cameras
        // the pattern fails to match too, so overlays still get a black background.
        if (cameras is not [{ Clears: true, CoversScreen: true }, ..])
        {
            device.BeginPass(null, Screen.Rect, Matrix4x4.Identity);
            device.Clear(Color.Black);
        }

        foreach (var camera in cameras)
        {
            if (HasEffects(camera))
                DrawThroughEffects(device, camera);
            else
                DrawDirectly(device, camera);
        }

        DrawOverlays(device);
        TemporaryTextures.FreeUnused();
    }

    internal static void Draw(Drawable drawable, Batch batch)
    {
        // An exception from one drawable is logged against it, and the rest of the frame goes on.
        try
        {
            drawable.Draw(batch);
        }
        catch (Exception exception)
        {
            ConsoleLog.Exception(exception, drawable);
        }
    }

    private static void DrawDirectly(IGraphicsDevice device, Camera camera)
    {
        device.BeginPass(null, camera.PixelRect, camera.WorldToClip);
        if (camera.Clears)
            device.Clear(camera.BackgroundColor);
        DrawWorld(camera, origin: Vector2.Zero);
    }

    private static void DrawWorld(Camera camera, Vector2 origin)
    {
        (Batch.Camera, Batch.Origin) = (camera, origin);
        World.Draw(camera, Batch);
        Batch.Flush();
    }

    private static void DrawOverlays(IGraphicsDevice device)
    {
        // Deep enough that a card turning about its edge is not cut off.
        const float Depth = 1e5f;
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -Depth, Depth);
        device.BeginPass(null, Screen.Rect, pixelsToClip);
        (Batch.Camera, Batch.Origin) = (null, Vector2.Zero);
        foreach (var canvas in Canvas.InOrder())
        {
            if (canvas.IsOverlay)
                Draw(canvas, Batch);
        }

        Batch.Flush();
    }
}
