using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Readies pixels for the graphics card. The loops run once, over millions of pixels, so they are optimised from the start.
/// </summary>
internal static class Texels
{
    // Two channels at a time, each with eight spare bits above it.
    private const uint EverySecondByte = 0x00FF00FF;

    /// <summary>Multiplies colour by alpha. Filtering straight alpha would bleed the colour of invisible pixels into every edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A < 255)
                pixel = new(Scaled(pixel.R, pixel.A), Scaled(pixel.G, pixel.A), Scaled(pixel.B, pixel.A), pixel.A);
        }

        static byte Scaled(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    /// <summary>
    /// Replaces a picture by its next mipmap, and gives that one's size. Software OpenGL takes far longer to make them itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (int Width, int Height) Halve(Span<Color32> pixels, int width, int height)
    {
        var packed = MemoryMarshal.Cast<Color32, uint>(pixels);
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (right, up) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                var at = 2 * (y * width + x);
                var (a, b, c, d) = (packed[at], packed[at + right], packed[at + up], packed[at + up + right]);
                packed[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }

        return (halfWidth, halfHeight);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var sum = (a & EverySecondByte) + (b & EverySecondByte) + (c & EverySecondByte) + (d & EverySecondByte);
        return (sum + 0x00020002) >> 2 & EverySecondByte;
    }
}
