namespace Glimora.Game;

public static class Shades
{
    // A prime, so that the samples do not fall into columns.
    private const int Stride = 37;

    /// <summary>The opaque colour that a picture is mostly made of; white for an empty one.</summary>
    public static Color Shade(this Texture texture)
    {
        var texels = texture.Texels;
        var sum = Vector4.Zero;
        for (var i = 0; i < texels.Length; i += Stride)
        {
            Color colour = texels[i];
            sum += new Vector4(colour.R, colour.G, colour.B, 1) * colour.A;
        }
        return sum.W > 0 ? Color.FromVector(sum / sum.W) : Color.White;
    }
}
