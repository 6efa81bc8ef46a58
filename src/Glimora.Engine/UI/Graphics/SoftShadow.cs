namespace Glimora.Engine;

/// <summary>The shadow of a card, stretched from a small picture of a blurred disc, because blurring every frame is slow without a GPU.</summary>
internal static class SoftShadow
{
    private const int Half = 24;
    private const int Softnesses = 12;

    private static readonly Texture?[] Discs = new Texture?[Softnesses + 1];

    public static void Paint(Painter painter, Area card, float radius, float spread, Color color)
    {
        var area = Area.Around(card.Centre - new Vector2(0, spread / 2), card.Size).Grown(spread);
        var corner = MathF.Min(MathF.Max(radius, spread) + spread, MathF.Min(area.Width, area.Height) / 2);
        var softness = Math.Clamp((int)MathF.Round(2 * spread / corner * Softnesses), 1, Softnesses);
        var disc = Discs[softness] ??= Disc(softness / (float)Softnesses);
        ReadOnlySpan<float> from = [0, 0.49f, 0.51f, 1];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + new Vector2(corner), area.Max - new Vector2(corner), area.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);

            // The card covers the middle.
            if (cell != 4)
            {
                var part = new Area(new(from[x], from[y]), new(from[x + 1], from[y + 1]));
                painter.Draw(disc, part, new Area(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y)), color);
            }
        }
    }

    /// <param name="softness">The share of the radius over which it fades.</param>
    private static Texture Disc(float softness)
    {
        var disc = new Texture(2 * Half, 2 * Half);
        for (var y = 0; y < disc.Height; y++)
        {
            for (var x = 0; x < disc.Width; x++)
            {
                var inside = 1 - Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Half)) / Half;
                disc[x, y] = (Texel)Color.White.Faded(Ease.Smooth.At(Math.Clamp(inside / softness, 0, 1)));
            }
        }
        return disc;
    }
}
