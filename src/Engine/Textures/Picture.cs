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

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPG file's bytes; null when they are neither, are cut short or are too large.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
            return null;

        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(picture.Layout, out var topDown) != SKCodecResult.Success)
            return null;
        picture.CopyFlipped(MemoryMarshal.Cast<byte, Color32>(topDown), picture.Pixels);
        return picture;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout);
        CopyFlipped(Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()));
        using var data = bitmap.Encode(format, quality)
            ?? throw new InvalidOperationException($"A picture of {Width} by {Height} pixels cannot be encoded as {format}.");
        return data.ToArray();
    }

    private void CopyFlipped(ReadOnlySpan<Color32> from, Span<Color32> to)
    {
        for (var y = 0; y < Height; y++)
            from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}
