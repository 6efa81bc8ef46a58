/*
 * Draws nine finished looks from the layers of one face onto a sheet of their own, leaving the
 * sheet that it reads as it was. That sheet must already hold the face, hair, clothes and extras
 * that the looks name.
 */
namespace Glimora.Faces;

/// <summary>Whole looks for the artist to judge; the game never loads them.</summary>
internal static class Proofs
{
    private static readonly Box Area = new(-700, -720, 700, 1000);

    public static Sheet Of(Character face, Sheet drawn)
    {
        (string Name, Look Look)[] looks =
        [
            ("Before", Look.Before with { Extras = ["Shaver"] }),
            ("Masked", Look.Before with { Lid = Lid.Closed, Extras = ["MaskOverlay"] }),
            ("Cared", new Look()),
            ("Look0", Dressed(0, 1)),
            ("Look1", Dressed(1, 2) with { Extras = ["FacePaint1"] }),
            ("Look2", Dressed(2, 3) with { Extras = ["FacePaint2"] }),
            ("Look3", Look.MadeUp(3)),
            ("Wide", Look.MadeUp(0) with { Lid = Lid.Full, Extras = ["FacePaint3"] }),
            ("Closed", Look.MadeUp(1) with { Lid = Lid.Closed }),
        ];
        var proofs = new Sheet(new HashSet<string>());
        foreach (var (name, look) in looks)
        {
            proofs.Add(new(name, look.Draw(drawn, face.Eye).Clip(Area.Rounded(40))));
        }
        return proofs;
    }

    /// <summary>
    /// Styles count from 0 but outfits from 1, so Dressed(0, 1) wears the first style of each with
    /// Hair1 and Clothes1.
    /// </summary>
    private static Look Dressed(int style, int outfit) => Look.MadeUp(style) with { Hair = $"Hair{outfit}", Clothes = $"Clothes{outfit}" };
}
