namespace Corvane.Engine;

/// <summary>Direct use of the graphics device.</summary>
public static partial class Graphics
{
    /// <summary>Null when the engine runs without drawing.</summary>
    public static IGraphicsDevice? Device { get; internal set; }

    /// <summary>Whether a <see cref="CameraEffect"/> can run.</summary>
    public static bool SupportsImageEffects => CanDrawInto(TextureFormat.Rgba32);

    /// <inheritdoc cref="IGraphicsDevice.CanDrawInto"/>
    public static bool CanDrawInto(TextureFormat format) => Device?.CanDrawInto(format) ?? false;

    /// <summary>Replaces what a texture holds with another one, stretched over it and drawn through a material if there is one.</summary>
    public static void DrawImage(Texture source, RenderTexture destination, Material? material = null)
    {
        if (Device is not { } device)
            return;
        device.BeginPass(destination, destination.Rect, CommandBuffer.UnitSquare);
        device.Clear(Color.Clear);
        FrameRenderer.Cover(source, material.OrNull() ?? Material.Default);
    }

    /// <summary>What the screen shows. Call it at the end of a frame, when the frame is drawn and not yet shown.</summary>
    public static Picture ReadScreen() => Read(null, 0, 0, Screen.Width, Screen.Height);

    public static Picture Read(RenderTexture source) => Read(source, 0, 0, source.Width, source.Height);

    /// <summary>A part of a texture, or of the screen for null.</summary>
    public static Picture Read(RenderTexture? source, int x, int y, int width, int height)
    {
        var picture = new Picture(width, height);
        var device = Device ?? throw new InvalidOperationException("There is no graphics device to read pixels from.");
        device.ReadPixels(source, x, y, picture);
        return picture;
    }
}
