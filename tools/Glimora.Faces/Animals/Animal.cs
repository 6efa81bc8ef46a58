namespace Glimora.Faces;

/// <summary>
/// A character in fur. It keeps the kit's eyes, and has the rest of its head in parts that the correction can move.
/// Its hand-drawn file gives OwnJaw, OwnFang, OwnWhiskers, OwnBrow and OverMuzzle.
/// </summary>
internal abstract class Animal : Character
{
    // The rig asks for these, but no step of an animal's has a use for them.
    private static readonly string[] Unused =
    [
        "FatFace", "LiquidFace", "Blemishes", "Mask", "MaskOverlay", "Blackheads", "M_Nose", "Smile",
        "DarkCircleR", "DarkCircleL", "StraysR", "StraysL", "NoseHairR", "NoseHairL",
    ];

    // What the moving parts on the right turn about.
    protected Vector2 EarRoot { get; init; }
    protected Vector2 FangRoot { get; init; }
    protected Vector2 WhiskerRoot { get; init; }

    /// <summary>Where the right earring hangs.</summary>
    protected Vector2 Piercing { get; init; }

    public override void Retouch(Sheet sheet)
    {
        AddCoat(sheet);
        AddMuzzle(sheet);
        AddRims(sheet);
        foreach (var id in Unused)
        {
            sheet.Add(new(id, Group()) { Frame = Box.Square(default, 4) });
        }
        sheet.PointPair("Lobe", Piercing);
        sheet.Point("FaceRest", new(230, Head.Chin - 70));
        sheet.PointPair("EyeRest", Eye.Centre + new Vector2(50, 190));
        sheet.Point("MouthRest", FangRoot + new Vector2(6, 48));
        sheet.PointPair("NoseRest", Mouth.Centre + new Vector2(200, 90));
    }

    protected abstract XElement DrawBody();

    protected abstract XElement DrawEar();

    protected abstract XElement DrawHead();

    /// <summary>The light and shade between the eyes and the muzzle.</summary>
    protected abstract XElement DrawBridge();

    /// <summary>The pads that the whiskers grow from.</summary>
    protected abstract XElement DrawMuzzle();

    private void AddCoat(Sheet sheet)
    {
        sheet.Add(new("EvenNeck", DrawBody()));
        sheet.AddPair(new("EvenEar", DrawEar()) { Density = 1.5f, Pivot = EarRoot });
        sheet.Add(new("ThinFace", DrawHead()) { Density = 1.75f });
        sheet.Add(new("Nose", DrawBridge()) { Density = 1.5f });
        sheet.AddPair(new("Brow", Group()) { Density = Layer.Sharp, Pivot = Brow.Centre });

        // Only the kit's looks use these, and they take the art, not the texels.
        foreach (var (id, same) in new[] { ("TiredNeck", "EvenNeck"), ("TiredEarR", "EvenEarR"), ("TiredEarL", "EvenEarL"), ("Foundation", "ThinFace") })
        {
            sheet.Add(new(id, sheet.Stack(same)) { Density = 0.1f });
        }
    }

    private void AddMuzzle(Sheet sheet)
    {
        sheet.Add(new("Jaw", Group()) { Density = Layer.Sharp, Pivot = FangRoot with { X = 0 } });
        sheet.AddPair(new("Fang", Group()) { Density = Layer.Sharp, Pivot = FangRoot });
        sheet.Add(new("Muzzle", DrawMuzzle()) { Density = Layer.Sharp });
        sheet.AddPair(new("Whiskers", Group()) { Density = Layer.Sharp, Pivot = WhiskerRoot });
        sheet.Add(new("Mouth", sheet.Stack("Jaw", "FangR", "FangL", "Muzzle", "WhiskersR", "WhiskersL")) { Density = 0.1f });
    }

    // An animal's eye has a dark rim all round, where a person's has a pink waterline.
    private void AddRims(Sheet sheet)
    {
        foreach (var lid in Enum.GetValues<Lid>())
        {
            var rim = lid == Lid.Closed ? null : Line(Eye.LowerLid, Eye.LashColour, 5, 4, 4, 6);
            sheet.AddPair(new($"Lids{lid}", Group(Eye.Lids(lid, Skin), rim)) { Density = Layer.Sharp, Pivot = Eye.Grip });
        }
    }
}
