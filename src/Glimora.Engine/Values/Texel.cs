namespace Glimora.Engine;

/// <summary>A colour as a texture stores it: a byte for each channel, alpha straight.</summary>
public record struct Texel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color(Texel texel) => new(texel.R / 255f, texel.G / 255f, texel.B / 255f, texel.A / 255f);

    public static explicit operator Texel(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
