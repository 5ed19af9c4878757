namespace Corvane.Engine;

public sealed partial class Texture2D
{
    /// <summary>False for a texture that is only for drawing: getting or setting one of its pixels then throws.</summary>
    public bool IsReadable { get; private set; } = true;

    private Picture Readable => IsReadable ? Picture : throw new InvalidOperationException($"The texture {Name} is not readable.");

    public void MarkNotReadable() => IsReadable = false;

    /// <summary>Outside the texture this reads what a shader would: the nearest edge, or the far side when it repeats.</summary>
    public Color GetPixel(int x, int y) => Readable[Inside(x, Width), Inside(y, Height)];

    /// <summary>Outside the texture this does nothing.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
            Readable[x, y] = InFormat(color);
    }

    /// <summary>Blends the four pixels around a point. Pixel (x, y) stands at the fractions (x / width, y / height).</summary>
    public Color SampleBilinear(float u, float v)
    {
        var point = new Vector2(u, v) * Size;
        var corner = Vector2.Round(point, MidpointRounding.ToNegativeInfinity);
        var (x, y, past) = ((int)corner.X, (int)corner.Y, point - corner);
        var below = Color.Lerp(GetPixel(x, y), GetPixel(x + 1, y), past.X);
        var above = Color.Lerp(GetPixel(x, y + 1), GetPixel(x + 1, y + 1), past.X);
        return Color.Lerp(below, above, past.Y);
    }

    /// <summary>
    /// Copies pixels of the screen in, with their bottom-left corner at a place of the texture. What lies outside the screen
    /// or the texture is left out. Call it at the end of a frame, when the frame is drawn and not yet shown.
    /// </summary>
    public void CopyFromScreen(Rect area, int toX, int toY)
    {
        var (left, bottom) = ((int)area.X, (int)area.Y);
        var (firstX, width) = OnScreen(left, (int)area.Width, Screen.Width);
        var (firstY, height) = OnScreen(bottom, (int)area.Height, Screen.Height);
        if (width == 0 || height == 0)
            return;

        var seen = Graphics.Read(null, firstX, firstY, width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                SetPixel(toX + firstX - left + x, toY + firstY - bottom + y, seen[x, y]);
        }
    }

    private static (int First, int Count) OnScreen(int first, int count, int screenSize)
    {
        var start = Math.Max(first, 0);
        return (start, (int)Math.Max(Math.Min((long)first + count, screenSize) - start, 0));
    }

    private int Inside(int place, int size) => Repeats ? (place % size + size) % size : Math.Clamp(place, 0, size - 1);

    private Color32 InFormat(Color32 color) => Format switch
    {
        TextureFormat.Rgb24 => color with { A = 255 },
        TextureFormat.R8 => new(color.R, 0, 0),
        _ => color,
    };
}
