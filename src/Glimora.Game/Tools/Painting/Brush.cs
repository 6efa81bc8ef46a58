namespace Glimora.Game;

/// <summary>The texels that one dab covers, around its middle.</summary>
public sealed class Brush
{
    private readonly (int X, int Y)[] modelPos;

    /// <param name="pattern">Every texel with any opacity is part of the brush.</param>
    /// <param name="warpFactor">The power that the pattern's coordinates are raised to.</param>
    public Brush(Texture pattern, float warpFactor = 1)
    {
        var (width, height) = (pattern.Width, pattern.Height);
        List<(int, int)> offsets = [];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (warpFactor == 1 ? pattern[x, y].A > 0 : pattern.Sample(Warp(x, width), Warp(y, height)).A > 0)
                {
                    offsets.Add((x - width / 2, y - height / 2));
                }
            }
        }
        modelPos = [.. offsets];

        float Warp(int place, int extent) => MathF.Pow(place / (extent - 1f), warpFactor);
    }

    public ReadOnlySpan<(int X, int Y)> Offsets => modelPos;
}
