using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A picture whose texels can be read and written. Texel y points up and alpha is straight.</summary>
public sealed class Texture
{
    private readonly Func<SKData>? readEncoded;
    private readonly Task<Texel[]>? arriving;
    private Texel[]? texels;
    private SKRectI written;

    /// <summary>A clear texture.</summary>
    public Texture(int width, int height)
    {
        (Width, Height) = (width, height);
        texels = new Texel[width * height];
    }

    internal Texture(int width, int height, Func<SKData> readEncoded)
    {
        (Width, Height) = (width, height);
        this.readEncoded = readEncoded;
    }

    internal Texture(int width, int height, Task<Texel[]> arriving)
    {
        (Width, Height, IsPhoto) = (width, height, true);
        this.arriving = arriving;
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Texels in one world unit, for the sprites made from this texture.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>Row after row from the bottom.</summary>
    public ReadOnlySpan<Texel> Texels => Buffer;

    /// <summary>Keeps the asset store's entry alive while only the texture is referred to.</summary>
    internal object? Keeper { get; set; }

    /// <summary>How the last texture from the same file was shown, for a content picture; none for others.</summary>
    internal ShownSize? LastShown { get; set; }

    /// <summary>What was applied since the picture was last drawn.</summary>
    internal SKRectI Applied { get; set; }

    internal TexturePicture? Picture { get; set; }

    /// <summary>A picture from a camera or from outside. No frame waits for it: it appears when it is ready.</summary>
    internal bool IsPhoto { get; private init; }

    private Texel[] Buffer => texels ??= arriving?.Result ?? Decoded();

    /// <summary>Reads clamp to the edge; writes outside are dropped.</summary>
    public Texel this[int x, int y]
    {
        get => Buffer[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        set
        {
            if ((uint)x < Width && (uint)y < Height)
            {
                Buffer[y * Width + x] = value;
                written = Union(written, new SKRectI(x, y, x + 1, y + 1));
            }
        }
    }

    /// <summary>A PNG or JPEG picture; none if it is undecodable or absurdly large.</summary>
    public static Texture? Decode(byte[] encoded)
    {
        if (ImageCodec.Measure(encoded) is not { } size)
        {
            return null;
        }
        var texture = new Texture(size.Width, size.Height);
        return ImageCodec.TryDecode(encoded, ImageCodec.Info(size.Width, size.Height, SKAlphaType.Unpremul), texture.texels) ? texture : null;
    }

    /// <summary>The same for a picture that is only shown: it is decoded off the frame while it is in view. Damage past its header leaves it clear.</summary>
    public static Texture? Open(byte[] encoded) =>
        ImageCodec.Measure(encoded) is { } size ? new Texture(size.Width, size.Height, () => SKData.CreateCopy(encoded)) { IsPhoto = true } : null;

    /// <summary>Whether the whole picture decodes, which its header alone cannot tell. As slow as decoding it: call it off the frame.</summary>
    public static bool IsWhole(byte[] encoded)
    {
        if (ImageCodec.Measure(encoded) is not { } size)
        {
            return false;
        }
        using var bitmap = new SKBitmap(ImageCodec.Info(size.Width, size.Height, SKAlphaType.Unpremul));
        return ImageCodec.TryDecode(encoded, bitmap.Info, MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()));
    }

    /// <summary>All the texels, to be written; the next <see cref="Apply"/> uploads the whole texture.</summary>
    public Span<Texel> Rewrite()
    {
        written = new SKRectI(0, 0, Width, Height);
        return Buffer;
    }

    /// <summary>Shows what was written. Only the changed rectangle is uploaded.</summary>
    public void Apply() => (Applied, written) = (Union(Applied, written), default);

    /// <summary>The bilinear sample at a place from (0, 0) to (1, 1).</summary>
    public Color Sample(float u, float v)
    {
        var (x, y) = (u * (Width - 1), v * (Height - 1));
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var below = Color.Lerp(this[column, row], this[column + 1, row], x - column);
        var above = Color.Lerp(this[column, row + 1], this[column + 1, row + 1], x - column);
        return Color.Lerp(below, above, y - row);
    }

    /// <summary>Slow for a large texture: call it off the frame, on one that nothing writes to any more.</summary>
    public byte[] EncodePng() => ImageCodec.EncodePng(Buffer, Width, Height);

    public byte[] EncodeJpeg(int quality) => ImageCodec.EncodeJpeg(Buffer, Width, Height, quality);

    /// <summary>The texels as Skia draws them, without keeping a buffer for a texture that nobody has read.</summary>
    internal SKImage MakeImage()
    {
        if (texels != null || arriving != null)
        {
            return MakeImage(new SKRectI(0, 0, Width, Height));
        }
        using var bitmap = new SKBitmap(ImageCodec.Info(Width, Height, SKAlphaType.Premul));
        DecodeInto(bitmap.Info, MemoryMarshal.Cast<byte, Texel>(bitmap.GetPixelSpan()));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    internal unsafe SKImage MakeImage(SKRectI part)
    {
        using var bitmap = new SKBitmap(ImageCodec.Info(part.Width, part.Height, SKAlphaType.Premul));
        fixed (Texel* start = Buffer)
        {
            using var straight = new SKPixmap(ImageCodec.Info(Width, Height, SKAlphaType.Unpremul), (nint)start);
            straight.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, part.Left, part.Top);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private Texel[] Decoded()
    {
        var decoded = new Texel[Width * Height];
        DecodeInto(ImageCodec.Info(Width, Height, SKAlphaType.Unpremul), decoded);
        return decoded;
    }

    private void DecodeInto(SKImageInfo info, Span<Texel> target)
    {
        // Native, so that the file's bytes leave no garbage among the large objects.
        using var encoded = readEncoded!();
        if (!ImageCodec.TryDecode(encoded, info, target) && !IsPhoto)
        {
            throw new InvalidDataException("the picture is damaged");
        }
    }

    private static SKRectI Union(SKRectI first, SKRectI second) => first.IsEmpty ? second : second.IsEmpty ? first : SKRectI.Union(first, second);
}
