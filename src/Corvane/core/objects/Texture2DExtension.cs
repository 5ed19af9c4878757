namespace Corvane.Extensions;

/// <summary>Saving, copying, resizing and combining textures. A texture that is returned belongs to the caller.</summary>
public static class Texture2DExtension
{
    /// <summary>Saves as JPG when the path ends with ".jpg" or ".jpeg", and as PNG otherwise.</summary>
    /// <returns>Whether the file was written. A failure is logged and leaves an existing file as it was.</returns>
    public static bool Save(this Texture2D tex, string path) =>
        path.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".jpeg", StringComparison.OrdinalIgnoreCase)
            ? tex.SaveToJpg(path)
            : tex.SaveToPng(path);

    /// <inheritdoc cref="Save" path="/returns"/>
    public static bool SaveToJpg(this Texture2D tex, string path) => TryWrite(path, "jpg", () => tex.Picture.EncodeJpg());

    /// <inheritdoc cref="Save" path="/returns"/>
    public static bool SaveToPng(this Texture2D tex, string path) => TryWrite(path, "png", () => tex.Picture.EncodePng());

    /// <summary>A copy with all four channels, whatever the source's format.</summary>
    public static Texture2D NewCopy(this Texture2D tex) => new(new Picture(tex.Width, tex.Height, [.. tex.Picture.Pixels]));

    public static Texture2D GetResized(this Texture2D tex, int width, int height)
    {
        if (width == tex.Width && height == tex.Height)
            return tex.NewCopy();

        var resized = new Texture2D(width, height, tex.Format);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                resized.SetPixel(x, y, tex.SampleBilinear((float)x / width, (float)y / height));
        }

        resized.Apply();
        return resized;
    }

    public static Texture2D GetScaled(this Texture2D tex, float scaleX, float scaleY) =>
        tex.GetResized(Scalar.RoundToInt(tex.Width * scaleX), Scalar.RoundToInt(tex.Height * scaleY));

    /// <summary>Reads a part of the screen into the texture. Call it at the end of a frame.</summary>
    public static void CaptureScreen(this Texture2D source, Rect fromRect, int toX, int toY)
    {
        source.CopyFromScreen(fromRect, toX, toY);
        source.Apply();
    }

    /// <summary>Draws <paramref name="target"/> onto this texture at its own size.</summary>
    public static void Overlay(this Texture2D source, Texture2D target, int x, int y) =>
        source.Overlay(target, x, y, target.Width, target.Height);

    /// <summary>Draws <paramref name="target"/> onto this texture: all four channels move toward its colour by its alpha.</summary>
    public static void Overlay(this Texture2D source, Texture2D target, int x, int y, int width, int height)
    {
        // Always a copy, so that a texture can be drawn onto itself.
        var picture = target.GetResized(width, height);
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                var paint = picture.GetPixel(i, j);
                source.SetPixel(x + i, y + j, Color.Lerp(source.GetPixel(x + i, y + j), paint, paint.A));
            }
        }

        picture.DestroyNow();
        source.Apply();
    }

    private static bool TryWrite(string path, string format, Func<byte[]> encode)
    {
        try
        {
            SafeFile.Write(path, encode());
            return true;
        }
        catch (Exception exception)
        {
            ConsoleLog.Warning($"Failed to save {format}: {exception}");
            return false;
        }
    }
}
