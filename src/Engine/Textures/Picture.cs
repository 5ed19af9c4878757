/*
 * Converts between pixels in memory and PNG or JPG bytes through SkiaSharp. Decode has the codec
 * write straight into a new picture's array and then turns the rows over there. Encode turns over
 * a bitmap's copy of the pixels, so the picture itself stays unchanged. Both need Color32 to match
 * the four bytes per pixel that Layout describes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Engine;

/// <summary>Plain pixels with straight alpha, bottom row first, and their PNG and JPG forms. Safe to use on any thread.</summary>
public sealed record Picture(int Width, int Height, Color32[] Pixels)
{
    public const int MaxSide = 8192;

    public Picture(int width, int height) : this(width, height, new Color32[width * height])
    {
    }

    /// <summary>
    /// Returns a reference, so assigning to it changes Pixels; in a picture 4 wide, (1, 2) is
    /// element 9.
    /// </summary>
    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPG file's bytes; null when they are neither, are cut short or are too large.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // A null codec fails this pattern too, and the size is checked before the pixel array is
        // allocated.
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
            return null;

        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        // The codec writes through a raw address, so the collector must not move the array
        // meanwhile.
        using var pinned = new PinnedGCHandle<Color32[]>(picture.Pixels);
        if (codec.GetPixels(picture.Layout, Marshal.UnsafeAddrOfPinnedArrayElement(picture.Pixels, 0)) != SKCodecResult.Success)
            return null;
        picture.FlipRows(picture.Pixels);
        return picture;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout);
        var rows = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        Pixels.CopyTo(rows);
        FlipRows(rows);
        using var data = bitmap.Encode(format, quality)
            ?? throw new InvalidOperationException($"A picture of {Width} by {Height} pixels cannot be encoded as {format}.");
        return data.ToArray();
    }

    // Files have their top row first.
    private void FlipRows(Span<Color32> pixels)
    {
        var spare = new Color32[Width];
        // Of 5 rows, 0 swaps with 4 and 1 with 3; the middle one stays.
        for (var y = 0; y < Height / 2; y++)
        {
            var low = pixels.Slice(y * Width, Width);
            var high = pixels.Slice((Height - 1 - y) * Width, Width);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
