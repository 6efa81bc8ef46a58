/*
 * Draws corkscrew curls as layered strokes, each made of half turns that swing from one edge of a
 * guide line to the other. Between blends and shortens the guides and hands each to Draw, which
 * picks a size, a winding and a colour. Inside Draw, Turns joins the half turns, HalfTurn bends
 * one, and Edge finds where it starts and ends. All the strands take numbers from one Random, so
 * adding or moving a call to it changes every later choice.
 */
namespace Glimora.Faces;

/// <summary>A corkscrew curl that winds round any line.</summary>
internal sealed record Ringlet(Ink Dark, Ink Main, Ink Light, float Radius = 34)
{
    /// <summary>Curls along lines blended between two guides, no two of them alike.</summary>
    public XElement Between(Curve one, Curve other, int count)
    {
        // The count is the seed, so the same count makes the same choices each time.
        var random = new Random(count);
        return Group(Spread(count).Select(share => Draw(one.Towards(other, share).Part(0, 1 - random.NextSingle() * 0.16f), random)));
    }

    private XElement Draw(Curve line, Random random)
    {
        var (radius, twist) = (Radius * (0.85f + random.NextSingle() * 0.3f), random.Next(2) * 2 - 1);
        var main = Main.Mix(random.Next(2) == 0 ? Dark : Light, random.NextSingle() * 0.28f);
        // Odd, so that the first and last half turns both pass in front: a length of 600 at radius
        // 34 gives 600 / 57.8, cut to 10, and so 21.
        var halfTurns = (int)(line.Length / (radius * 1.7f)) * 2 + 1;
        var front = Turns(first: 0, shift: 0);
        return Group(
            Line(Turns(first: 1, shift: 0), main.Mix(Dark, 0.62f), radius * 0.62f, radius * 0.7f, radius * 0.62f),
            Line(Turns(1, 0.14f) + Turns(1, -0.14f), main.Faded(0.55f), 0, radius * 0.07f, 0),
            Line(front, main.Mix(Dark, 0.22f), radius * 0.6f, radius * 0.95f, radius * 0.95f, radius * 0.6f).With("data-shadow", $"0 3 4 {Dark.Faded(0.6f)}"),
            Line(front, main.Mix(Light, 0.55f), 0, radius * 0.2f, radius * 0.7f, radius * 0.2f, 0).Blur(3),
            Line(Turns(0, 0.26f) + Turns(0, -0.04f) + Turns(0, -0.3f), Dark.Faded(0.42f), radius * 0.04f, radius * 0.065f, 0),
            Line(Turns(0, 0.11f) + Turns(0, -0.18f), Light.Faded(0.85f), 0, radius * 0.08f, 0));

        // Every other half turn: the even ones pass in front. A shift picks one hair of the lock.
        string Turns(int first, float shift) =>
            string.Concat(Enumerable.Range(0, halfTurns).Where(i => i % 2 == first).Select(i => HalfTurn(i, shift)));

        string HalfTurn(int i, float shift)
        {
            // The side flips with i, so each half turn ends at the very point where the next one
            // starts.
            var (from, to, side) = ((float)i / halfTurns, (i + 1f) / halfTurns, twist * (i % 2 * 2 - 1));
            var (start, end) = (Edge(from, side, shift), Edge(to, -side, shift));
            var (leaving, arriving) = i % 2 == 0 ? (0.85f, 0.1f) : (0.05f, -0.5f);
            var (bendOut, bendIn) = (start + line.Heading(from) * radius * leaving, end + line.Heading(to) * radius * arriving);
            return $"M{Text(start)}C{Text(bendOut)} {Text(Vector2.Lerp(bendIn, start, 0.15f))} {Text(end)}";
        }

        Vector2 Edge(float along, int side, float shift) => line[along] + line.Heading(along) * radius * shift
            + line.Normal(along) * side * radius * Curve.Profile(along, 0.4f, 0.8f, 0.85f, 0.85f, 0.8f, 0.7f, 0.4f);
    }
}
