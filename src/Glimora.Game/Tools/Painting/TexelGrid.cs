namespace Glimora.Game;

/// <summary>Changes a texel's record under the brush.</summary>
/// <returns>Whether the brush should go on.</returns>
public delegate bool TexelRule(ref PixelColor texel);

/// <summary>A texture that is being painted in place. It remembers the texture as loaded, because every later level shares it.</summary>
public sealed class TexelGrid
{
    private static readonly Texel Blank = new(255, 255, 255, 0);

    // Row after row from the bottom, like the texture.
    private readonly PixelColor[] allcolorOut;

    public TexelGrid(Texture texture)
    {
        Texture = texture;
        var texels = texture.Texels;
        allcolorOut = new PixelColor[texels.Length];
        for (var i = 0; i < texels.Length; i++)
        {
            ref var texel = ref allcolorOut[i];
            texel._color = texels[i];
            texel._a = texel.LoadedAlpha;
            VisibleCount += texel.isColor ? 1 : 0;
        }
    }

    public Texture Texture { get; }
    public int Count => allcolorOut.Length;

    /// <summary>How many texels were visible as loaded.</summary>
    public int VisibleCount { get; }

    public PixelColor this[int x, int y] => allcolorOut[y * Texture.Width + x];

    /// <summary>The texel at a place, unless that lies outside or between texels.</summary>
    public PixelColor? At(Vector2 place) => place == Vector2.Truncate(place) && Contains((int)place.X, (int)place.Y) ? this[(int)place.X, (int)place.Y] : null;

    /// <summary>Passes the brush over the texels that are not done, and shows each in its own colour at its working alpha.</summary>
    public void Dab(Vector2 centre, Brush brush, TexelRule rule)
    {
        foreach (var offset in brush.Offsets)
        {
            var (x, y) = ((int)centre.X + offset.X, (int)centre.Y + offset.Y);
            if (!Contains(x, y))
            {
                continue;
            }
            ref var texel = ref allcolorOut[y * Texture.Width + x];
            if (texel.isFilling)
            {
                continue;
            }
            var goOn = rule(ref texel);
            Texture[x, y] = texel._color with { A = Texel.ToByte(texel._a) };
            if (!goOn)
            {
                break;
            }
        }
        Texture.Apply();
    }

    /// <summary>Shows the texture as loaded, with no texel done.</summary>
    public void Restore() => Reset(visible: true);

    /// <summary>Shows nothing, with no texel done.</summary>
    public void Clear() => Reset(visible: false);

    /// <summary>The strongest texel that is not done, and of equals the one nearest the middle. It looks at a sample only.</summary>
    public Vector2? FindUnfinished()
    {
        var stride = Math.Max(1, Texture.Width / 64);
        var (found, best) = (default(Vector2?), 0f);
        for (var y = 0; y < Texture.Height; y += stride)
        {
            for (var x = 0; x < Texture.Width; x += stride)
            {
                var place = new Vector2(x, y);
                var offCentre = (place / Texture.Size - new Vector2(0.5f)).Length();
                var weight = this[x, y]._color.A + 1 - offCentre;
                if (!this[x, y].isFilling && weight > best)
                {
                    (found, best) = (place, weight);
                }
            }
        }
        return found;
    }

    private bool Contains(int x, int y) => (uint)x < Texture.Width && (uint)y < Texture.Height;

    private void Reset(bool visible)
    {
        var texels = Texture.Texels;
        for (var i = 0; i < texels.Length; i++)
        {
            ref var texel = ref allcolorOut[i];
            texel.isFilling = false;
            texel._a = visible ? texel.LoadedAlpha : 0;

            // Only what differs is written, so that undoing a short stroke uploads little.
            var wanted = visible ? texel._color : Blank;
            if (texels[i] != wanted)
            {
                Texture[i % Texture.Width, i / Texture.Width] = wanted;
            }
        }
        Texture.Apply();
    }
}
