using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Between picture files, whose rows run down, and texels, whose rows run up.</summary>
internal static class ImageCodec
{
    private const int LongestSide = 4096;

    /// <summary>No format packs tighter: one bit a pixel, deflated as far as deflate goes. A header that claims more is lying.</summary>
    private const long MostPixelsInAByte = 8 * 1032;

    public static SKImageInfo Info(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);

    /// <summary>The size that the header declares, if it is that of a picture we would load.</summary>
    public static SKSizeI? Measure(byte[] encoded)
    {
        // Read from a native copy: a managed stream would be read through buffers of its own, a picture's worth in every frame that opens one.
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg, Info: { Width: <= LongestSide, Height: <= LongestSide } info }
            && info.Width * info.Height <= encoded.Length * MostPixelsInAByte
            ? info.Size
            : null;
    }

    /// <summary>A damaged picture leaves the texels clear.</summary>
    public static bool TryDecode(byte[] encoded, SKImageInfo info, Span<Texel> texels)
    {
        using var data = SKData.CreateCopy(encoded);
        return TryDecode(data, info, texels);
    }

    public static unsafe bool TryDecode(SKData encoded, SKImageInfo info, Span<Texel> texels)
    {
        using var codec = SKCodec.Create(encoded);
        fixed (Texel* start = texels)
        {
            if (codec?.GetPixels(info, (nint)start) != SKCodecResult.Success)
            {
                texels.Clear();
                return false;
            }
        }
        FlipRows(texels, info.Width);
        return true;
    }

    public static byte[] EncodePng(Texel[] texels, int width, int height) =>
        Encode(texels, width, height, static pixels => pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Paeth, 4)));

    public static byte[] EncodeJpeg(Texel[] texels, int width, int height, int quality) =>
        Encode(texels, width, height, pixels => pixels.Encode(SKEncodedImageFormat.Jpeg, quality));

    private static byte[] Encode(Texel[] texels, int width, int height, Func<SKPixmap, SKData?> encoder)
    {
        var alpha = Array.TrueForAll(texels, static texel => texel.A == byte.MaxValue) ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        using var bitmap = new SKBitmap(Info(width, height, alpha));
        var flipped = MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan());
        texels.CopyTo(flipped);
        FlipRows(flipped, width);
        using var pixels = bitmap.PeekPixels();
        using var file = encoder(pixels);
        return file!.ToArray();
    }

    private static void FlipRows(Span<Texel> texels, int width)
    {
        Span<Texel> spare = new Texel[width];
        for (int low = 0, high = texels.Length - width; low < high; low += width, high -= width)
        {
            texels.Slice(low, width).CopyTo(spare);
            texels.Slice(high, width).CopyTo(texels[low..]);
            spare.CopyTo(texels[high..]);
        }
    }
}
